using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Menu;

namespace BarbellStreet.Playtest.Safety;

/// <summary>The disk stops taking files during play: the game says so, goes on, keeps the old save, and saves again once it can.</summary>
public sealed class FullDiskJourney : Journey
{
    /// <summary>Linux fails every write to this device as it would on a disk with no space left.</summary>
    private const string FullDevice = "/dev/full";

    private const string BelongingsNote = "belongings";
    private const float AutoSaveSeconds = 52;

    public override string Name => "full-disk";

    private static Sight Warning => Text(SaveFailureNotice.TextKey);

    /// <summary>Where the game writes during play.</summary>
    private static List<string> Targets =>
    [
        CustomSaveSystem.MASTER_SAVE_FILE + ".tmp", CustomSaveSystem.MASTER_SAVE_FILE_JSON,
        DataFolder.PathOf("preferences.json.tmp"), DataFolder.PathOf("analytics.jsonl"),
    ];

    public override IEnumerable<Sitting> Sittings(RunOptions options)
    {
        // Permissions would not stop an administrator, but a folder in a file's place stops everybody.
        yield return new(player => Play(player, path => Directory.CreateDirectory(path)), "unwritable");
        yield return new(ComeBack);
        if (File.Exists(FullDevice))
        {
            yield return new(player => Play(player, path => File.CreateSymbolicLink(path, FullDevice)), "no-space");
            yield return new(ComeBack);
        }
    }

    private static void Play(ScriptedPlayer player, Func<string, FileSystemInfo> block)
    {
        player.Begin(Crowds.BusyGym).Wait(3).Save().Wait(4);
        player.ExpectsError("Diske yazma hatası").ExpectsError("Düz kopya yazılamadı").ExpectsError("could not be written");
        var oldSave = File.ReadAllBytes(CustomSaveSystem.MASTER_SAVE_FILE);
        Targets.ForEach(File.Delete);
        var obstacles = Targets.Select(block).ToList();

        player.Sees(Warning, AutoSaveSeconds).Wait(0.5f).Shot("auto-save").SeesNo(Warning, within: 10).Sees(FreeWalking);
        player.Press(Key.Escape).Click("btn_save").Sees(Warning).Shot("by-hand").Click("btn_resume").SeesNo(Warning, within: 10);
        player.Sees(Warning, AutoSaveSeconds).SeesNo(Warning, within: 10);
        player.Check(oldSave.SequenceEqual(File.ReadAllBytes(CustomSaveSystem.MASTER_SAVE_FILE)), "the old save to be untouched");

        obstacles.ForEach(obstacle => obstacle.Delete());
        player.Press(Key.Escape).Click("btn_save").SeesNo(Warning, within: 0).Notes.Write(BelongingsNote, Belongings.Count());
        player.Kill();
    }

    private static void ComeBack(ScriptedPlayer player) =>
        player.ExpectSame(player.Notes.Read<Dictionary<string, int>>(BelongingsNote), player.ContinueAndCount());
}
