using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Activities.Rival;

/// <summary>Shows the screen that introduces the rival gym and the one that reports its end.</summary>
public sealed class RivalGymTutorialUI : Component
{
    private const float DeafSeconds = 0.1f;

    /// <summary>Longer than the crash, the splat or the slap shows its word.</summary>
    private const float LastBlowSeconds = 1.3f;

    public required SceneObject _openUI, _closeUI;

    /// <summary>The screen may be closed. It is set a moment late, so that the press that opened it does not close it.</summary>
    public bool state;
    public SceneObject? selectedCanvas;

    protected override void OnEnable()
    {
        RivalGym.OpenUI += OpenOpenUI;
        RivalGym.OnClose += OpenCloseUI;
    }

    protected override void OnDisable()
    {
        RivalGym.OpenUI -= OpenOpenUI;
        RivalGym.OnClose -= OpenCloseUI;
    }

    public void OpenOpenUI()
    {
        if (RivalGymTutorialManager.Instance is { IsScreenDue: true } guidance)
        {
            guidance.isTutScreenShowedUp = true;
            selectedCanvas = _openUI;
            SetState(true);
        }
    }

    /// <summary>After the blow that ended it has burst and faded, so that its word does not stand over the report's frame.</summary>
    public void OpenCloseUI() => Tween.Delay(LastBlowSeconds, () =>
    {
        selectedCanvas = _closeUI;
        SetState(true);
    }, this);

    public void SetState(bool isShown)
    {
        state = false;
        if (isShown)
        {
            Tween.Delay(DeafSeconds, MakeStateTrue, this);
        }

        selectedCanvas?.SetActive(isShown);

        // A level can be reached at the computer, which has taken the controls already and gives them back itself.
        if (!SystemHolder.Computer.computerUsing)
        {
            PlayerControls.SetTaken(isShown);
        }
    }

    public void CloseUI()
    {
        if (state)
        {
            SetState(false);
        }
    }

    public void MakeStateTrue() => state = true;
}
