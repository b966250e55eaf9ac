namespace BarbellStreet.Game.Core.Helpers;

/// <summary>Has its element measured anew at the end of the frame in which it is shown.</summary>
public sealed class ContentSizeFitRefresh : Component
{
    protected override void OnEnable() => Run(Refresh());

    private IEnumerable<Wait> Refresh()
    {
        yield return Wait.EndOfFrame;
        Object.Require<RectTransform>().Invalidate();
    }
}
