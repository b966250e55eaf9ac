using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Playtest.Soak;

namespace BarbellStreet.Playtest.Safety;

/// <summary>A game with something of every feature in it: the soak's gym, and whatever else any starting point saves.</summary>
public static class RichGame
{
    private const int BusyHour = 11;

    public static StartingPoint Start()
    {
        var start = SoakJourney.FullGym(Journey.Discover<Watch>()).AtLevel(12).WithMoney(50_000);
        return start.Saved(AddWhatOthersSave)
            .Saved("walls", """[{ "wallID": 0, "paintID": 1 }, { "wallID": 3, "paintID": 2 }]""")
            .Saved(
                "adBillboardsMaster",
                """{ "smallAds": [{ "id": 0, "remainingTime": 9 }], "bigAds": [{ "id": 0, "remainingTime": 9 }] }""")
            .Saved(KeepGifts);
    }

    /// <summary>Plays it until customers and staff are at work, so that every saver has something to write.</summary>
    public static ScriptedPlayer BeginRich(this ScriptedPlayer player) => player.Begin(Start()).WaitForHour(BusyHour);

    private static void KeepGifts()
    {
        Preferences.SetString("LastFreeGiftTime", $"{Time.Calendar.GetUtcNow().UtcDateTime:O}");
        Preferences.SetInt("IsGiftTimerActive", 1);
        Preferences.SetInt("CurrentFreeGiftData", 0);
        Preferences.SetInt("LastRewardPart", 1);
    }

    private static void AddWhatOthersSave()
    {
        var values = Flushed();
        foreach (var point in StartingPoints.All)
        {
            CustomSaveSystem.StartEmpty();
            point.InSave?.Invoke();
            Flushed().ToList().ForEach(entry => values.TryAdd(entry.Key, entry.Value));
        }

        CustomSaveSystem.StartEmpty();
        values.ToList().ForEach(entry => CustomSaveSystem.Save(entry.Key, entry.Value));
    }

    private static Dictionary<string, string> Flushed()
    {
        CustomSaveSystem.FlushToDisk();
        return StoredGame.Read(CustomSaveSystem.MASTER_SAVE_FILE);
    }
}
