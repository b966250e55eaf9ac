using System.Runtime.InteropServices;
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Interface.Objectives;

/// <summary>
/// What a marker on the screen must not lie on: the people, the lettered signs and the posters in view, as boxes in canvas units
/// from the screen's centre, with y up.
/// </summary>
internal static class Blockers
{
    /// <summary>A person's box reaches from the feet to above raised hands, so that a marker lifted clear of it misses the head.</summary>
    private const float PersonHeight = 2.2f, PersonHalfWidth = 0.35f, Face = 1.55f;

    /// <summary>A ray to what may be hidden stops this short of it, so that it does not hit the thing itself or the wall it hangs on.</summary>
    private const float ShortOf = 0.7f;

    /// <summary>Nothing nearer than this is a thing in view: the player's own arms and the tool in hand.</summary>
    private const float Nearest = 1;

    /// <summary>Farther off, people and signs are too small on the screen to matter.</summary>
    private const float Farthest = 80;

    private static readonly LayerMask Solids = LayerMask.All.Without(Layers.Player, Layers.Customer, Layers.IgnoreRaycast);

    /// <summary>Around each joint, this much of the body: a head, a hand, a shoulder.</summary>
    private const float JointRoom = 0.18f;

    /// <summary>
    /// Beyond this many metres a raised arm is too small on the screen to matter, and posing a crowd for it would cost a frame.
    /// </summary>
    private const float PosedWithin = 6;

    private static readonly List<Blocker> Found = [];
    private static readonly HashSet<SceneObject[]> Figures = [];
    private static readonly List<Vector3> Corners = [];
    private static readonly List<RaycastHit> Hits = [];
    private static readonly HashSet<Animator> Posers = [];
    private static long frame = -1;
    private static Viewpoint view;

    /// <summary>What lies in view, gathered once a frame.</summary>
    public static IReadOnlyList<Blocker> InView(Camera eye, Vector2 half)
    {
        if (frame == Time.FrameStamp)
        {
            return Found;
        }

        frame = Time.FrameStamp;
        view = eye.Viewpoint;
        Found.Clear();
        // Everyone is a jointed figure, and nothing else is. The pieces of one figure share their joints, which reach as far as
        // the raised hands of a dancer.
        Figures.Clear();
        Posers.Clear();
        var drawn = SkinnedRenderer.AllSkinned;
        for (var i = 0; i < drawn.Count; i++)
        {
            // A figure of several pieces is looked at once.
            var person = drawn[i];
            if (person.Object is var piece && piece.Layer is not (Layers.Player or Layers.MirrorOnly)
                && (person.Poser is not { } poser || Posers.Add(poser)))
            {
                AddPerson(eye, half, piece.Position, person);
            }
        }

        var signs = Gui.WorldCanvases;
        for (var i = 0; i < signs.Count; i++)
        {
            AddSign(eye, half, signs[i]);
        }

        var pictures = WallPicture.All;
        for (var i = 0; i < pictures.Count; i++)
        {
            AddPicture(eye, half, pictures[i]);
        }

        return Found;
    }

    private static void AddPerson(Camera eye, Vector2 half, Vector3 feet, SkinnedRenderer person)
    {
        var (side, up) = (eye.Object.Rotation.Turn(Vector3.UnitX), eye.Object.Rotation.Turn(Vector3.UnitY));
        Corners.Clear();
        Corners.Add(feet - (side * PersonHalfWidth));
        Corners.Add(feet + (side * PersonHalfWidth) + (Vector3.UnitY * PersonHeight));
        // Only someone near the screen and near the eye is posed for it.
        if (Seen(eye, half, CollectionsMarshal.AsSpan(Corners)) is null)
        {
            return;
        }

        if (Vector3.DistanceSquared(eye.Object.Position, feet) > PosedWithin * PosedWithin)
        {
            Add(eye, half, (feet + (Vector3.UnitY * Face), feet + (Vector3.UnitY * PersonHeight)), CollectionsMarshal.AsSpan(Corners));
            return;
        }

        if (!Figures.Add(person.Joints))
        {
            return;
        }

        foreach (var joint in person.Joints)
        {
            var at = joint.Position;
            Corners.Add(at - ((side + up) * JointRoom));
            Corners.Add(at + ((side + up) * JointRoom));
        }

        Add(eye, half, (feet + (Vector3.UnitY * Face), feet + (Vector3.UnitY * PersonHeight)), CollectionsMarshal.AsSpan(Corners));
    }

    private static void AddSign(Camera eye, Vector2 half, Canvas sign)
    {
        var holder = sign.Object;
        if (!holder.IsShown || sign.FacesCamera)
        {
            return;
        }

        // Seen from its front, a canvas's x runs to the reader's left, and its y runs down.
        var (front, toEye) = (holder.Rotation.Turn(Vector3.UnitZ), eye.Object.Position - holder.Position);
        if (Vector3.Dot(toEye, front) <= 0 || toEye.Length() > sign.MaxDistance)
        {
            return;
        }

        var placement = Matrix4x4.CreateScale(holder.Scale / -sign.UnitsPerMetre) * Matrix4x4.CreateFromQuaternion(holder.Rotation);
        placement.Translation = holder.Position;
        var area = sign.Rect.LaidOut;
        var (a, b) = (Vector3.Transform(new Vector3(area.X, area.Y, 0), placement), Vector3.Transform(new Vector3(area.Right, area.Bottom, 0), placement));
        var (c, d) = (Vector3.Transform(new Vector3(area.Right, area.Y, 0), placement), Vector3.Transform(new Vector3(area.X, area.Bottom, 0), placement));
        var middle = Vector3.Transform(new Vector3(area.Center, 0), placement);
        Add(eye, half, (middle, middle), a, b, c, d);
    }

    private static void AddPicture(Camera eye, Vector2 half, WallPicture picture)
    {
        var holder = picture.Object;
        var (middle, toEye) = (holder.ToWorld(picture.Middle), eye.Object.Position);
        if (!holder.IsShown || Vector3.Dot(toEye - middle, holder.Forward) <= 0)
        {
            return;
        }

        var (x, y, face) = (picture.Size.X / 2, picture.Size.Y / 2, picture.Middle);
        Add(eye, half, (middle, middle), holder.ToWorld(face + new Vector3(-x, -y, 0)), holder.ToWorld(face + new Vector3(x, y, 0)),
            holder.ToWorld(face + new Vector3(x, -y, 0)), holder.ToWorld(face + new Vector3(-x, y, 0)));
    }

    /// <summary>
    /// Whether a wall or anything else solid stands between the eye and the thing, both at its middle and at its top: a person
    /// behind a railing or a counter is still seen.
    /// </summary>
    public static bool IsHidden(Camera eye, in Blocker blocker) => IsBlocked(eye, blocker.Middle) && IsBlocked(eye, blocker.Top);

    /// <summary>Whether a wall or anything else solid stands between the eye and the point.</summary>
    public static bool IsBehindSomething(Camera eye, Vector3 point) => IsBlocked(eye, point);

    private static bool IsBlocked(Camera eye, Vector3 point)
    {
        var (from, way) = (eye.Object.Position, point - eye.Object.Position);
        var length = way.Length() - ShortOf;
        if (length <= 0)
        {
            return false;
        }

        Physics.RaycastAll(from, way / way.Length(), Hits, length, Solids, Triggers.Ignore);
        for (var i = 0; i < Hits.Count; i++)
        {
            if (!IsPerson(Hits[i].Collider.Object))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// A walker's own body, as a boxer's or a fan's, hides nobody: it is a person to keep clear of, and so is whoever stands behind.
    /// </summary>
    private static bool IsPerson(SceneObject holder)
    {
        var pieces = holder.Children;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (pieces[i].Get<SkinnedRenderer>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private static void Add(Camera eye, Vector2 half, (Vector3 Middle, Vector3 Top) seenAt, params ReadOnlySpan<Vector3> corners)
    {
        if (Seen(eye, half, corners) is var (min, max))
        {
            Found.Add(new Blocker(min, max, seenAt.Middle, seenAt.Top));
        }
    }

    /// <summary>The box on the screen round the corners, if it lies on the screen at a distance that matters.</summary>
    private static (Vector2 Min, Vector2 Max)? Seen(Camera eye, Vector2 half, ReadOnlySpan<Vector3> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var seen = view.Project(corner);
            if (seen.Z < Nearest || seen.Z > Farthest)
            {
                return null;
            }

            var place = new Vector2(seen.X - 0.5f, 0.5f - seen.Y) * half * 2;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        return max.X > -half.X && min.X < half.X && max.Y > -half.Y && min.Y < half.Y ? (min, max) : null;
    }
}

/// <summary>A box on the screen, and where in the world the thing is looked for.</summary>
internal readonly record struct Blocker(Vector2 Min, Vector2 Max, Vector3 Middle, Vector3 Top);
