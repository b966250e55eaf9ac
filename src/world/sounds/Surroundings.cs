/*
 * Builds looping background clips by scattering many short sounds over a tape at random times. Day
 * and Night both start from the noise of Town and lay calls of Bird or Cricket over it, while Car
 * mixes noise and low tones of its own. As the clips loop, a sound that starts near the end
 * carries on at the beginning instead of being cut.
 */
using static BarbellStreet.World.Sounds.Tape;

namespace BarbellStreet.World.Sounds;

/// <summary>What is heard without anyone doing anything: the town, its birds and crickets, and the cars.</summary>
public static class Surroundings
{
    private const float LoopSeconds = 14;

    public static readonly SoundClip Day = Clip("Street by day", LoopSeconds, tape => Town(tape)
        .Scatter(9, 0, LoopSeconds, at => Bird(tape, at, tape.Dice.Range(2400f, 3800f))), loops: true);

    public static readonly SoundClip Night = Clip("Street by night", LoopSeconds, tape => Town(tape)
        .Scatter(26, 0, LoopSeconds, at => Cricket(tape, at, tape.Dice.Range(4200f, 4600f))), loops: true);

    public static readonly SoundClip Car = Clip("Car", 2, tape => tape
        .Scatter(24, 0, 2, at => tape.Noise(at, 1, 420, 0.25f, decay: 3, attack: 0.4f))
        .Scatter(8, 0, 2, at => tape.Tone(at, 1.2f, 62, level: 0.3f, decay: 2, attack: 0.4f, wave: Saw, cutoff: 260)), loops: true);

    /// <summary>
    /// Thirty swells of 4 seconds in a loop of 14 lie about eight deep (30 * 4 / 14), which blends
    /// them into one bed.
    /// </summary>
    private static Tape Town(Tape tape) =>
        tape.Scatter(30, 0, LoopSeconds, at => tape.Noise(at, 4, tape.Dice.Range(140f, 420f), 0.4f, decay: 3, attack: 1.8f));

    /// <summary>
    /// One glide serves the whole call: below 1 its notes fall, above 1 they rise.
    /// </summary>
    private static void Bird(Tape tape, float at, float hertz)
    {
        var (notes, glide) = (tape.Dice.Range(2, 6), tape.Dice.Range(0.75f, 1.3f));
        for (var note = 0; note < notes; note++)
        {
            tape.Tone(at + note * 0.13f, 0.08f, hertz, hertz * glide, level: 0.07f, decay: 2, attack: 0.015f);
        }
    }

    private static void Cricket(Tape tape, float at, float hertz)
    {
        for (var pulse = 0; pulse < 4; pulse++)
        {
            tape.Tone(at + pulse * 0.04f, 0.028f, hertz, level: 0.03f, decay: 1, attack: 0.008f);
        }
    }
}
