/*
 * Lets the player start a class by hand. Use checks the studio's mats, raises ActivatePlayerModel
 * with the pose and session type, and then starts the class, whose OnStart and OnEnd signals hide
 * the sign and bring it back.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>The mat from which the player leads a session, until the studio has a teacher.</summary>
public sealed class PlayerMat : Component, IUsableInteractable
{
    private const float SignDelay = 2;

    public static Signal<SceneObject, GroupSessionTypes> ActivatePlayerModel = new();

    /// <summary>The sign above the mat.</summary>
    public required SceneObject _canvas;
    public required YogaClass _yogaClass;
    public required SceneObject _playerPos;
    public required Outline _outline;

    public void Use()
    {
        // With a mat still free the player gets a notice and nothing else changes.
        if (!_yogaClass.isEveryMatFilled)
        {
            GameEvents.SendNotification(Texts.Get("wait_cstmrs"));
            return;
        }

        ActivatePlayerModel.Raise(_playerPos, _yogaClass._sessionType);
        _yogaClass.StartClass(isPlayerControlling: true);
    }

    public void Interact(bool state) => _outline.Enabled = state;

    public bool IsInteractable() => !_yogaClass.hasTeacher;

    public string GetInfo() => Texts.Get("start_lsn");

    protected override void OnEnable()
    {
        _yogaClass.OnStart += CloseCanvas;
        _yogaClass.OnEnd += OpenCanvasInvoker;
    }

    protected override void OnDisable()
    {
        _yogaClass.OnStart -= CloseCanvas;
        _yogaClass.OnEnd -= OpenCanvasInvoker;
    }

    /// <summary>
    /// Polled because YogaClass raises no signal when a teacher is hired.
    /// </summary>
    protected override void OnFrame()
    {
        if (_yogaClass.hasTeacher)
        {
            CloseCanvas();
            Enabled = false;
        }
    }

    private void CloseCanvas() => _canvas.SetActive(false);

    private void OpenCanvasInvoker() => CallAfter(SignDelay, OpenCanvas);

    /// <summary>
    /// The teacher is checked again here, since one may have been hired during the two seconds of
    /// SignDelay, and the sign then stays hidden.
    /// </summary>
    private void OpenCanvas() => _canvas.SetActive(!_yogaClass.hasTeacher);
}
