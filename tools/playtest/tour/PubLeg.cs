using BarbellStreet.Playtest.Journeys.Venues;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The pub by day and with its night crowd, the house rules, and a split hand with chips.</summary>
public sealed class PubLeg : TourLeg
{
    public override string Name => "pub";

    public override void Play(ScriptedPlayer player)
    {
        Vector3 outside = new(17, 0, -12.5f), inside = new(17, 0, -17.2f);
        player.Begin(StartingPoints.EmptyGym.At(11).WithCards("8687", "3K", "2QJ"));
        player.WalkTo(outside).Face(180).Shot("pub-door").WalkTo(inside).Face(180, pitch: 4).Shot("pub-day").WalkTo(outside);

        // The night comes by the clock, so that the street outside is dimmed and its lamps are lit.
        player.WaitForHour(21).WalkTo(inside).Face(180, pitch: 4).Shot("pub-night");
        player.WalkTo(new Vector3(17.4f, 0, -19)).Face(245, pitch: 4).Shot("pub-bar");
        // From the south of the room, past the table before the hearth rather than beside it, whose drinkers filled a corner.
        player.WalkTo(new Vector3(17.4f, 0, -23.2f)).Face(72, pitch: 6).Shot("pub-fire");
        player.WalkTo(new Vector3(17, 0, -23.4f)).Face(10, pitch: 4).Shot("pub-crowd");

        CardsJourney.SitDown(player).Click("pub_rules").Wait(1).Shot("card-rules").Click("pub_paying").Wait(1).Shot("card-payouts");
        player.Press(Key.Escape).Click("chip100").Click("chip50").Click("chip25").Click("chip10").Click("chip5").Shot("card-bet");
        player.ClickWords("Deal").ClickWords("Split").ClickWords("Double Down").Wait(3).Shot("card-split");
        player.ClickWords("Hit").ClickWords("Stand").Sees(Words("Bust"), within: 10).Wait(0.3f).Shot("card-result");
        player.Press(Key.Escape).Sees(FreeWalking);
    }
}
