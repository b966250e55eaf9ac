using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Services.Push;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens.Front;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Scenes;

/// <summary>The menu in front of the street, late in the afternoon.</summary>
public static class MenuScene
{
    private const float Hour = 16.5f;
    private const float DriftSeconds = 45;

    /// <summary>The menu shows the gym in a style that the player has yet to earn.</summary>
    private const int DoneUp = 1;

    /// <summary>The camera drifts between these along the far pavement, with the gym to the right of the menu.</summary>
    private static readonly Vector3 DriftStart = new(-15, 2.3f, -10.5f), DriftEnd = new(-12, 1.9f, -10.5f), Subject = new(-10.5f, 3.2f, 1);

    private static readonly Spot Fascia = new(new(-7, 4.4f, -0.45f), 180);

    public static IEnumerable<float> Build(SceneObject root)
    {
        var street = Street.Build(root);
        street.Outdoors.Put(GymSign(), Fascia);
        foreach (var styles in new[] { street.Gym.FirstFronts, street.Gym.SecondFronts, street.Gym.FirstRoofs })
        {
            styles[0].SetActive(false);
            styles[DoneUp].SetActive(true);
        }

        yield return 0.7f;
        Sky.TimeOfDay = Hour;
        street.Sun.LocalEuler = DayTimeManager.SunAngles(Hour);
        var camera = root.AddChild("Camera", DriftStart).Add(new VirtualCamera { LookAt = root.AddChild("Subject", Subject) });
        camera.Object.TweenMove(DriftEnd, DriftSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);
        var music = root.AddChild("Music");
        music.Add(new SoundSource { Channel = SoundChannel.Music });
        music.Add(new MainMenuMusicPlayer { musicClips = [.. Music.Menu.Select(clip => new MainMenuMusicPlayer.MusicClip(clip))] });
        FrontScreen.Build(root.AddChild("Screens"));
        root.AddChild("Notices").Add(new NotificationPermissionManager());
    }

    private static SceneObject GymSign() =>
        Model.Make("Menu gym sign", m =>
            m.Letters((0, 0, 0), "BARBELL STREET GYM", .75, Palette.OffWhite.Glow(), depth: .08, maxWidth: 10));
}
