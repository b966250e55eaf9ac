/*
 * Swaps the player's own mesh for one of two animated figures while a session runs.
 * ActivatePlayerModel picks and places the figure, and OpenHandModel puts it away, either when the
 * spawner's pattern ends or a short while after a fail. The figure's own moves are left to its
 * YogaNPCAnimController, which must be started and subscribed here for each session.
 */
using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Activities.Classes.Rhythm;

/// <summary>The figure that stands in for the player while they lead a session, and tires as the students do.</summary>
public sealed class YogaPlayerMode : Component
{
    private const float FailSeconds = 2;

    public required YogaNPCAnimController _crunchModel, _danceModel;

    private YogaNPCAnimController? currentModel;

    protected override void OnEnable()
    {
        PlayerMat.ActivatePlayerModel += OpenMaleModel;
        YogaKeySpawner.OnGameEnd += OpenHandModel;
        YogaChallengeSystem.OnFail += OnFail;
    }

    protected override void OnDisable()
    {
        PlayerMat.ActivatePlayerModel -= OpenMaleModel;
        YogaKeySpawner.OnGameEnd -= OpenHandModel;
        YogaChallengeSystem.OnFail -= OnFail;
    }

    private void OpenMaleModel(SceneObject pos, GroupSessionTypes sessionType)
    {
        currentModel = sessionType == GroupSessionTypes.Dance ? _danceModel : _crunchModel;
        currentModel.Object.SetPose(pos.Position, pos.Rotation);
        SwitchModels(true);
        currentModel.OnSessionStart();
        currentModel.SubscribeIt();
    }

    /// <summary>
    /// A fail stops the spawner's routine before it can raise OnGameEnd, so the figure has to be
    /// put away from here.
    /// </summary>
    private void OnFail() => CallAfter(FailSeconds, OpenHandModel);

    private void OpenHandModel()
    {
        // False too before the first session and once the figure is hidden, so a second call
        // changes nothing.
        if (currentModel?.Object.Active == true)
        {
            currentModel.OnGameEnd();
            SwitchModels(false);
        }
    }

    private void SwitchModels(bool state)
    {
        currentModel!.Object.SetActive(state);
        GameManager.playerController.SetMeshVisibility(!state);
    }
}
