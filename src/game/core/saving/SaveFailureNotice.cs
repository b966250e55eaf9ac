using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>Tells the player, in any scene, that a save which they did not ask for could not be written.</summary>
public sealed class SaveFailureNotice : Component
{
    public const string TextKey = "txt_saveFailed";

    private const float ShownSeconds = 5;

    /// <summary>Every payment saves, and a notice that never went away would stop being read.</summary>
    private const float QuietSeconds = 20;

    public required SceneObject banner;

    private Routine? showing;

    protected override void OnEnable() => CustomSaveSystem.FlushFailed += Show;

    protected override void OnDisable() => CustomSaveSystem.FlushFailed -= Show;

    private void Show()
    {
        // The pause menu's Save button has an answer of its own.
        var isByHand = GameManager.Instance is { IsDestroyed: false, gameStatus: GameStatus.Pause, IsLeaving: false };
        if (!isByHand && showing?.IsRunning != true)
        {
            showing = Run(ShowForAWhile());
        }
    }

    private IEnumerable<Wait> ShowForAWhile()
    {
        banner.SetActive(true);
        yield return Wait.RealSeconds(ShownSeconds);
        banner.SetActive(false);
        yield return Wait.RealSeconds(QuietSeconds);
    }
}
