/*
 * Checks that once a frame has run after Refresh, an enabled outline under the refresher is still
 * enabled and a disabled one still disabled.
 */
using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Tests.Game.Core;

public sealed class OutlineRefresherTests : EngineTest
{
    [Fact]
    public void A_refresh_leaves_every_outline_as_lit_as_it_was_by_the_time_the_frame_is_drawn()
    {
        var refresher = Spawn(new OutlineRefresher());
        var lit = refresher.Object.AddChild("Lit").Add(new Outline { Enabled = true });
        var unlit = refresher.Object.AddChild("Unlit").Add(new Outline());
        refresher.Refresh();
        Frames(1);
        Assert.Equal((true, false), (lit.Enabled, unlit.Enabled));
    }
}
