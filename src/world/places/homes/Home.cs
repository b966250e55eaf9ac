using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Places.Homes;

/// <summary>What makes a room a home: its door, the bed, the mirror, and the scene with a partner.</summary>
public sealed class Home
{
    private const float MirrorWidth = 1.1f, MirrorHeight = 2, MirrorFoot = 0.15f;
    private const int MirrorPixelsPerMetre = 300;
    private const float SceneSeconds = 10;
    private const int HeartCount = 5;

    /// <summary>Degrees below the level at which the scene's view begins.</summary>
    private const float LookDown = 25;

    /// <param name="bed">The bed's model, which stands in the room already.</param>
    /// <param name="mirror">At the foot of a wall.</param>
    public Home(Room room, TeleportDoor door, SceneObject bed, Spot mirror)
    {
        (Room, Door) = (room, door);
        Love = AddLoveScene(Spot.Of(bed));
        Bed = bed.Solid().Add(new HouseBed { outline = bed.Add(new Outline()), loveTrigger = Love.Object.Parent! });
        door.Entrance.teleporter.triggerEvent += () => Bed.CheckAndSetStateOfLoveTrigger(true);
        door.Exit.teleporter.triggerEvent += () => Bed.CheckAndSetStateOfLoveTrigger(false);
        AddMirror(mirror);
    }

    public Room Room { get; }

    public TeleportDoor Door { get; }

    public HouseBed Bed { get; }

    public LoveTrigger Love { get; }

    private static SceneObject Heart(double size) =>
        Model.Make("Heart", m => m.Icon((0, 0, 0), "heart", size, Palette.Pink.Glow(), depth: size / 10).MirrorZ(), size);

    /// <summary>From the foot of the room the view rests on the bed and drifts slowly up, with hearts rising over the bed.</summary>
    private static Clip SceneClip()
    {
        var clip = new Clip("Partner scene", SceneSeconds).Turn(Clip.Self, (0, LookDown, 0, 0), (SceneSeconds, LookDown - 12, 0, 0));
        for (var i = 0; i < HeartCount; i++)
        {
            var start = 0.5f + i;
            clip.Shift($"Heart {i}", (0, 0, 0, 0), (start, 0, 0, 0), (start + 4, 0, 1.8f, 0))
                .Event(start + 1, nameof(LoveSFXManager.PlayBedSFX));
        }

        return clip;
    }

    private LoveTrigger AddLoveScene(Spot bed)
    {
        // Turned back to the bed from beyond its foot, so that the whole bed and the hearts over it are in view.
        var camera = Room.Point("Partner scene", bed.Ahead(3.7).Up(1.75).Turned(180)).AddChild("Camera").Hidden();
        camera.LocalEuler = new Vector3(LookDown, 0, 0);
        for (var i = 0; i < HeartCount; i++)
        {
            camera.Put(Heart(.25), ((i * 2 % HeartCount - 2) * .3, -.2, 2.1)).Name = $"Heart {i}";
        }

        camera.Add(new SoundSource { Clip = Effects.Creak });
        camera.Add(new ClipPlayer(SceneClip())).On(nameof(LoveSFXManager.PlayBedSFX), camera.Add(new LoveSFXManager()).PlayBedSFX);

        var heart = Room.Point("Love trigger", bed.Ahead(1.9).Up(1.25)).Hidden().Put(Heart(.5));
        heart.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        heart.Add(new ClipPlayer(new Clip("Spin", 4, loops: true).Linear()
            .Turn(Clip.Self, (0, 0, 0, 0), (4, 0, 360, 0)))
        { PlayOnEnable = true });
        return heart.Add(new LoveTrigger
        {
            outline = heart.Add(new Outline()),
            loveCam = camera.Add(new VirtualCamera { Priority = VirtualCameraSwitcher.LivePriority * 2, BlendSeconds = 0 }),
        });
    }

    private void AddMirror(Spot spot)
    {
        const float Middle = MirrorFoot + MirrorHeight / 2;
        var reflection = new Texture("Reflection", (int)(MirrorWidth * MirrorPixelsPerMetre), (int)(MirrorHeight * MirrorPixelsPerMetre));
        var mirror = Model.Draw(m =>
        {
            m.HasContactShade = false;
            m.Box((0, Middle, .02), (MirrorWidth + .16, MirrorHeight + .16, .04), Palette.Brass.Metal());
            m.Picture((0, Middle, .042), (MirrorWidth, MirrorHeight), new Material("Mirror") { Texture = reflection, Glow = 1 })
                .Scale(-1, 1, 1);
        }).ToObject("Mirror");

        var probe = Room.Put(mirror, spot).Point("Mirror's view", (0, Middle, .06));
        probe.Add(new Camera
        {
            Enabled = false,
            Target = reflection,
            FieldOfView = 75,
            CullingMask = LayerMask.All.Without(Layers.Player)
        });
        probe.Add(new MirrorUpdater());
    }
}
