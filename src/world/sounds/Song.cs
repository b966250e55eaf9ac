namespace BarbellStreet.World.Sounds;

/// <summary>One bar of sixteenth notes for each player: <c>x</c> strikes, and for the bass <c>o</c> strikes the octave.</summary>
public sealed record Groove(string Kick, string Snare, string Hat, string Bass, string Chord, Waveform Keys, float Brightness, float Swing = 0);

/// <summary>A loop of drums, bass, chords and a tune. Its chords are steps of the minor scale on a root note, one for each bar.</summary>
public sealed record Song(string Title, float Tempo, int RootNote, int[] Chords, Groove Groove)
{
    private const int Bars = 24;
    private const int StepsInBar = 16;

    private static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];
    private static readonly string[] TuneRhythms = ["x..x..x...x.x...", "x.x...x.x.......", "..x.x..x..x...x.", "x...x..x.x..x..."];

    private float StepSeconds => 60 / Tempo / 4;

    public SoundClip ToClip() => Tape.Clip(Title, Bars * StepsInBar * StepSeconds, Record, loops: true);

    private void Record(Tape tape)
    {
        for (var bar = 0; bar < Bars; bar++)
        {
            var chord = Chords[bar % Chords.Length];
            var isBreak = bar is 12 or 13;
            Harmony(tape, bar, chord);
            Drums(tape, bar, withKick: !isBreak);
            if (bar is >= 4 and < 12 or >= 16)
            {
                Tune(tape, bar, chord);
            }
        }
    }

    private void Drums(Tape tape, int bar, bool withKick)
    {
        Play(bar, withKick ? Groove.Kick : "", (at, _, _) => tape.Tone(at, 0.05f, 190, 60, 0.7f, decay: 1).Tone(at + 0.03f, 0.2f, 62, 44, 0.9f));
        Play(bar, bar % 8 == 7 ? "....x.....x.xxxx" : Groove.Snare, (at, _, _) => tape.Noise(at, 0.16f, 2600, 0.3f).Tone(at, 0.09f, 200, 160, 0.25f));
        Play(bar, Groove.Hat, (at, _, _) => tape.Noise(at, 0.05f, 9500, tape.Dice.Range(0.08f, 0.14f)));
    }

    private void Harmony(Tape tape, int bar, int chord)
    {
        Play(bar, Groove.Bass, (at, seconds, mark) =>
            tape.Tone(at, seconds * 0.9f, Hertz(chord + (mark == 'o' ? 7 : 0)), level: 0.42f, decay: 1.5f, wave: Tape.Saw, cutoff: 380));
        Play(bar, Groove.Chord, (at, seconds, _) =>
        {
            for (var third = 0; third < 4; third++)
            {
                var hertz = Hertz(14 + (chord + third * 2) % 7);
                tape.Tone(at, seconds, hertz, level: 0.12f, decay: 3, attack: 0.008f, wave: Groove.Keys, cutoff: Groove.Brightness);
            }
        });
    }

    private void Tune(Tape tape, int bar, int chord)
    {
        // The same dice for every fourth bar make a phrase that comes back.
        var dice = new Dice((int)Tempo * RootNote + bar % 4 + bar / 16 * 4);
        var tone = dice.Range(0, 3);
        Play(bar, dice.Pick(TuneRhythms), (at, seconds, _) =>
        {
            tone = Math.Clamp(tone + dice.Range(-1, 2), 0, 3);
            var hertz = Hertz(21 + (chord + tone * 2) % 7);
            tape.Tone(at, seconds * 1.4f, hertz, level: 0.22f, decay: 3.5f, wave: Tape.Triangle);
            tape.Tone(at + StepSeconds * 3, seconds, hertz, level: 0.06f);
        });
    }

    /// <summary>Calls back for each mark of a pattern with its time, and the seconds until the next mark or the bar's end.</summary>
    private void Play(int bar, string pattern, Action<float, float, char> strike)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            if (pattern[step] != '.')
            {
                var steps = 1 + pattern.Skip(step + 1).TakeWhile(mark => mark == '.').Count();
                strike((bar * StepsInBar + step + step % 2 * Groove.Swing) * StepSeconds, steps * StepSeconds, pattern[step]);
            }
        }
    }

    private float Hertz(int scaleStep) => 440 * MathF.Pow(2, (RootNote + scaleStep / 7 * 12 + MinorScale[scaleStep % 7] - 69) / 12f);
}
