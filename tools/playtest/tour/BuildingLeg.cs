/*
 * Pictures the building's styles through the computer, one tab for each group of parts, and the
 * television on the way. Play sorts the part types into three groups, and Browse opens a group's
 * tab and steps through the styles of each part. The upper floor is bought between the second and
 * third groups, so the first two are pictured without it. Every step ends back in free walking or
 * with the computer closed, because the next begins by walking up or using it again.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Props;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Playing;
using static BarbellStreet.Game.Gym.Building.GymPartChanger;

namespace BarbellStreet.Playtest.Tour;

/// <summary>Every style of every part of the building, before the upper floor and with it, and the television's panel.</summary>
public sealed class BuildingLeg : TourLeg
{
    public override string Name => "building";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.Owning(EstateIds.SecondGym).AtLevel(6).WithMoney(60_000).At(11));
        PartType[] second = [PartType.Gym2FrontSide, PartType.Gym2Roof];
        // Upper parts are told by the start of their enum name, so a new one named otherwise would
        // land in the first gym's tab.
        var upper = Enum.GetValues<PartType>().Where(type => $"{type}".StartsWith("Upper", StringComparison.Ordinal)).ToList();
        // Whatever the other two groups leave over, so no part is browsed twice.
        Browse(player, "pc_firstGymStyle", Enum.GetValues<PartType>().Except([.. second, .. upper]));
        Browse(player, "pc_secondGymStyle", second);

        Television(player);
        player.Use(SystemHolder.Computer).Click("pc_upperFloor").Click("btn_buy").Press(Key.Escape);
        Browse(player, "pc_upperFloorStyle", upper);
    }

    // The game plays no web video: an address gets the loading notice, then the screens end and say so.
    private static void Television(ScriptedPlayer player)
    {
        var panel = Stage.FindAll<TVManager>()[0];
        var screen = Stage.FindAll<Television>()[0];
        var notice = screen.loadingText.Require<Label>();
        player.Use(SystemHolder.Computer).Click("pc_music").Fill(panel.urlInput, "https://www.gymclips.tv/watch/morning-stretch")
            .Click("btn_playVideo").Sees(Text("txt_videoLoading")).Shot("television").Press(Key.Escape);
        // The notice is read from the label on the set itself, whereas the step before looked for
        // the text on the computer's page.
        player.Sees(FreeWalking).LookAt(screen).Expect("the screen's notice", Texts.Get("txt_videoLoading"), notice.Text)
            .Shot("television-loading");
        player.WaitUntil("the screen to end", () => notice.Text == Texts.Get("txt_videoNotPlayed")).Check(!screen.view.Active, "no picture");
        player.WalkTo(screen.Object.Position.WithY(0) + (Vector3.UnitX * 3.5f)).LookAt(screen).Shot("television-screen");
        player.Use(SystemHolder.Computer).Click("pc_music").Sees(Text("txt_videoNotPlayed")).Shot("television-ended").Press(Key.Escape);
    }

    private static void Browse(ScriptedPlayer player, string tab, IEnumerable<PartType> parts)
    {
        foreach (var part in parts)
        {
            // The computer is opened afresh for each part, since the Escape below closes it.
            player.Use(SystemHolder.Computer).Click(tab).Click($"part_{part}");
            // The number in the label counts pictures from the style shown on opening. The click
            // comes after the shot, so three styles give pictures 0, 1 and 2, and a part without
            // styles gives none.
            for (var style = 0; style < Instance[part].gymParts.Count; style++)
            {
                player.Wait(0.2f).Shot($"style-{part}-{style}").Click("chevron-right");
            }

            player.Press(Key.Escape).Sees(FreeWalking);
        }
    }
}
