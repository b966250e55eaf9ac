using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym;

namespace BarbellStreet.Playtest.Career;

/// <summary>Counts the days and the time played from sitting to sitting, and prints a line at each level and each evening.</summary>
public sealed class Diary : IDisposable
{
    private const string Note = "diary", ClosedNote = "diary-closed";

    private readonly ScriptedPlayer player;
    private readonly double earlierSeconds;
    private readonly List<string> boughtToday;

    public Diary(ScriptedPlayer player)
    {
        this.player = player;
        (Day, earlierSeconds, boughtToday) = player.Notes.Read(Note, new Page(1, 0, []));
        XPLevelSystem.LevelUpEvent += NoteLevel;
    }

    public int Day { get; private set; }

    public double Hours => Seconds / 3600;

    private double Seconds => earlierSeconds + player.SecondsPlayed;

    public static bool IsClosed(ScriptedPlayer player) => player.Notes.Has(ClosedNote);

    public void Bought(string name) => boughtToday.Add(name);

    public void NextDay()
    {
        var gym = GymManager.Instance;
        Write("evening", $"{CustomerContainer.Instance.customerDatas.Count} members, {gym.GymCapacity} machines, "
            + $"quality {gym.CalculateGymQualityWithOutUI():0}; bought: {string.Join(", ", boughtToday.DefaultIfEmpty("nothing"))}");
        boughtToday.Clear();
        Day++;
    }

    public void Close()
    {
        Write("the end", $"everything owned after {Hours:0.0} hours");
        player.Notes.Write(ClosedNote, true);
    }

    public void Write(string heading, string remark = "") =>
        Console.WriteLine($"{heading,-8}  day {Day,2}  {Seconds / 60,3:0} min  money {MoneySystem.MoneyCount,6}  {remark}".TrimEnd());

    public void Dispose()
    {
        XPLevelSystem.LevelUpEvent -= NoteLevel;
        player.Notes.Write(Note, new Page(Day, Seconds, boughtToday));
    }

    private void NoteLevel() => Write($"level {XPLevelSystem.LevelCount}");

    private sealed record Page(int Day, double Seconds, List<string> BoughtToday);
}
