using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>The controls of the gym's music.</summary>
public static class MusicPanel
{
    private const float FirstVolume = 0.6f;

    /// <summary>Puts the player on the holder, which must stay shown for the music to go on, and returns its panel.</summary>
    public static SceneObject Build(SceneObject holder)
    {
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
            Text("txt_streamerWarning").Note().Hide().As(out var warning));
        holder.Add(new GymMusicPlayer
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
        return panel.Spaced(Theme.Gap).Padded(24).Named("Music");
    }

    private static ButtonAlphaChange Transport(string icon) => Buttons.Square(new ButtonAlphaChange(), icon, 64).Backed(Theme.Control, Theme.Round);
}
