/*
 * Keeps a running record of the career in the player's notes, so that it outlasts a restart. The
 * constructor reads the last page and starts listening for level-ups; GymOwner and CareerJourney
 * report purchases, affordable things and evenings; Dispose stops listening and writes the page
 * for the next sitting. Close adds a separate note that tells later sittings that there is nothing
 * left to do.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Levels;

namespace BarbellStreet.Playtest.Career;

/// <summary>Counts the days and the time played from sitting to sitting, and prints a line at each level and each evening.</summary>
public sealed class Diary : IDisposable
{
    private const string Note = "diary", ClosedNote = "diary-closed";

    private readonly ScriptedPlayer player;
    private readonly double earlierSeconds;
    private readonly List<string> boughtToday;
    private readonly HashSet<string> onceAffordable;

    /// <summary>The levels reached whose level-up window did not come up with something that they open.</summary>
    private readonly List<int> unannounced;

    /// <summary>The days on which something was bought, or could be paid for for the first time.</summary>
    private readonly SortedSet<int> eventfulDays;

    public Diary(ScriptedPlayer player)
    {
        // Without an earlier page the diary starts on day 1, which also counts as eventful and so
        // gives Close a first day to measure from.
        this.player = player;
        (Day, earlierSeconds, boughtToday, onceAffordable, eventfulDays, unannounced) =
            player.Notes.Read(Note, new Page(1, 0, [], [], [1], []));
        // NoteLevel adds to this list, so a page that comes back without one must not leave it
        // null.
        unannounced ??= [];
        XPLevelSystem.LevelUpEvent += NoteLevel;
    }

    public int Day { get; private set; }

    public double Hours => Seconds / 3600;

    /// <summary>
    /// SecondsPlayed is added to the total read at the start: 3600 earlier seconds and 1800 now
    /// make Hours 1.5.
    /// </summary>
    private double Seconds => earlierSeconds + player.SecondsPlayed;

    public IReadOnlyList<int> Unannounced => unannounced;

    public static bool IsClosed(ScriptedPlayer player) => player.Notes.Has(ClosedNote);

    public void Bought(Wish wish)
    {
        boughtToday.Add(wish.Name);
        // Things that cost neither money nor premium currency, such as the tutorial's chapters, do
        // not make a day eventful.
        if (wish.Price + wish.Premium > 0)
        {
            eventfulDays.Add(Day);
        }
    }

    public void CouldAfford(string name)
    {
        // Add is true only for a name not seen before, and the set is carried over between
        // sittings, so a thing counts once in the whole career.
        if (onceAffordable.Add(name))
        {
            eventfulDays.Add(Day);
        }
    }

    public void NextDay()
    {
        var gym = GymManager.Instance;
        Write("evening", $"{CustomerContainer.Instance.customerDatas.Count} on the books, {gym.GymCapacity} machines, "
            + $"quality {gym.CalculateGymQualityWithOutUI():0}; bought: {string.Join(", ", boughtToday.DefaultIfEmpty("nothing"))}");
        // Clearing and counting on come after the evening line, which needs the old day and its
        // purchases.
        boughtToday.Clear();
        Day++;
    }

    public void Close()
    {
        // Pairs each eventful day with the next, relying on the set's order: days 1, 2 and 5 give
        // gaps of 1 and 3, so 3. A single day gives 0.
        var longestWait = eventfulDays.Zip(eventfulDays.Skip(1), (day, next) => next - day).DefaultIfEmpty().Max();
        Write("the end", $"everything owned after {Hours:0.0} hours; never more than {longestWait} days to the next new thing; "
            + $"bought: {string.Join(", ", boughtToday.DefaultIfEmpty("nothing"))}");
        player.Notes.Write(ClosedNote, true);
    }

    public void Write(string heading, string remark = "") =>
        Console.WriteLine($"{heading,-8}  day {Day,2}  {Seconds / 60,3:0} min  money {MoneySystem.MoneyCount,6}  {remark}".TrimEnd());

    public void Dispose()
    {
        // The event would otherwise keep this diary alive and go on calling it beside the next
        // one.
        XPLevelSystem.LevelUpEvent -= NoteLevel;
        player.Notes.Write(Note, new Page(Day, Seconds, boughtToday, onceAffordable, eventfulDays, unannounced));
    }

    /// <summary>The window is up by now, since it comes before the level's other news.</summary>
    private void NoteLevel()
    {
        var window = UIManager.Instance.levelUpWindow!;
        List<string> opens = window._state
            ? [.. window.window.GetAllInChildren<NewLevelFeatureUIItem>(shownOnly: true).Select(line => line.contentText.Text)]
            : [];
        if (opens.Count == 0)
        {
            unannounced.Add(XPLevelSystem.LevelCount);
        }

        Write($"level {XPLevelSystem.LevelCount}", $"opens: {string.Join(", ", opens.DefaultIfEmpty("nothing"))}");
    }

    private sealed record Page(
        int Day, double Seconds, List<string> BoughtToday, HashSet<string> Affordable, SortedSet<int> EventfulDays, List<int> Unannounced);
}
