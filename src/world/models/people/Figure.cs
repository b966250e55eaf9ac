using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.People;

/// <summary>The one jointed human that serves everybody. Meshes are made once for each look and shared.</summary>
public sealed class Figure
{
    public const int FatShape = 0;
    public const int MuscleShape = 1;

    private static readonly Matrix4x4[] BindPoses = [.. Skeleton.Joints.Select(joint =>
        Matrix4x4.CreateTranslation(-joint.RestPosition()))];
    private static readonly (string Name, Joint? Parent, Vector3 Offset)[] Bones =
        [.. Skeleton.Joints.Select(joint => (joint.ToString(), joint.Parent(), joint.Offset()))];

    private static readonly Dictionary<(Physique, object), Mesh> Meshes = [];
    private static readonly Dictionary<Color, Material> Skins = [];

    private readonly SceneObject[] joints = new SceneObject[Skeleton.JointCount];
    private readonly Physique physique;
    private readonly Regions regions;

    /// <summary>A skeleton under the object, with a body that is not yet dressed. For a finished person, see <see cref="Build"/>.</summary>
    public Figure(SceneObject root, Animator animator, Physique physique, Color skin, Regions regions = Regions.All)
    {
        (Object, Animator, this.physique, this.regions) = (root, animator, physique, regions);
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i] = (Bones[i].Parent is { } parent ? this[parent] : root).AddChild(Bones[i].Name, Bones[i].Offset);
        }

        LeftHand = Mount(Joint.LeftHand, new Vector3(0.018f, -Skeleton.Palm, 0));
        RightHand = Mount(Joint.RightHand, new Vector3(-0.018f, -Skeleton.Palm, 0));
        Body = AddPiece("Body", SkinUnder(Wardrobe.Swim(physique.IsWoman, 0), regions), Skin(skin));
    }

    /// <summary>The root, between the feet. Rules, colliders and agents go on it.</summary>
    public SceneObject Object { get; }

    public Animator Animator { get; }

    /// <summary>The skin. Give it another <see cref="Skin"/> material for another colour.</summary>
    public SkinnedRenderer Body { get; }

    /// <summary>Inside the closed hand: z runs along the grip to the thumb, y up the arm.</summary>
    public SceneObject RightHand { get; }

    public SceneObject LeftHand { get; }

    public SceneObject this[Joint joint] => joints[(int)joint];

    /// <summary>A dressed person, not yet in the scene, who runs the graph given or else <see cref="PersonGraph.Shared"/>.</summary>
    public static Figure Build(Look look, AnimatorGraph? graph = null, string name = "Person") =>
        Bare(look.Physique, look.Skin, graph, name).Dress(look);

    /// <summary>A person to whom outfits, shoes and hair are still to be added, for those who change them.</summary>
    public static Figure Bare(Physique physique, Color skin, AnimatorGraph? graph = null, string name = "Person")
    {
        var root = new SceneObject(name);
        return new Figure(root, root.Add(new Animator(graph ?? PersonGraph.Shared) { PosesOnDemand = true }), physique, skin);
    }

    public static Material Skin(Color tone) => Skins.GetValueOrDefault(tone) ?? (Skins[tone] = new Material("Skin") { Color = tone });

    public Figure Dress(Look look)
    {
        AddOutfit(look.Outfit);
        if (look.Outfit.Shoes is { } shoes && regions.HasFlag(Regions.Legs))
        {
            AddShoes(shoes);
        }

        if (regions.HasFlag(Regions.Head))
        {
            AddHair(look.Hair);
        }

        return this;
    }

    /// <summary>
    /// Adds a second skin and outfit of some regions only, for a camera that must not see the rest. A head that is shown has its
    /// hair and face.
    /// </summary>
    public void AddView(Look look, Regions shown)
    {
        AddPiece("Body", SkinUnder(look.Outfit, shown), Skin(look.Skin));
        AddPiece("Outfit", ClothesOf(look.Outfit, shown));
        AddShoes(look.Outfit.Shoes ?? look.Skin);
        if (shown.HasFlag(Regions.Head))
        {
            // Without a shadow, which the eyes would see on the floor before them.
            AddHair(look.Hair).CastsShadow = false;
        }
    }

    /// <summary>Adds an outfit, but not its shoes. Of several, show one at a time: the body follows the one last shown.</summary>
    public SkinnedRenderer AddOutfit(Outfit outfit)
    {
        var clothes = AddPiece("Outfit", ClothesOf(outfit, regions));
        clothes.Object.Add(new Worn(Body, Body.Mesh = SkinUnder(outfit, regions)));
        return clothes;
    }

    public SkinnedRenderer AddShoes(Color color) => AddPiece("Shoes", MeshOf(color, (mesh, body) => Garments.Shoes(mesh, body, color)));

    /// <summary>Adds a hair style together with the face, whose brows match it. Of several, show exactly one.</summary>
    public SkinnedRenderer AddHair(Hair hair) => AddPiece("Hair", MeshOf(hair, (mesh, body) =>
    {
        Face.Draw(mesh, body, hair);
        mesh.KeepAsFeatures();
        Hairdo.Draw(mesh, body.Head, hair);
    }));

    /// <summary>A point on a joint for things to be hung on. While it carries something the figure is posed, drawn or not.</summary>
    public SceneObject Mount(Joint joint, Vector3 offset = default)
    {
        Animator.Mounts.Add(this[joint].AddChild("Mount", offset));
        return Animator.Mounts[^1];
    }

    /// <summary>Adds a goal for a hand or a foot, without weight until it is given some.</summary>
    public ReachGoal AddReach(Joint end)
    {
        var hint = end < Joint.LeftThigh ? new Vector3((int)end.Side()! * 0.1f, -0.2f, -0.1f) : new Vector3(0, 0, 0.2f);
        Animator.Goals.Add(new ReachGoal(this[end], hint));
        return Animator.Goals[^1];
    }

    private Mesh SkinUnder(Outfit outfit, Regions shown) =>
        MeshOf((Cut.Of(outfit), shown), (mesh, body) => BareSkin.Draw(mesh, body, Cut.Of(outfit), shown));

    private Mesh ClothesOf(Outfit outfit, Regions shown) =>
        MeshOf((outfit, shown), (mesh, body) => Garments.Draw(mesh, body, outfit, shown));

    private SkinnedRenderer AddPiece(string name, Mesh mesh, Material? material = null) => Object.AddChild(name).Add(new SkinnedRenderer
    {
        Mesh = mesh,
        Material = material ?? Finishes.Matt,
        Joints = joints,
        BindPoses = BindPoses,
        Poser = Animator,
    });

    private Mesh MeshOf(object piece, Action<FigureMesh, Anatomy> draw)
    {
        FigureMesh Made(Physique build)
        {
            var mesh = new FigureMesh();
            draw(mesh, new Anatomy(build));
            return mesh;
        }

        if (Meshes.TryGetValue((physique, piece), out var known))
        {
            return known;
        }

        var plain = Made(physique);
        return Meshes[(physique, piece)] = !physique.IsDetailed ? plain.ToMesh() : plain.ToMesh(
            plain.ShapeTo("Fat", Made(physique with { Fat = physique.Fat + 1 })),
            plain.ShapeTo("Muscle", Made(physique with { Muscle = physique.Muscle + 1 })));
    }

    /// <summary>Gives the body the skin that its outfit leaves bare, whenever that outfit is shown.</summary>
    private sealed class Worn(SkinnedRenderer body, Mesh bareSkin) : Component
    {
        protected override void OnEnable() => body.Mesh = bareSkin;
    }
}
