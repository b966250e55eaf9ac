using BarbellStreet.Playtest.Journeys;

namespace BarbellStreet.Playtest.Safety;

/// <summary>
/// Plays each feature's journey, saving in the middle of whatever it does, and then continues from each of those saves.
/// The player must be able to walk, with nothing doubled or lost.
/// </summary>
public sealed class InterruptedJourney : Journey
{
    private const int ShortForm = 3;

    public override string Name => "interrupted";

    /// <summary>Left out: those about the menus and the services, and the long ones, which restart or repeat by themselves.</summary>
    private static IEnumerable<Journey> Features => All.Where(journey =>
        journey.GetType().Namespace!.StartsWith(typeof(StartJourney).Namespace!, StringComparison.Ordinal)
        && journey is { NeedsWindow: false }
        && journey.Name is not ("start" or "settings" or "online" or "store" or "tutorial" or "career" or "cards-marathon"));

    public override IEnumerable<Sitting> Sittings(RunOptions options) => Features.SelectMany(feature => feature.Sittings(options)
        .Select((sitting, index) => sitting with
        {
            Play = player => Collect(player, sitting),
            Part = sitting.Part is { } part ? $"{feature.Name}-{part}" : index == 0 ? feature.Name : null,
        })
        .Aggregate(new List<Sitting>(), EndEachPart)
        .Append(new(ContinueEach)));

    private static List<Sitting> EndEachPart(List<Sitting> before, Sitting next) =>
        before.Count > 0 && next.Part is not null ? [.. before, new(ContinueEach), next] : [.. before, next];

    private static void Collect(ScriptedPlayer player, Sitting sitting)
    {
        player.FramePassed += new MomentCollector(player).Look;
        sitting.Play(player);
    }

    private static void ContinueEach(ScriptedPlayer host)
    {
        var (trials, dice) = (new Trials(host), new Dice(host.Options.Seed));
        var moments = host.Notes.Read<List<Moment>>(MomentCollector.Note).OrderBy(_ => dice.Value)
            .Take(host.Options.Trials ?? ShortForm).ToList();
        foreach (var moment in moments)
        {
            trials.Play($"continuing from \"{moment.Situation}\"", moment.Folder, player => Continue(player, moment));
        }

        Console.WriteLine($"{moments.Count} moments continued");
        trials.ExpectAllPassed();
    }

    private static void Continue(ScriptedPlayer player, Moment moment)
    {
        // The game notes these two at error level in the ordinary course of things.
        player.ExpectsError("tuto yok").ExpectsError(Bookmaking.FightStartLine);
        player.ExpectSame(moment.Belongings, player.ContinueAndCount()).Frames(60, secondsEach: 0.05f);
        Monkey.MonkeyJourney.FindWayBack(player);
        var start = player.Position;
        player.Hold(Key.W, 0.3f).Hold(Key.D, 0.3f).Check(player.Position.DistanceTo(start) > 0.5f, "the keys to move the player");
    }
}
