namespace BarbellStreet.Game.Core.Helpers;

/// <summary>Has the lit outlines under its object drawn anew round whatever their objects hold now.</summary>
public sealed class OutlineRefresher : Component
{
    public void Refresh()
    {
        foreach (var outline in Object.GetAllInChildren<Outline>(shownOnly: true))
        {
            if (outline.Enabled)
            {
                Run(Redraw(outline));
            }
        }
    }

    // An outline gathers what it rings each time it is drawn, and the frame is drawn after its end, so the line never goes out.
    private static IEnumerable<Wait> Redraw(Outline outline)
    {
        outline.Enabled = false;
        yield return Wait.EndOfFrame;
        outline.Enabled = true;
    }
}
