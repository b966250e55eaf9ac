using BarbellStreet.Game.Core;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.People;

/// <summary>The player as they see themselves: arms that go with the view, and a body to look down at and to see in a mirror.</summary>
public sealed class PlayerBody : Component
{
    /// <summary>The body stands behind the eyes, so that looking down shows the legs and not the inside of the neck.</summary>
    private const float BodySetBack = 0.24f;

    private static readonly AnimatorGraph BodyGraph = PersonGraph.New(moveFlag: Animator.Pace);

    private readonly SceneObject eyes;

    private PlayerBody(SceneObject eyes, Figure arms, Figure body)
    {
        this.eyes = eyes;
        Arms = arms;
        Body = body;
    }

    public static Look Look { get; } = new(
        new Physique(IsWoman: false, Fat: 0.15f, Muscle: 0.1f) { IsDetailed = true },
        Looks.TanSkin,
        new Hair(HairStyle.Quiff, Looks.BrownHair),
        new Outfit(Top.TShirt, Palette.Orange, Bottom.Shorts, Palette.Charcoal, Extras.SideStripes) { Shoes = Palette.Teal });

    /// <summary>The arms in view. Their animator is on the player's object; tools go on <see cref="Figure.RightHand"/>.</summary>
    public Figure Arms { get; }

    public Figure Body { get; }

    /// <summary>Every mesh of the arms and the body besides <see cref="Figure.Body"/>, each with the fat and the muscle shape.</summary>
    public List<SkinnedRenderer> OtherMeshes => [.. Object.GetAllInChildren<SkinnedRenderer>().Where(mesh => mesh != Body.Body)];

    /// <summary>
    /// Gives the player the arms' animator, and under one child, the returned component's object, all that is seen of them.
    /// </summary>
    public static PlayerBody AddTo(SceneObject player, SceneObject eyes, AnimatorGraph? armsGraph = null)
    {
        var meshes = player.AddChild("Player meshes");
        var view = meshes.AddChild("Arms");
        view.Add(new Foreground());
        var animator = player.Add(new Animator(armsGraph ?? PlayerClips.NewGraph()) { Rig = view });
        var arms = new Figure(view, animator, Look.Physique, Look.Skin, Regions.Arms).Dress(Look);
        view.GetAllInChildren<Renderer>().ForEach(mesh => (mesh.CastsShadow, mesh.Object.Layer) = (false, Layers.Player));

        var body = Figure.Build(Look, BodyGraph, "Player body");
        body.Object.SetLayerDeep(Layers.MirrorOnly);
        body.Object.LocalPosition = -Vector3.UnitZ * BodySetBack;
        body.AddView(Look, Regions.Head | Regions.Trunk | Regions.Legs);
        meshes.AddChild(body.Object);
        return meshes.Add(new PlayerBody(eyes, arms, body));
    }

    protected override void OnStart() => Camera.Main.CullingMask = Camera.Main.CullingMask.Without(Layers.MirrorOnly);

    protected override void OnLateFrame() => Arms.Object.SetPose(eyes.ToWorld(-PlayerClips.Eyes), eyes.Rotation);
}
