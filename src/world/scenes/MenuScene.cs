using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.World.Places;
using BarbellStreet.World.Screens.Front;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes;

/// <summary>The menu in front of the street, late in the afternoon.</summary>
public static class MenuScene
{
    private const float Hour = 16.5f;
    private const float DriftSeconds = 45;

    /// <summary>The camera drifts between these along the far pavement, with the gym to the right of the menu.</summary>
    private static readonly Vector3 DriftStart = new(-24, 2.6f, -11.5f), DriftEnd = new(-17, 2.2f, -12.5f), Subject = new(-12, 3.6f, 2);

    public static IEnumerable<float> Build(SceneObject root)
    {
        Street.Build(root);
        yield return 0.7f;
        Sky.TimeOfDay = Hour;
        var camera = root.AddChild("Camera", DriftStart).Add(new VirtualCamera { LookAt = root.AddChild("Subject", Subject) });
        camera.Object.TweenMove(DriftEnd, DriftSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
        var music = root.AddChild("Music");
        music.Add(new SoundSource());
        music.Add(new MainMenuMusicPlayer { musicClips = [.. Music.Menu.Select(clip => new MainMenuMusicPlayer.MusicClip(clip))] });
        FrontScreen.Build(root.AddChild("Screens"));
    }
}
