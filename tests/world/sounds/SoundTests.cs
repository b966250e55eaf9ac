/*
 * Collects the sound clips held in static fields of the sound assembly by reflection, then checks
 * the length and loudness of each, so a new clip is covered without being listed here.
 */
using System.Reflection;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.Tests.World.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void Every_clip_is_as_long_as_it_says_and_neither_silent_nor_clipping()
    {
        var clips = typeof(Effects).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(SoundClip) || field.FieldType == typeof(SoundClip[]))
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? (value is SoundClip clip ? [clip] : []))
            .ToList();
        Parallel.ForEach(clips, clip => _ = clip.Samples);

        // Assert.All passes on an empty list, so one known clip must be found first.
        Assert.Contains(Music.Club[0], clips);
        Assert.All(clips, clip =>
        {
            Assert.Equal(clip.Length, clip.Samples.Length / (float)SoundClip.SampleRate, 0.001);
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.15f, 0.95f);
            // The root mean square measures loudness over the whole clip: a steady sine with a
            // peak of 0.4 gives about 0.28 and passes, one of 0.5 gives about 0.354 and fails.
            Assert.InRange(MathF.Sqrt(clip.Samples.Average(value => value * value)), 0.02f, 0.35f);
        });
    }
}
