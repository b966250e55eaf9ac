/*
 * Builds a dog as a tree of named joints, sized and coloured from a Breed. Build hangs the tail,
 * the legs and the head on the trunk, and the face with its eyes, tongue and ears under the head,
 * while the Draw methods fill in the shape of one piece about its own joint. DogPose.Sample later
 * moves, turns, scales and shows the joints by these names, so a name or a rest offset changed
 * here has to agree with it. Forward is +z and the dog's left is -x.
 */
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Models.Dogs;

/// <summary>A jointed dog of any breed. The joints are found by the names that <see cref="DogPose"/> animates.</summary>
public static class DogModel
{
    public const string Trunk = "Trunk", Head = "Head", Eyes = "Eyes", ClosedEyes = "Closed eyes", Tongue = "Tongue", Tail = "Tail";

    private const int Smooth = 16;
    private static readonly Color Dark = Color.Hex(0x1C1618);
    private static readonly Color Rosy = Color.Hex(0xF08A96);

    /// <summary>
    /// The side is -1 for left or 1 for right, not an index, so the names are "Ear -1" and "Ear 1".
    /// </summary>
    public static string Ear(int side) => $"Ear {side}";

    /// <summary>Legs 0 and 1 are the front left and right, 2 and 3 the hind ones. Bone 0 is the upper, 1 the lower and 2 the paw.</summary>
    public static string Limb(int leg, int bone) => $"Leg {leg}.{bone}";

    public static SceneObject Build(Breed breed)
    {
        // A piece is told apart by its name and the breed's type, so whatever a drawing takes in
        // besides the breed, such as the thickness of a thigh or the side of an ear, must go with
        // a name of its own.
        SceneObject Piece(string name, Action<Model> draw) => Model.Make(name, m =>
        {
            m.HasContactShade = false;
            draw(m);
        }, breed.Type);

        var dog = new SceneObject(breed.Type.ToString());
        dog.Add(new BlobShadow { Size = new(breed.Girth * 2.4f, breed.Back + breed.Girth * 2) });
        // The trunk's origin is the middle of the hips, half a back behind the root. DogPose gives
        // the same place for Hips = 1, where its height comes out as breed.Leg.
        var trunk = dog.Put(Piece(Trunk, m => DrawTrunk(m, breed)), (0, breed.Leg, -breed.Back / 2));
        trunk.Put(Piece(Tail, m => DrawTail(m, breed)), (0, breed.Girth * .7, -breed.Girth * .65));
        for (var leg = 0; leg < 4; leg++)
        {
            var (thick, radius, bone) = (leg < 2 ? 1.35 : 1.9, breed.LegRadius, breed.Bone);
            // leg % 2 * 2 - 1 is -1 for legs 0 and 2 and 1 for legs 1 and 3. The front pair sits a
            // whole back ahead of the hips.
            var upper = trunk.Put(
                Piece(Limb(leg, 0), m => DrawThigh(m, breed, thick)), ((leg % 2 * 2 - 1) * breed.Girth * .62, 0, leg < 2 ? breed.Back : 0));
            // Both bones are breed.Bone long and the paw is a ball of LegRadius. DogPose.Bends
            // counts on this: it takes 2 * Bone as the full reach and keeps the ankle a LegRadius
            // off the ground.
            var lower = upper.Put(
                Piece(Limb(leg, 1), m => m.Capsule((0, 0, 0), (0, -bone, 0), radius * .95, breed.Coat, 8)), (0, -bone, 0));
            lower.Put(Piece(Limb(leg, 2), m => m.Sphere((0, 0, radius * .45), radius, breed.Bib, 10).Scale(1.25, 1, 1.6)), (0, -bone, 0));
        }

        // The face is drawn for a skull of radius 1.
        var face = trunk.Point(Head, breed.Neck).Put(Piece("Face", m => DrawFace(m, breed)), breed.Skull);
        // The scale sits on the face and not on the Head joint, so the eyes, tongue and ears take
        // it on while DogPose still moves the joint in unscaled units.
        face.LocalScale = new(breed.Head);
        // Hidden at rest because the open eyes share its place; DogPose shows one of the two at a
        // time.
        face.Put(Piece(ClosedEyes, m => DrawClosedEyes(m, breed)), (0, .14, 0)).Hidden();
        face.Put(Piece(Eyes, DrawEyes), (0, .14, 0));
        // The ball is drawn ahead of its joint and below it, so that the tongue shrinks back
        // towards its root when DogPose scales the joint down.
        var tongue = Piece(Tongue, m => m.Sphere((0, -.1, .12), .2, Rosy, 10).Scale(.9, .3, 1.35).Turn(pitch: 52));
        face.Put(tongue, (0, -.55, .9 + breed.Snout * .8));
        foreach (var side in (int[])[-1, 1])
        {
            face.Put(Piece(Ear(side), m => m.Group((0, 0, 0), _ => DrawEar(m, breed, side)).Scale(breed.EarSize)), (side * .62, .68, -.05));
        }

        return dog;
    }

    private static void DrawTrunk(Model m, Breed breed)
    {
        var (girth, back) = (breed.Girth, breed.Back);
        m.Sphere((0, girth * .2, 0), girth * .88, breed.Coat, 14);
        // A lathe rises along y, so the pitch of 90 lays it along the back. Its end radii, .88 and
        // 1 girth, equal those of the rump and chest balls, which keeps the joins free of a step.
        m.Lathe((0, girth * .2, 0), breed.Coat, [(girth * .88, 0), (girth * .9, back * .35), (girth, back * .9)], 14).Turn(pitch: 90);
        m.Sphere((0, girth * .2, back * .9), girth, breed.Coat, 14).Scale(1, 1, 1.1);
        m.Sphere((0, girth * .05, back * .9 + girth * .42), girth * .76, breed.Bib, 12).Scale(.95, 1.05, 1);
        m.Capsule((0, girth * .4, back * .92), breed.Neck + breed.Skull * .3f, girth * .62, breed.Coat, 12);
        m.Group((0, girth * .88, back + girth * .3), _ =>
        {
            m.Ring((0, 0, 0), girth * .68, girth * .12, breed.Collar, 14);
            // The pitch of -30 undoes the collar's 30, so that the tag hangs upright.
            m.Sphere((0, -girth * .16, girth * .86), girth * .19, Palette.Yellow, 8).Scale(1, 1, .4).Turn(pitch: -30);
        }).Turn(pitch: 30);
        if (breed.Saddle is { } saddle)
        {
            // The z scale cancels the girth, leaving a saddle that reaches .56 of the back either
            // way from its middle. Its top is at (.47 + .72) = 1.19 girths, just proud of the
            // body's 1.1 there.
            m.Sphere((0, girth * .47, back * .38), girth, saddle, 14).Scale(.94, .72, back / girth * .56);
        }
    }

    private static void DrawThigh(Model m, Breed breed, double thick)
    {
        m.Sphere((0, 0, 0), breed.LegRadius * thick, breed.Coat, 10);
        m.Cone((0, 0, 0), (0, -breed.Bone, 0), breed.LegRadius * thick, breed.LegRadius, breed.Coat, 10);
    }

    private static void DrawTail(Model m, Breed breed)
    {
        var length = breed.Back * .55;
        switch (breed.Tail)
        {
            case TailKind.Curl:
                m.Ring((0, .04, 0), .03, .022, breed.Coat, 10).Turn(yaw: 25, roll: 80);
                break;
            case TailKind.Plume:
                m.Sphere((0, length * .25, -length * .5), length * .62, breed.Saddle ?? breed.Coat, 10).Scale(.3, .34, 1).Turn(pitch: 25);
                break;
            default:
                m.Cone((0, 0, .01), (0, length * .7, -length * .5), breed.LegRadius * .8, breed.LegRadius * .5, breed.Coat, 8);
                m.Capsule((0, length * .7, -length * .5), (0, length, -length * .55), breed.LegRadius * .5, breed.Bib, 8);
                break;
        }
    }

    private static void DrawFace(Model m, Breed breed)
    {
        // The muzzle, chin and nose are placed from this point, so a longer snout carries them
        // forward and leaves the cheeks and brows alone. A Snout of .5 gives a tip of 1.28 and a
        // nose at 1.45.
        var tip = .78 + breed.Snout;
        m.Sphere((0, 0, 0), 1, breed.Coat, Smooth).Scale(1.06, .95, 1);
        m.Sphere((.46, -.36, .3), .56, breed.Coat, 12).MirrorX();
        m.Capsule((0, -.24, .6), (0, -.24, tip - .12), .34, breed.Muzzle, 12).Scale(1.15, 1, 1);
        m.Sphere((.19, -.34, tip - .02), .28, breed.Muzzle, 12).Scale(1.1, .9, 1).MirrorX();
        m.Sphere((0, -.56, tip - .3), .28, Palette.Wine, 10).Scale(1.05, .6, 1.45);
        m.Sphere((0, -.66, tip - .38), .3, breed.Muzzle, 10).Scale(1.05, .55, 1.55);
        m.Sphere((0, -.1, tip + .17), .16, Dark, 10).Scale(1.25, .85, .85);
        m.Sphere((-.05, -.02, tip + .25), .035, Palette.Steel, 6).Scale(1.6, .8, 1);
        m.Sphere((.4, .53, .71), .1, breed.Brows, 8).Scale(1.6, .75, .7).Turn(pitch: -30, yaw: 25, roll: -14).MirrorX();
        if (breed.Mask is { } mask)
        {
            m.Sphere((.36, .14, .53), .44, mask, 14).MirrorX();
        }
    }

    private static void DrawEyes(Model m)
    {
        m.Sphere((.43, 0, .8), .245, Color.White, 12).Scale(1, 1.05, .72).Turn(yaw: 24).MirrorX();
        m.Sphere((.425, 0, .86), .205, Dark, 12).Scale(1, 1.05, .72).Turn(yaw: 20).MirrorX();
        // The glints are repeated and not mirrored, so that both lie to the same side of their
        // pupils: at x = -.49 and .38, for pupils at -.425 and .425.
        m.Sphere((-.49, .09, .97), .06, Color.White.Glow(), 6).Repeat(2, (.87, 0, .012));
        m.Sphere((-.37, -.08, .99), .028, Color.White.Glow(), 6).Repeat(2, (.87, 0, -.012));
    }

    /// <summary>
    /// Lids over the eyes, shown in place of the open eyes, each with a happy arch. They stand as proud of the face as the eyes do,
    /// so that a mask round the eyes cannot swallow them and leave its dark patches to look like eyes still open.
    /// </summary>
    private static void DrawClosedEyes(Model m, Breed breed)
    {
        m.Sphere((.43, 0, .85), .26, breed.Coat, 12).Scale(1, 1.05, .72).Turn(yaw: 24).MirrorX();
        m.Tube(.05, Dark, [(.25, -.03, 1.03), (.43, .1, 1.06), (.62, -.03, .97)], bend: .12).MirrorX();
    }

    /// <summary>
    /// The ears are joints of their own, so side flips the offsets and angles here in place of a
    /// MirrorX.
    /// </summary>
    private static void DrawEar(Model m, Breed breed, int side)
    {
        switch (breed.Ears)
        {
            case EarKind.Pricked:
                m.Group((0, -.12, 0), _ =>
                {
                    m.Lathe((0, 0, 0), breed.EarColor, [(.26, 0), (.34, .25), (.22, .62), (0, .95)], 10).Scale(1, 1, .45);
                    // The pink lining shows because it stands further forward: .1 + .22 * .35 =
                    // .177 at its widest, against .34 * .45 = .153 for the ear.
                    m.Lathe((0, .08, .1), Rosy, [(.14, 0), (.22, .2), (.13, .46), (0, .7)], 8).Scale(1, 1, .35);
                }).Turn(yaw: side * 15, roll: -side * 20);
                break;
            case EarKind.Folded:
                m.Sphere((side * .27, -.06, .22), .46, breed.EarColor, 10).Scale(.8, 1, .3).Turn(-38, side * 52, side * 18);
                break;
            default:
                m.Sphere((side * .42, -.22, .08), .5, breed.EarColor, 10).Scale(.3, 1, .68).Turn(roll: side * 30);
                break;
        }
    }
}
