/*
 * Turns short song descriptions into four playlists of sound clips. A Groove holds the rhythm and
 * tone that a playlist's songs share, while each Song adds its title, its own numbers and a row of
 * four steps. Playlist converts them when the class is first initialised, so later use only reads
 * finished arrays.
 */
namespace BarbellStreet.World.Sounds;

/// <summary>The playlists: easy-going for the menu, driving for the gym's speakers, four to the floor for the club, a shuffle for the pub.</summary>
public static class Music
{
    /// <summary>
    /// The patterns of a groove line up column by column, sixteen steps each, with a dot for a
    /// rest. Keep them the same length when editing, or the parts will no longer match.
    /// </summary>
    private static readonly Groove Stroll = new(
        Kick: "x......x..x.....", Snare: "....x.......x...", Hat: "x.x.x.xxx.x.x.x.",
        Bass: "x......x..x...o.", Chord: "x.....x.........", Tape.Triangle, Brightness: 1800, Swing: 0.25f);

    /// <summary>
    /// The only groove that gives no swing, so it takes the default of Groove.
    /// </summary>
    private static readonly Groove Drive = new(
        Kick: "x...x...x..xx...", Snare: "....x.......x...", Hat: "x.x.x.x.x.x.x.xx",
        Bass: "x.x.x.x.x.x.o.x.", Chord: "x..x..x...x.x...", Tape.Saw, Brightness: 2400);

    private static readonly Groove House = new(
        Kick: "x...x...x...x...", Snare: "....x.......x...", Hat: "..x...xx..x...xx",
        Bass: "..xo..x...xo..xo", Chord: "x..x..x..x..x.x.", Tape.Square, Brightness: 3200, Swing: 0.1f);

    private static readonly Groove Shuffle = new(
        Kick: "x.......x.......", Snare: "....x.......x...", Hat: "x..xx..xx..xx..x",
        Bass: "x...o...x...o..x", Chord: "..x...x...x...x.", Tape.Triangle, Brightness: 1500, Swing: 0.33f);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the grooves must stay above the
    /// playlists. A playlist moved above its groove would be built before that groove is set.
    /// </summary>
    public static readonly SoundClip[] Menu = Playlist(
        new("Morning Keys", 88, 33, [2, 6, 0, 5], Stroll),
        new("Open Doors", 94, 36, [5, 6, 2, 2], Stroll),
        new("Rest Day", 82, 31, [3, 6, 2, 5], Stroll),
        new("Corner Shop", 98, 34, [2, 0, 3, 6], Stroll),
        new("Long Shadows", 86, 35, [5, 4, 3, 2], Stroll));

    public static readonly SoundClip[] Gym = Playlist(
        new("One More Rep", 132, 33, [0, 5, 2, 6], Drive),
        new("Iron Pulse", 140, 31, [0, 0, 5, 6], Drive),
        new("Personal Best", 126, 36, [2, 6, 0, 5], Drive),
        new("Second Wind", 136, 34, [5, 6, 0, 4], Drive));

    public static readonly SoundClip[] Club = Playlist(
        new("After Hours", 124, 33, [0, 3, 5, 4], House),
        new("Violet Floor", 128, 31, [0, 6, 5, 6], House),
        new("Last Dance", 122, 35, [3, 4, 0, 0], House));

    public static readonly SoundClip[] Pub = Playlist(
        new("Last Orders", 104, 36, [2, 5, 2, 6], Shuffle),
        new("Soft Seventeen", 96, 34, [2, 0, 5, 6], Shuffle));

    /// <summary>
    /// Keeps the order in which the songs are listed.
    /// </summary>
    private static SoundClip[] Playlist(params Song[] songs) => [.. songs.Select(song => song.ToClip())];
}
