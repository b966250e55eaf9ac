/*
 * Builds the panel that controls the gym's music and ties it to the player that runs it. Build
 * first makes one button per clip in Music.Gym, then the card with the seek, transport and volume
 * controls, and hands those controls to a GymMusicPlayer added to the holder rather than to the
 * panel. Clicks on a line go to the player by index, and TrackList reads the player's current
 * track back each frame to light the matching line.
 */
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>The controls of the gym's music.</summary>
public static class MusicPanel
{
    /// <summary>
    /// On the volume slider's scale, which runs from 0 to 1.
    /// </summary>
    private const float FirstVolume = 0.6f;

    /// <summary>Puts the player on the holder, which must stay shown for the music to go on, and returns its panel.</summary>
    public static SceneObject Build(SceneObject holder)
    {
        // Kept as an array because the lines are walked twice, once to fill the column and once to
        // attach the clicks. A lazy query would build a second set of buttons, and the clicks
        // would land on ones that are not shown.
        var lines = Music.Gym.Select(Track).ToArray();
        var panel = Card(
            Row(
                Stack(Icon("music", 56).At(Anchor.Center)).Sized(96, 96).Backed(Theme.Info),
                Column(Text("txt_gymMusic").Note(), Value().Title().OneLine().As(out var name)).Spaced(0).Grow()).Spaced(24),
            Row(
                Value().Note().OneLine().Wide(56).As(out var position),
                Fields.Slider(0, 1).Grow().Named("Seek").As(out var seek),
                Value().Note().OneLine().Wide(56).Aligned(TextAnchor.MiddleRight).As(out var length)),
            Row(
                Transport("skip-previous").As(out var previous),
                Transport("play").Backed(Theme.Accent, Theme.Round).As(out var play),
                Transport("pause").Backed(Theme.Accent, Theme.Round).Hide().As(out var pause),
                Transport("skip-next").As(out var next),
                Spacer(),
                Icon("volume-high"),
                Fields.Slider(0, 1, FirstVolume).Wide(240).Named("Music volume").As(out var volume)),
            Text("txt_streamerWarning").Note().Hide().As(out var warning),
            Divider(),
            Text("txt_playlist").Note(),
            Column(lines).Spaced(4).As(out var tracks));
        var player = holder.Add(new GymMusicPlayer
        {
            musics = Music.Gym,
            musicSlider = seek,
            volumeSlider = volume,
            musicName = name,
            musicTime = length,
            playingTime = position,
            streamerWarning = warning.Object,
            playButton = play,
            pauseButton = pause,
            nextButton = next,
            previousButton = previous,
        });
        // A line's index is its clip's index in Music.Gym, the same list the player holds, so the
        // two must keep one order.
        foreach (var (index, line) in lines.Index())
        {
            line.Clicked += () => player.PlayTrack(index);
        }

        tracks.Add(new TrackList(player));
        return panel.Spaced(Theme.Gap).Padded(24).Named("Music");
    }

    /// <summary>
    /// The length is cut to whole seconds before it is split: 185.7 becomes 185, then 3 minutes and
    /// 5 seconds, shown as 3:05.
    /// </summary>
    private static Button Track(SoundClip clip, int index) =>
        Buttons.Of(
                Color.Clear,
                Icon("music-note", 28).Tinted(Theme.Muted),
                Value(clip.Name).Bold().OneLine().Grow(),
                Value($"{(int)clip.Length / 60}:{(int)clip.Length % 60:00}").Note().OneLine())
            .Padded(Theme.Gap, 4).High(Theme.ControlHeight).Named($"Track {index + 1}");

    /// <summary>Lights the line of the named track.</summary>
    private sealed class TrackList(GymMusicPlayer player) : Component
    {
        /// <summary>
        /// Starts at no valid index, so that track 0 also counts as a change and is painted on the
        /// first late frame.
        /// </summary>
        private int lit = -1;

        protected override void OnLateFrame()
        {
            if (lit == player.CurrentTrack)
            {
                return;
            }

            lit = player.CurrentTrack;
            foreach (var (index, line) in Object.Children.Index())
            {
                line.Require<Button>().Backed(index == lit ? Theme.Control : Color.Clear, Theme.ControlRadius);
                // Relies on Track putting the note icon first in the line.
                line.Children[0].Require<Image>().Color = index == lit ? Theme.Accent : Theme.Muted;
            }
        }
    }

    private static ButtonAlphaChange Transport(string icon) => Buttons.Square(new ButtonAlphaChange(), icon, 64).Backed(Theme.Control, Theme.Round);
}
