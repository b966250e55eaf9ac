using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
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
    private const float HeartSeconds = 4, HeartRise = 0.55f;

    /// <summary>Degrees below the level at which the scene's view begins.</summary>
    private const float LookDown = 25;

    /// <summary>Legs along the mattress, leaning back on the pillows against the headboard.</summary>
    private static readonly Pose InBed = Pose.Standing.HipsAt(0, 0.64f, 0).Tilt(-88).Lean(48).Legs(toesDown: 30).Arms(forward: 20, outward: 10, elbow: 30);

    /// <summary>For the one on the left and the one on the right, who each turn the head a little to the other.</summary>
    private static readonly AnimatorGraph[] InBedGraphs = [.. new[] { -1, 1 }.Select(side => new AnimatorGraph(
        PoseClips.Loop("In bed", 4.5f, InBed.Look(0, right: side * -24), InBed.Lean(-3).Look(4, right: side * -28))))];

    /// <param name="bed">The bed's model, which stands in the room already.</param>
    /// <param name="width">The bed's, whose cover has the colour given.</param>
    /// <param name="mirror">At the foot of a wall.</param>
    /// <param name="partner">Who lies beside the player in the partner scene.</param>
    public Home(Room room, TeleportDoor door, SceneObject bed, (double Width, Color Cover) cover, Spot mirror, Look partner)
    {
        (Room, Door) = (room, door);
        Love = AddLoveScene(Spot.Of(bed), cover, partner);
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
        Model.Make("Heart", m => m.Icon((0, 0, 0), "heart", size, Palette.Pink.Glow(), depth: size / 4).MirrorZ(), size);

    /// <summary>From the foot of the room the view rests on the bed and drifts slowly up, with hearts rising over the bed.</summary>
    private static Clip SceneClip()
    {
        var clip = new Clip("Partner scene", SceneSeconds).Turn(Clip.Self, (0, LookDown, 0, 0), (SceneSeconds, LookDown - 12, 0, 0));
        for (var i = 0; i < HeartCount; i++)
        {
            var start = 0.5f + i;
            // Each rises from the cover to above the headboard and dwindles away there, below the painting over the bed.
            clip.Shift($"Heart {i}", (0, 0, 0, 0), (start, 0, 0, 0), (start + HeartSeconds, 0, HeartRise, 0))
                .Scale($"Heart {i}", (0, 1, 1, 1), (start + HeartSeconds - 2, 1, 1, 1), (start + HeartSeconds, 0, 0, 0))
                .Event(start + 1, nameof(LoveSFXManager.PlayBedSFX));
        }

        return clip;
    }

    /// <summary>The two of them in the bed, under a cover drawn up to their shoulders, with their heads on the pillows.</summary>
    private (SceneObject Couple, SceneObject Partner) Couple(Spot bed, (double Width, Color Cover) cover, Look partner)
    {
        const double HeadboardToHips = 0.8;
        var couple = Room.Put(new SceneObject("Couple"), bed).Hidden();
        var bodies = new[] { PlayerBody.Look, partner }.Select((look, side) =>
            couple.Put(Figure.Build(look, InBedGraphs[side], side == 0 ? "Player in bed" : "Partner in bed").Object,
                ((side * 2 - 1) * cover.Width / 4, 0, HeadboardToHips))).ToList();

        couple.Put(Model.Make("Drawn-up cover", m =>
        {
            m.Box((0, .66, 1.45), (cover.Width + .13, .22, 1.5), cover.Cover, .1);
            m.Box((0, .76, .78), (cover.Width + .06, .1, .22), Palette.OffWhite, .04);
        }, cover), (0, 0, 0));
        return (couple, bodies[1]);
    }

    private LoveTrigger AddLoveScene(Spot bed, (double Width, Color Cover) cover, Look partner)
    {
        // Turned back to the bed from beyond its foot, so that the whole bed and the hearts over it are in view.
        var camera = Room.Point("Partner scene", bed.Ahead(3.7).Up(1.75).Turned(180)).AddChild("Camera").Hidden();
        camera.LocalEuler = new Vector3(LookDown, 0, 0);
        var (couple, inBed) = Couple(bed, cover, partner);
        camera.Add(new ShownWith(couple, inBed));
        for (var i = 0; i < HeartCount; i++)
        {
            camera.Put(Heart(.25), ((i * 2 % HeartCount - 2) * .3, -.05, 2.1)).Name = $"Heart {i}";
        }

        camera.Add(new SoundSource { Clip = Effects.Creak });
        camera.Add(new ClipPlayer(SceneClip())).On(nameof(LoveSFXManager.PlayBedSFX), camera.Add(new LoveSFXManager()).PlayBedSFX);

        // Small and over the foot of the bed, at a height where someone standing by the bed who looks at it sees the pillows
        // below it and the partner beside the bed from head to foot.
        var heart = Room.Point("Love trigger", bed.Ahead(1.9).Up(1.25)).Hidden().Put(Heart(.28));
        heart.Add(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        heart.Add(new ClipPlayer(new Clip("Spin", 4, loops: true).Linear()
            .Turn(Clip.Self, (0, 0, 0, 0), (4, 0, 360, 0)))
        { PlayOnEnable = true });
        return heart.Add(new LoveTrigger
        {
            outline = heart.Add(new Outline()),
            loveCam = camera.Add(new VirtualCamera { Priority = VirtualCameraSwitcher.LivePriority * 2, BlendSeconds = 0 }),
            // Beside the bed, halfway along it: one who walks up to the heart at its foot sees her across it.
            partnerPlace = Room.Point("Partner's place", bed.Ahead(0.95).Right(cover.Width / 2 + 0.45)),
        });
    }

    /// <summary>
    /// Shows the couple while the scene's view is shown, the partner with the skin, clothes and hair of the one who has come home,
    /// who is made of the same pieces.
    /// </summary>
    private sealed class ShownWith(SceneObject couple, SceneObject partner) : Component
    {
        protected override void OnEnable()
        {
            // Shown first, for a shown outfit lays its own skin on the body.
            couple.SetActive(true);
            if (SystemHolder.RelationshipManager?.currentFlirtingGirl?.Object is { } date)
            {
                foreach (var piece in partner.Children.Select(child => child.Get<SkinnedRenderer>()).OfType<SkinnedRenderer>())
                {
                    if (date.Children.FirstOrDefault(child => child.Name == piece.Object.Name)?.Get<SkinnedRenderer>() is { } worn)
                    {
                        (piece.Mesh, piece.Material) = (worn.Mesh, worn.Material);
                    }
                }
            }
        }

        protected override void OnDisable() => couple.SetActive(false);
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

        var glass = Room.Put(mirror, spot).Point("Glass", (0, Middle, .042));
        var probe = Room.Root.AddChild("Mirror's view");
        probe.Add(new Camera { Enabled = false, Target = reflection, CullingMask = LayerMask.All.Without(Layers.Player) });
        probe.Add(new MirrorUpdater { glass = glass, size = new(MirrorWidth, MirrorHeight), room = Room.Site.Bounds }).Aim(glass.ToWorld(Vector3.UnitZ * 2));
    }
}
