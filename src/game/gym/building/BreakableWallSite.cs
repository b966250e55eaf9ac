using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Gym.Building;

/// <summary>Answers the hammer's events at the wall: offers the hammer while there is something to break, and clears the gap.</summary>
public sealed class BreakableWallSite : Component
{
    public required WallBreakingSystem hammer;
    public required SceneObject hammerSign;

    protected override void OnEnable()
    {
        hammer.onAwake += OfferHammer;
        hammer.onEnabled += BeginBreaking;
        hammer.onDisabled += OfferHammer;
        hammer.onComplete += OpenGap;
        PaintingManager.WallPaintedEvent += MatchPaint;
    }

    protected override void OnDisable()
    {
        hammer.onAwake -= OfferHammer;
        hammer.onEnabled -= BeginBreaking;
        hammer.onDisabled -= OfferHammer;
        hammer.onComplete -= OpenGap;
        PaintingManager.WallPaintedEvent -= MatchPaint;
    }

    /// <summary>The roller cannot paint this wall, so its plaster follows the wall beside it.</summary>
    private void MatchPaint(int wallID, string paintID) => hammer.CopyMaterials();

    private void OfferHammer() =>
        hammerSign.SetActive(GymManager.Instance.HasGym2() && !hammer.IsWallBreakingCompleted() && !hammer.IsInHand);

    private void BeginBreaking()
    {
        hammerSign.SetActive(false);
        hammer.SetCenterBlockState(false);
    }

    private void OpenGap()
    {
        BeginBreaking();
        hammer.wallRoot?.Object.SetActive(false);
    }
}
