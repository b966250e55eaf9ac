namespace BarbellStreet.Playtest.Running;

/// <summary>One run of the game's process, from launch to quit.</summary>
/// <param name="Part">If given, the sitting begins a part of that name, which has a fresh data folder and can be played alone.</param>
public sealed record Sitting(Action<ScriptedPlayer> Play, string? Part = null)
{
    /// <summary>Whether it passes by having its process killed, rather than by coming to an end.</summary>
    public bool EndsKilled { get; init; }

    /// <summary>Whether it is played without a window even when one is asked for.</summary>
    public bool IsWindowless { get; init; }
}

/// <summary>A script that plays the shipped game. Deriving from this is all it takes to be listed.</summary>
public abstract class Journey
{
    public static IReadOnlyList<Journey> All { get; } = [.. Discover<Journey>().OrderBy(journey => journey.Name, StringComparer.Ordinal)];

    public static IEnumerable<string> Listed => All.Where(journey => !journey.NeedsWindow).Select(journey => journey.Name);

    public abstract string Name { get; }

    /// <summary>Whether it measures, and so must have the machine to itself.</summary>
    public virtual bool RunsAlone => false;

    /// <summary>Whether it is about the window itself, and so is left out of "list" and "all".</summary>
    public virtual bool NeedsWindow => false;

    /// <summary>Whether its parts play the same steps, so that their pictures carry the part's name to stay apart.</summary>
    public virtual bool NamesPicturesByPart => false;

    /// <summary>The part that a sitting belongs to: its own, or that of the last sitting before it that began one.</summary>
    public string? PartOf(RunOptions options, int index) =>
        Sittings(options).Take(index + 1).Select((sitting, at) => (sitting.Part, at)).LastOrDefault(begun => begun.Part is not null || begun.at == 0).Part;

    public static Journey Named(string name) => All.FirstOrDefault(journey => journey.Name == name)
        ?? throw new UsageException($"There is no journey called \"{name}\". \"list\" gives the names.");

    /// <summary>One of each class of this program that derives from a type.</summary>
    public static IEnumerable<T> Discover<T>() => typeof(Journey).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The sittings in order. Each runs in a process of its own, on the data folder that the one before left.</summary>
    public abstract IEnumerable<Sitting> Sittings(RunOptions options);
}
