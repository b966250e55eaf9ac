/*
 * Carries the choices of a command line through a run and refuses those that cannot be followed.
 * Checked gives back the same record or throws a UsageException, and ToArguments turns a record
 * into arguments again. Journeys and players receive the record, and Trials copies it with changes
 * for each launch.
 */
namespace BarbellStreet.Playtest.Running;

/// <summary>A command line that cannot be followed.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>How journeys are to be played.</summary>
public sealed record RunOptions(bool Window, string? Shots, string Size, string Language, int Days, int Seed, string? DataDir)
{
    /// <summary>How many kills, damaged launches or interruptions are tried. With none, each check plays its short form.</summary>
    public int? Trials { get; init; }

    /// <summary>
    /// Exactly two numbers must come out: "1280x720" gives 1280 and 720, while "1280x720x2" splits
    /// in three and "300x720" is under 320 wide, so both throw.
    /// </summary>
    public Resolution Resolution => Size.Split('x') is [var first, var second]
        && int.TryParse(first, out var width) && int.TryParse(second, out var height) && width >= 320 && height >= 240
            ? new(width, height)
            : throw new UsageException($"--size takes a size such as 1280x720, not \"{Size}\".");

    public RunOptions Checked()
    {
        // Read only for its exception, so that a bad size is refused here and not at its first
        // use.
        _ = Resolution;
        return this switch
        {
            { Shots: not null, Window: false } => throw new UsageException("--shots needs --window."),
            { Days: < 1 } => throw new UsageException("--days takes a number from 1 up."),
            { Trials: < 1 } => throw new UsageException("--trials takes a number from 1 up."),
            _ => this,
        };
    }

    /// <summary>
    /// Options that are null or off are left out altogether.
    /// </summary>
    public IEnumerable<string> ToArguments() =>
    [
        "--size", Size, "--language", Language, "--days", $"{Days}", "--seed", $"{Seed}",
        .. Window ? ["--window"] : Array.Empty<string>(),
        .. Trials is null ? [] : new[] { "--trials", $"{Trials}" },
        .. Shots is null ? [] : new[] { "--shots", Shots },
        .. DataDir is null ? [] : new[] { "--data-dir", DataDir },
    ];
}
