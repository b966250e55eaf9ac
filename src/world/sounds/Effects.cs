/*
 * Holds the game's short sound clips, each described by a name, a length in seconds and a function
 * that records it on a Tape. The recorders layer tones, noise, thuds and rings, whose first
 * argument is the moment they start, so parts with the same start sound together. Scatter strews a
 * small sound over a stretch of time and passes each moment to a callback, which records on the
 * same captured tape. Variants makes families of similar clips, and Drop is the water drop shared
 * by the wet sounds.
 */
using static BarbellStreet.World.Sounds.Tape;

namespace BarbellStreet.World.Sounds;

/// <summary>The sounds of things and of the interface.</summary>
public static class Effects
{
    public static readonly SoundClip Click = Clip("Click", 0.07f, tape => tape.Tone(0, 0.06f, 1250, 820).Noise(0, 0.015f, 4000, 0.3f));
    public static readonly SoundClip Tick = Clip("Tick", 0.03f, tape => tape.Tone(0, 0.025f, 1900).Noise(0, 0.01f, 5000, 0.4f));
    public static readonly SoundClip Pop = Clip("Pop", 0.1f, tape => tape.Tone(0, 0.09f, 380, 900));
    public static readonly SoundClip Right = Clip("Right", 0.3f, tape => tape.Jingle(784, 0.07f, 0.22f, 0, 5));
    public static readonly SoundClip Wrong = Clip("Wrong", 0.3f, tape => tape.Tone(0, 0.28f, 170, 120, wave: Square, decay: 2, cutoff: 900));
    /// <summary>
    /// The steps after the timings climb from 0 to 16, while those of Loss fall from 0 to -9, so
    /// gain and loss are told apart by direction.
    /// </summary>
    public static readonly SoundClip Reward = Clip("Reward", 1.2f, tape => tape.Jingle(523, 0.1f, 0.7f, 0, 4, 7, 12, 16));
    public static readonly SoundClip Loss = Clip("Loss", 1f, tape => tape.Jingle(392, 0.17f, 0.5f, 0, -2, -4, -9));
    public static readonly SoundClip Whoosh = Clip("Whoosh", 0.3f, tape => tape.Noise(0, 0.3f, 900, attack: 0.15f, decay: 4, sharpness: 1.5f));

    /// <summary>A wheel's ticks, which slow down over five seconds.</summary>
    public static readonly SoundClip Carousel = Clip("Carousel", 5.4f, tape => Enumerable.Range(0, 44).Aggregate(
        tape, (ticks, slot) => ticks.Tone(5.4f * (1 - MathF.Pow(1 - slot / 44f, 0.25f)), 0.025f, 1300)));

    /// <summary>
    /// The drawer's knock comes first, then two rings, the second higher and longer. It starts at
    /// 0.15 and lasts 0.65, which uses up the clip's 0.8 seconds exactly.
    /// </summary>
    public static readonly SoundClip Till = Clip("Till", 0.8f, tape => tape
        .Noise(0, 0.06f, 1800, 0.6f).Thud(0, 140, 0.3f).Ring(0.07f, 0.4f, 1568, 0.5f).Ring(0.15f, 0.65f, 2093, 0.7f));

    /// <summary>
    /// Two short clicks of the latch come before the swing, which runs from 0.1 to the clip's end
    /// at 0.7.
    /// </summary>
    public static readonly SoundClip DoorOpen = Clip("Door opens", 0.7f, tape => tape
        .Ring(0, 0.07f, 900, 0.6f).Ring(0.08f, 0.05f, 1300, 0.4f).Noise(0.1f, 0.6f, 500, 0.5f, attack: 0.25f, decay: 3));

    /// <summary>
    /// The order of DoorOpen is turned round: the swing comes first, the thud lands at 0.28 as it
    /// dies away, and the latch clicks last.
    /// </summary>
    public static readonly SoundClip DoorClose = Clip("Door closes", 0.6f, tape => tape
        .Noise(0, 0.3f, 450, 0.3f, attack: 0.25f, decay: 1).Thud(0.28f, 75).Ring(0.33f, 0.06f, 1100, 0.3f));

    public static readonly SoundClip Place = Clip("Place", 0.35f, tape => tape.Thud(0, 80).Ring(0.01f, 0.25f, 420, 0.2f).Thud(0.09f, 110, 0.3f));
    public static readonly SoundClip PickUp = Clip("Pick up", 0.25f, tape => tape.Noise(0, 0.2f, 1400, 0.4f, attack: 0.06f).Tone(0.03f, 0.15f, 260, 620));
    public static readonly SoundClip Landing = Clip("Landing", 0.4f, tape => tape.Thud(0, 60).Noise(0, 0.35f, 2200, 0.4f));
    public static readonly SoundClip Punch = Clip("Punch", 0.2f, tape => tape.Thud(0, 95).Noise(0, 0.06f, 1500, 0.7f));

    /// <summary>
    /// Two strokes overlap slightly, the second starting at 0.35 before the first ends at 0.4, so
    /// the mop never falls silent between them.
    /// </summary>
    public static readonly SoundClip Mop = Clip("Mop", 0.8f, tape => tape
        .Noise(0, 0.4f, 1300, attack: 0.15f, decay: 3).Noise(0.35f, 0.45f, 950, attack: 0.18f, decay: 3)
        .Scatter(7, 0.05f, 0.7f, at => Drop(tape, at, 0.12f)));

    /// <summary>
    /// The rustle brightens as it goes, from 2000 at the start to 2000 + 0.4 * 7000 = 4800 at the
    /// end, with a random loudness for each crackle.
    /// </summary>
    public static readonly SoundClip Paper = Clip("Paper", 0.5f, tape => tape
        .Scatter(60, 0, 0.4f, at => tape.Noise(at, 0.03f, 2000 + at * 7000, tape.Dice.Value)));

    public static readonly SoundClip Trash = Clip("Trash", 0.6f, tape => tape
        .Thud(0, 90).Ring(0.01f, 0.4f, 290, 0.35f).Scatter(18, 0, 0.35f, at => tape.Noise(at, 0.04f, 3200, 0.25f)));

    /// <summary>
    /// Two brush strokes, the second from 0.42 to the clip's end at 0.9, under a scatter of fine
    /// bristle noise.
    /// </summary>
    public static readonly SoundClip Paint = Clip("Paint", 0.9f, tape => tape
        .Noise(0, 0.5f, 700, attack: 0.2f, decay: 2).Noise(0.42f, 0.48f, 600, attack: 0.2f, decay: 3)
        .Scatter(40, 0.05f, 0.8f, at => tape.Noise(at, 0.012f, 3000, 0.2f)));

    public static readonly SoundClip Ratchet = Clip("Ratchet", 0.9f, tape =>
    {
        for (var tooth = 0; tooth < 12; tooth++)
        {
            // Whole-number division splits the twelve teeth into two turns of six. Tooth 5 sounds
            // at 0.20 and tooth 6 at 0.24 + 0.16 = 0.40, which leaves a pause for the wrench to
            // swing back. The remainder starts the pitch at 1700 again for the second turn and
            // lifts it by 60 a tooth.
            tape.Ring(tooth * 0.04f + tooth / 6 * 0.16f, 0.04f, 1700 + tooth % 6 * 60, 0.6f);
        }

        // The last tooth ends at 0.64, so this lower ring stands alone as the nut comes tight.
        tape.Ring(0.68f, 0.2f, 760);
    });

    public static readonly SoundClip Spray = Clip("Spray", 0.6f, tape => tape.Noise(0, 0.6f, 7000, attack: 0.03f, decay: 1.5f));

    public static readonly SoundClip Horn = Clip("Horn", 0.55f, tape => tape
        .Tone(0, 0.5f, 415, wave: Saw, decay: 0.3f, attack: 0.02f, cutoff: 2200).Tone(0, 0.5f, 523, wave: Saw, decay: 0.3f, attack: 0.02f, cutoff: 2200));

    /// <summary>
    /// Three strokes 0.22 apart, each left to ring over the next. The last ends at 1.59, just
    /// inside the clip.
    /// </summary>
    public static readonly SoundClip Bell = Clip("Bell", 1.6f, tape => tape.Ring(0, 1f, 1180).Ring(0.22f, 1f, 1180).Ring(0.44f, 1.15f, 1180));

    /// <summary>
    /// Later shards are quieter: the level falls from 0.36 at the start to 0.045 at 0.7. Shards at
    /// 0.8 or later would get a level of zero or less, so the scatter has to end before that.
    /// </summary>
    public static readonly SoundClip GlassBreak = Clip("Breaking glass", 1f, tape => tape
        .Noise(0, 0.25f, 5000).Scatter(26, 0, 0.7f, at => tape.Ring(at, 0.22f, tape.Dice.Range(2200f, 5000f), 0.45f * (0.8f - at))));

    /// <summary>
    /// The splinters fade from 0.8 to 0.2 by 0.3 seconds. The level would reach zero at 0.4, which
    /// limits how far the scatter can be stretched.
    /// </summary>
    public static readonly SoundClip WoodBreak = Clip("Breaking wood", 0.5f, tape => tape
        .Thud(0, 130).Scatter(16, 0, 0.3f, at => tape.Noise(at, 0.04f, tape.Dice.Range(700f, 2400f), 0.8f - at * 2, sharpness: 3)));

    public static readonly SoundClip Splash = Clip("Splash", 1f, tape => tape
        .Tone(0, 0.2f, 220, 70, 0.6f).Noise(0, 0.9f, 2200, attack: 0.03f).Scatter(16, 0.15f, 0.85f, at => Drop(tape, at, 0.2f)));

    public static readonly SoundClip Gulp = Clip("Gulp", 0.8f, tape => tape.Tone(0, 0.14f, 150, 380).Tone(0.3f, 0.14f, 160, 420).Tone(0.6f, 0.14f, 170, 450));
    /// <summary>
    /// The pitch climbs like that of a filling glass: a blip at the start slides from 400 to 800,
    /// one at 1.1 seconds from 950 to 1570.
    /// </summary>
    public static readonly SoundClip Pour = Clip("Pour", 1.2f, tape => tape.Scatter(70, 0, 1.1f, at => tape.Tone(at, 0.05f, 400 + at * 500, 800 + at * 700)));
    /// <summary>
    /// The crackles are spread over the clip's whole length, so there is no planned quiet stretch
    /// where the loop starts again.
    /// </summary>
    public static readonly SoundClip Sizzle = Clip("Sizzle", 2, tape => tape.Scatter(500, 0, 2, at => tape.Noise(at, 0.02f, 6500, tape.Dice.Value)), loops: true);

    public static readonly SoundClip RunningWater = Clip("Running water", 3, tape => tape
        .Scatter(60, 0, 3, at => tape.Noise(at, 0.6f, 2800, 0.3f, attack: 0.3f, decay: 3)).Scatter(60, 0, 3, at => Drop(tape, at, 0.1f)), loops: true);

    public static readonly SoundClip Creak = Clip("Creak", 0.5f, tape => tape.Tone(0, 0.45f, 55, 90, wave: Saw, attack: 0.1f, decay: 2, cutoff: 1500));
    public static readonly SoundClip Card = Clip("Card", 0.14f, tape => tape.Noise(0, 0.1f, 4200, 0.5f, attack: 0.04f, decay: 2).Noise(0.09f, 0.03f, 1800));
    public static readonly SoundClip Chip = Clip("Chip", 0.14f, tape => tape.Ring(0, 0.04f, 2900).Ring(0.06f, 0.04f, 3300, 0.6f));
    public static readonly SoundClip Payout = Clip("Payout", 0.7f, tape => tape.Scatter(14, 0, 0.6f, at => tape.Ring(at, 0.05f, tape.Dice.Range(2600f, 3600f))));

    /// <summary>
    /// The index raises each take a little: the tone starts at 110 in the first step and at 137 in
    /// the fourth.
    /// </summary>
    public static readonly SoundClip[] Steps = Variants("Step", 4, 0.16f, (tape, i) => tape
        .Tone(0, 0.08f, 110 + i * 9, 55, 0.7f).Noise(0, 0.06f, 700 + i * 110, 0.6f).Noise(0.05f, 0.08f, 1900 + i * 200, 0.15f));

    /// <summary>
    /// The debris fades as 0.5 - at, so its scatter must stay short of half a second to keep the
    /// level above zero.
    /// </summary>
    public static readonly SoundClip[] HammerBlows = Variants("Hammer", 3, 0.6f, (tape, i) => tape
        .Thud(0, 62 + i * 9).Ring(0, 0.12f, 640 + i * 130, 0.3f).Scatter(14, 0.03f, 0.45f, at => tape.Noise(at, 0.04f, 1500, 0.5f - at)));

    public static readonly SoundClip[] Clanks = Variants("Clank", 3, 0.5f, (tape, i) => tape
        .Ring(0, 0.4f, 470 + i * 95).Ring(0.05f, 0.3f, 610 + i * 70, 0.5f).Thud(0, 120, 0.4f));

    /// <summary>
    /// Records count clips of the same length. The recorder gets an index from 0, while the names
    /// count from 1, so index 0 of "Step" becomes "Step 1".
    /// </summary>
    internal static SoundClip[] Variants(string name, int count, float seconds, Action<Tape, int> record) =>
        [.. Enumerable.Range(0, count).Select(i => Clip($"{name} {i + 1}", seconds, tape => record(tape, i)))];

    /// <summary>
    /// The pitch is drawn anew for each drop and slides up to 1.8 times itself within 0.05 seconds,
    /// for example from 1000 to 1800.
    /// </summary>
    private static void Drop(Tape tape, float at, float level)
    {
        var pitch = tape.Dice.Range(600f, 1500f);
        tape.Tone(at, 0.05f, pitch, pitch * 1.8f, level);
    }
}
