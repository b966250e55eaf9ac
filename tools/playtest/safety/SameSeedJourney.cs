using BarbellStreet.Playtest.Monkey;

namespace BarbellStreet.Playtest.Safety;

/// <summary>Plays a rich game twice with one seed, the second time drawn if there is a window. The runs must agree.</summary>
public sealed class SameSeedJourney : Journey
{
    private const int FramesBetweenLooks = 30, Pranks = 120;
    private const string Note = "first run";

    public override string Name => "same-seed";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Record) { IsWindowless = true }, new(Compare)];

    private static void Record(ScriptedPlayer host)
    {
        // In a folder of its own, so that the second run begins on an empty one too.
        var trials = new Trials(host);
        trials.Play("the first run", DataFolder.PathOf(Note), player => host.Notes.Write(Note, Play(player)));
        trials.ExpectAllPassed();
    }

    private static void Compare(ScriptedPlayer player)
    {
        var (first, second) = (player.Notes.Read<List<string>>(Note), Play(player));
        foreach (var (expected, seen) in first.Zip(second))
        {
            player.Expect("the state of the game", expected, seen);
        }

        player.Expect("the length of the run", first.Count, second.Count);
    }

    private static List<string> Play(ScriptedPlayer player)
    {
        var states = new List<string>();
        player.Begin(RichGame.Start()).FramePassed += () =>
        {
            if (Time.Frame % FramesBetweenLooks == 0)
            {
                player.Draw();
                states.Add(State(player));
            }
        };
        MonkeyJourney.Romp(player.Wait(20), Pranks);
        return [.. states];
    }

    private static string State(ScriptedPlayer player) =>
        $"frame {Time.Frame}: player at {player.Position}, next draw {Chance.Value}, belongings {Belongings.Count().Values.Sum()}, "
        + $"walkers {Stage.FindAll<NavAgent>().Aggregate(Vector3.Zero, (sum, agent) => sum + agent.Object.Position)}";
}
