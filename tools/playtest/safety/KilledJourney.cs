using System.Diagnostics;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Playtest.Safety;

/// <summary>The process is killed while it saves over and over. Continue must then load the last finished save or the next.</summary>
public sealed class KilledJourney : Journey
{
    private const int ShortForm = 3, KillsInAPart = 25, LongestLifeMicroseconds = 150_000;
    private const string BelongingsNote = "belongings", TornNote = "torn";

    public override string Name => "killed";

    /// <summary>It grows by a byte after each finished save, which no kill can leave half done.</summary>
    private static string TallyFile => DataFolder.PathOf("saves-finished");

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        Trials.InParts(options.Trials ?? ShortForm, KillsInAPart).SelectMany(part => (IEnumerable<Sitting>)
        [
            new(player => SaveUntilKilled(player.BeginRich(), part.Numbers[0]), part.Part) { EndsKilled = true },
            .. part.Numbers[1..].Select(kill => new Sitting(player => SaveUntilKilled(ComeBack(player), kill)) { EndsKilled = true }),
            new(player => Console.WriteLine($"{part.Numbers.Length} kills, {ComeBack(player).Notes.Read(TornNote, 0)} in mid-write")),
        ]);

    private static void SaveUntilKilled(ScriptedPlayer player, int kill)
    {
        player.Check(SystemHolder.SaveSystem.SaveAll(), "the first save").Notes.Write(BelongingsNote, Belongings.Count());
        using var tally = new FileStream(TallyFile, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var life = TimeSpan.FromMicroseconds(new Dice(player.Options.Seed * 1000 + kill).Range(0, LongestLifeMicroseconds));
        Task.Delay(life).ContinueWith(_ => Process.GetCurrentProcess().Kill(), TaskScheduler.Default);
        while (true)
        {
            // One more coin in each save tells afterwards which of them is on the disk.
            MoneySystem.AddQc(1);
            SystemHolder.SaveSystem.SaveAll();
            tally.WriteByte(0);
        }
    }

    private static ScriptedPlayer ComeBack(ScriptedPlayer player)
    {
        var isTorn = File.Exists(CustomSaveSystem.MASTER_SAVE_FILE + ".tmp");
        player.Notes.Write(TornNote, player.Notes.Read(TornNote, 0) + (isTorn ? 1 : 0));

        var (before, after) = (player.Notes.Read<Dictionary<string, int>>(BelongingsNote), player.ContinueAndCount());
        before.Remove(Belongings.Premium, out var coins);
        var ahead = after[Belongings.Premium] - coins - new FileInfo(TallyFile).Length;
        return player.Check(ahead is 0 or 1, $"the last finished save or the next, not one {ahead} from it").ExpectSame(before, after);
    }
}
