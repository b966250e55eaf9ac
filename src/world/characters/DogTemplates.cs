/*
 * Assembles a dog from its breed's measures, which place the trigger, the tags over the head and
 * the close-up camera. Build makes the animation first, because the dog and its legs share it, and
 * calls AddHands last, because that needs the finished dog's camera and hands. HandsGraph is one
 * timeline for the hands of all dogs, and its events name methods of DogPetter.
 */
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Dogs;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Screens;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Characters;

/// <summary>Makes a living dog of a breed: its rules, its name tag, its close-up camera and the hands that pet it.</summary>
public static class DogTemplates
{
    /// <summary>Quick enough to keep up with a walking player.</summary>
    private const float RunSpeed = 4;
    /// <summary>
    /// What remains of the petting after the hands arrive, plus 0.2 seconds. It must stay above
    /// 1.1, or the keys in HandsGraph at 0.5 and at 0.6 before the end would change places.
    /// </summary>
    private const float HandsSeconds = DogClips.PetSeconds - DogClips.HandsArrive + 0.2f;

    /// <summary>
    /// The arm rises for half a second, strokes, and sinks in the last 0.6 seconds. The reach is
    /// switched on while the arm is still rising and off just as it starts to sink, so that it does
    /// not hold the hand on the head.
    /// </summary>
    private static readonly AnimatorGraph HandsGraph = new(PoseClips
        .Once("Petting", (0, PlayerClips.Rest), (0.5f, Stroking), (HandsSeconds - 0.6f, Stroking), (HandsSeconds, PlayerClips.Rest))
        .Event(0.2f, nameof(DogPetter.ActivateIK))
        .Event(HandsSeconds - 0.6f, nameof(DogPetter.DeactivateIK))
        .Event(HandsSeconds, nameof(DogPetter.FinishPetting)));

    private static Pose Stroking =>
        PlayerClips.Rest.InView(Side.Right, -0.02f, -0.16f, 0.56f, -Vector3.UnitX).Wrist(Side.Right, 90, bend: 22).Grip(0.1f);

    public static Dog Build(Breed breed, DogManager manager)
    {
        var body = DogModel.Build(breed);
        // The first child serves as the animator's rig and carries the outline, so DogModel has to
        // keep the model in that place.
        var model = body.Children[0];
        var skull = DogClips.Sitting.SkullOf(breed);
        // A point over the body's middle, not over the snout, measured on the sitting dog. A Head
        // of 0.2 puts it 0.52 above the skull. It carries both tags and is also the top of the
        // trigger box.
        var above = skull.WithZ(0) + Vector3.UnitY * (breed.Head * 2.3f + 0.06f);

        // A trigger, so that the dog is never in the player's way.
        body.Add(new BoxCollider { Center = above / 2, Size = new(0.5f, above.Y, breed.Back + 0.45f), IsTrigger = true });
        var animation = body.Add(new DogAnimation { animator = body.Add(new Animator(DogClips.GraphOf(breed)) { Rig = model }) });
        var name = Value().Bold().OneLine();
        // The name is shown letter for letter, even where it looks like a markup tag.
        name.ReadsTags = false;
        var dog = body.Add(new Dog
        {
            dogManager = manager,
            dogType = breed.Type,
            animation = animation,
            legs = body.Add(new DogLegs
            {
                agent = body.Add(new NavAgent { Radius = 0.2f, Acceleration = 14, AvoidancePriority = 90 }),
                animation = animation,
                playerTransform = manager.playerTransform,
                runSpeed = RunSpeed,
            }),
            appetite = body.Add(new DogAppetite()),
            outline = model.Add(new Outline()),
            hands = new SceneObject("Petting hands").Hidden(),
            dogVirtualCam = CloseUp(body, skull, breed),
            // Its name reads from anywhere in the park.
            nicknameCanvas = body.Put(InWorld(Chip(Icon("bone").Tinted(Theme.Gold), name), true, 300, keepsSizeBeyond: 3), above).Hidden(),
            nicknameText = name,
            pawCanvas = body.Put(InWorld(Chip(Icon("paw").Tinted(Theme.Accent)), true, 450), above).Hidden(),
        });
        AddHands(dog, breed);
        return dog;
    }

    private static SceneObject CloseUp(SceneObject body, Vector3 skull, Breed breed)
    {
        // A bigger head pushes the camera further away: a Head of 0.2 gives a distance of 0.76
        // along the dog's Z axis.
        var camera = body.Point("Close-up", skull + new Vector3(0, 0.24f, 0.56f + breed.Head)).Hidden();
        camera.LookAt(skull - Vector3.UnitY * 0.04f);
        camera.Add(new VirtualCamera { Priority = VirtualCameraSwitcher.LivePriority + 1 });
        return camera;
    }

    private static void AddHands(Dog dog, Breed breed)
    {
        // Taking away the eyes' position brings the eyes of the hands' figure to the camera, apart
        // from the small shift, so the arms appear as the player's own.
        var hands = dog.dogVirtualCam.Put(dog.hands, new Vector3(0.1f, 0.02f, 0.14f) - PlayerClips.Eyes);
        var look = PlayerBody.Look;
        var arms = new Figure(hands, hands.Add(new Animator(HandsGraph)), look.Physique, look.Skin, Regions.Arms).Dress(look);
        var head = dog.Object.Find(DogModel.Head)!;
        // The hand's target is a child of the head and so follows it, while the looping clip
        // slides it 0.05 back and forth to make the stroke.
        var crown = head.Point("Crown", breed.Skull + new Vector3(-0.07f, breed.Head + 0.012f, 0.09f));
        var stroke = new Clip("Stroke", 0.72f, loops: true).Shift(Clip.Self, (0, 0, 0, 0), (0.36f, 0.02f, 0, -0.05f), (0.72f, 0, 0, 0));
        crown.Add(new ClipPlayer(stroke) { PlayOnEnable = true });
        hands.Add(new DogPetter { dog = dog, rightHand = arms.AddReach(Joint.RightHand), rightHandObj = crown });
        // Adding the eyes' position undoes the subtraction above, so the particles rise about 0.89
        // in front of the camera (0.14 + 0.75).
        dog.hands.Point("Delight", PlayerClips.Eyes + new Vector3(-0.15f, -0.2f, 0.75f)).Add(new Particles
        {
            Rate = 9,
            Area = new(0.5f, 0.1f, 0.1f),
            Velocity = Vector3.UnitY * 0.2f,
            Scatter = 0.06f,
            Size = 0.025f,
            Color = Palette.Pink,
            OtherColor = Palette.Yellow,
        });
    }
}
