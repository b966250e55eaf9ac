using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Dirt;

namespace BarbellStreet.Playtest.Safety;

/// <summary>A saved game from the middle of something, and what the player had at that moment.</summary>
public sealed record Moment(string Situation, string Folder, Dictionary<string, int> Belongings);

/// <summary>Watches a script play, and keeps a save from each situation that it has not seen before.</summary>
public sealed class MomentCollector(ScriptedPlayer player)
{
    public const string Note = "moments";

    private const int FramesBetweenLooks = 10;
    private const float AreaSize = 15;

    private readonly List<Moment> moments = player.Notes.Read<List<Moment>>(Note, []);

    public void Look()
    {
        if (Time.Frame % FramesBetweenLooks != 0 || player.Body is null
            || GameManager.Instance is { gameStatus: GameStatus.MainMenu } or { IsLeaving: true })
        {
            return;
        }

        var situation = Situation();
        if (!moments.Exists(moment => moment.Situation == situation))
        {
            moments.Add(new(situation, KeepSave(), Belongings.Count()));
            player.Notes.Write(Note, moments);
        }
    }

    /// <summary>An activity shows in what the player may do: walk or not, with something in hand, with certain windows open.</summary>
    private static string Situation()
    {
        var body = GameManager.playerController;
        string?[] signs =
        [
            FreeWalking.IsThere() ? "walking" : "held",
            body.currentPlayerComponent?.GetType().Name,
            body.objectPlacementSystem.CurrentPlaceableObject is null ? null : "placing",
            Stage.FindAll<TrashableObject>().Exists(trash => trash.IsOnPlayerHands) ? "carrying" : null,
            body.handHoldingSystem.Holding ? $"holding {body.handHoldingSystem.holdableType}" : null,
            .. Gui.Shown<Button>().Select(button => button.Object.GetInParents<Canvas>()?.Object.Name).Distinct(),
            .. Gui.Shown<Label>().Select(label => label.Object.GetInParents<Canvas>()?.Object.Name).Distinct(),
            VirtualCamera.Live?.Object.Name,
            $"near {(body.Object.Position / AreaSize).X:0} {(body.Object.Position / AreaSize).Z:0}".Replace("-0", "0"),
        ];
        return string.Join(", ", signs.OfType<string>().Distinct());
    }

    /// <summary>Saves as closing the window would, and copies the files.</summary>
    private string KeepSave()
    {
        SystemHolder.SaveSystem.SaveAll();
        var folder = DataFolder.PathOf(Note, $"{moments.Count}");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, StoredGame.FileName))!);
        File.Copy(CustomSaveSystem.MASTER_SAVE_FILE, Path.Combine(folder, StoredGame.FileName));
        File.Copy(DataFolder.PathOf(Wreck.PreferencesFile), Path.Combine(folder, Wreck.PreferencesFile));
        new Notebook(folder).Write("calendar", player.Calendar.GetUtcNow());
        return folder;
    }
}
