/*
 * Makes the clips of shouts, slaps, crowds, whistles and animals from glides, noise and the
 * synthesised throat of Tape.Voice. Shouts and Slaps give sets of variants, and the crowds of
 * Cheer and Murmur are many calls of Bystander at random times. Chance comes from each tape's own
 * dice, drawn in a fixed order, so adding or moving a draw changes all that follows it in that
 * clip.
 */
using static BarbellStreet.World.Sounds.Effects;
using static BarbellStreet.World.Sounds.Tape;

namespace BarbellStreet.World.Sounds;

/// <summary>The sounds of people and animals.</summary>
public static class Voices
{
    private const float Man = 125, Woman = 250;

    private static readonly Vowel[] Vowels = [Vowel.Uh, Vowel.Ah, Vowel.Eh, Vowel.Oh];

    public static readonly SoundClip[] MaleShouts = Shouts("Man's effort", Man);
    public static readonly SoundClip[] FemaleShouts = Shouts("Woman's effort", Woman);

    /// <summary>A slap and the cry that follows it: first a man's, then a woman's.</summary>
    public static readonly SoundClip[] Slaps = Variants("Slap", 2, 0.55f, (tape, i) => tape
        .Noise(0, 0.07f, 2400, 2).Thud(0, 170, 0.5f).Voice(0.1f, 0.35f, (i == 0 ? Man : Woman) * 1.6f, i == 0 ? Man : Woman, Vowel.Oh, 0.6f));

    public static readonly SoundClip Angry = Clip("Angry shout", 1, tape => tape
        .Voice(0, 0.3f, Man * 1.7f, Man * 1.5f, Vowel.Eh, breath: 0.4f).Voice(0.36f, 0.6f, Man * 1.9f, Man, Vowel.Ah, breath: 0.4f));

    /// <summary>
    /// The last voice can start at 0.7 and run 1.5 seconds, which just fills the 2.2 of the clip;
    /// this one does not loop, so anything longer would be cut off.
    /// </summary>
    public static readonly SoundClip Cheer = Clip("Cheer", 2.2f, tape => tape
        .Scatter(22, 0, 0.7f, at => Bystander(tape, at, tape.Dice.Range(0.9f, 1.5f), 1.7f))
        .Scatter(70, 0.2f, 2.1f, at => tape.Noise(at, 0.03f, 1700, 0.8f)));

    /// <summary>
    /// Some 260 voices of about 0.235 seconds each in 6 seconds make roughly ten at once.
    /// </summary>
    public static readonly SoundClip Murmur = Clip("Murmur", 6, tape => tape
        .Scatter(260, 0, 6, at => Bystander(tape, at, tape.Dice.Range(0.12f, 0.35f), 1)), loops: true);

    public static readonly SoundClip Whistle = Clip("Whistle", 0.75f, tape => tape
        .Tone(0, 0.22f, 1500, 2500, attack: 0.03f, decay: 0.6f).Tone(0.3f, 0.4f, 1400, 2700, attack: 0.04f, decay: 1));

    public static readonly SoundClip Bark = Clip("Bark", 0.55f, tape => tape
        .Voice(0, 0.16f, 470, 250, Vowel.Ah, breath: 0.45f).Voice(0.27f, 0.19f, 500, 240, Vowel.Oh, breath: 0.45f));

    public static readonly SoundClip Panting = Clip("Panting", 1.3f, tape =>
    {
        // Six breaths alternate between a higher and a lower noise; the last ends at 5 * 0.16 +
        // 0.13 = 0.93, just before the whine at 0.95.
        for (var breath = 0; breath < 6; breath++)
        {
            tape.Noise(breath * 0.16f, 0.13f, breath % 2 == 0 ? 1300 : 1000, attack: 0.04f, decay: 2, sharpness: 3);
        }

        tape.Tone(0.95f, 0.3f, 850, 1150, 0.2f, attack: 0.08f, decay: 2);
    });

    public static readonly SoundClip Squeaks = Clip("Squeaks", 1.6f, tape => tape
        .Scatter(16, 0, 1.5f, at => tape.Tone(at, 0.07f, tape.Dice.Range(3000f, 3800f), 4600, attack: 0.015f, decay: 2)));

    /// <summary>
    /// Each variant is longer and starts higher than the one before: a man's go from 162.5, 175 and
    /// 187.5 hertz down to 112.5. The index also picks the vowel, so there can be no more variants
    /// than Vowels has entries.
    /// </summary>
    private static SoundClip[] Shouts(string name, float pitch) =>
        Variants(name, 3, 0.45f, (tape, i) => tape.Voice(0, 0.3f + i * 0.06f, pitch * (1.3f + i * 0.1f), pitch * 0.9f, Vowels[i], breath: 0.35f));

    private static void Bystander(Tape tape, float at, float seconds, float excitement)
    {
        var pitch = tape.Dice.Range(Man * 0.8f, Woman) * excitement;
        tape.Voice(at, seconds, pitch, pitch * 0.88f, tape.Dice.Pick(Vowels), tape.Dice.Range(0.2f, 0.5f));
    }
}
