using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Tour;

/// <summary>
/// Where people stand in a picture, as a photographer would wait for them: nobody within arm's reach of the lens, where a face or a
/// back fills the frame and is cut by its edge, and, where asked, nobody hidden behind another, who would lend the one in front four
/// legs.
/// </summary>
public static class Framing
{
    /// <summary>How near the lens anybody in view may come, in metres: nearer, a back or a face fills a third of the picture.</summary>
    public const float Reach = 2.2f;

    /// <summary>Nearer than this is the player's own body.</summary>
    private const float Own = 0.4f;

    /// <summary>How far off one hidden behind another still shows as a tangle of limbs rather than as a crowd beyond.</summary>
    private const float Tangle = 9;

    /// <summary>
    /// How much of a person's width another in front may cover: with a third covered, the hips of both still show side by side
    /// under what reads as one chest, so one seems to stand on two pairs of legs.
    /// </summary>
    private const float Covered = 0.2f;

    private const float HalfWidth = 0.3f;
    private static readonly float[] Heights = [0, 0.95f, 1.8f];

    /// <summary>
    /// Waits, as long as it takes within the time given, for a view that is clear as above; a view whose subject lies beyond a
    /// walkway keeps a wider reach, so that nobody on the way fills the middle of it.
    /// </summary>
    public static ScriptedPlayer WaitForAClearView(this ScriptedPlayer player, bool noneBehindAnother = false, float within = 30,
        float reach = Reach) =>
        player.WaitUntil(
            noneBehindAnother ? "a view with nobody near the lens nor hidden behind another" : "a view with nobody near the lens",
            () => Crowding(noneBehindAnother, reach) is null,
            within);

    /// <summary>What spoils the view now, or nothing.</summary>
    public static string? Crowding(bool noneBehindAnother, float reach = Reach)
    {
        var camera = Camera.Main;
        var (eye, right) = (camera.Object.Position, camera.Object.Right);
        var people = People().Where(person => Flat(person.Position - eye).Length() > Own).ToList();
        // The person as a box, from the shoes to the crown and a shoulder's width aside: whatever of it shows, near, is too near.
        foreach (var person in people)
        {
            var corners = (from height in Heights
                           from side in (float[])[-HalfWidth, HalfWidth]
                           select person.Position + (Vector3.UnitY * height) + (right * side)).ToList();
            var shown = corners.Select(camera.WorldToViewport).Where(static seen => seen.Z > 0).ToList();
            var nearest = corners.Min(point => point.DistanceTo(eye));
            if (nearest < reach && shown.Count > 0 && shown.Max(static seen => seen.X) > 0 && shown.Min(static seen => seen.X) < 1
                && shown.Max(static seen => seen.Y) > 0 && shown.Min(static seen => seen.Y) < 1)
            {
                return $"{person.Name} within reach at {nearest:F1} m";
            }
        }

        if (!noneBehindAnother)
        {
            return null;
        }

        var spans = people.Select(person => (person, Span: SpanOf(camera, person.Position + (Vector3.UnitY * Heights[1]), right, 0.24f)))
            .Where(it => it.Span.Depth is > 0 and < Tangle && it.Span.Right > 0 && it.Span.Left < 1).ToList();
        foreach (var (near, front) in spans)
        {
            // Those as deep as the one in front count as well: two in one place are the worst tangle of all.
            foreach (var (far, back) in spans.Where(other => other.person != near && other.Span.Depth >= front.Depth))
            {
                var overlap = MathF.Min(front.Right, back.Right) - MathF.Max(front.Left, back.Left);
                if (overlap > Covered * (back.Right - back.Left))
                {
                    return $"{far.Name} behind {near.Name}";
                }
            }
        }

        return null;
    }

    private static (float Left, float Right, float Depth) SpanOf(Camera camera, Vector3 chest, Vector3 right, float halfWidth)
    {
        var (left, across) = (camera.WorldToViewport(chest - (right * halfWidth)), camera.WorldToViewport(chest + (right * halfWidth)));
        return (MathF.Min(left.X, across.X), MathF.Max(left.X, across.X), (left.Z + across.Z) / 2);
    }

    /// <summary>The roots of every person shown: the jointed figures, each with its body.</summary>
    private static IEnumerable<SceneObject> People() => Stage.FindAll<Animator>()
        .Select(static animator => animator.Object)
        .Where(static root => root.IsShown && root.Children.Any(static part => part.Name == "Body" && part.Get<SkinnedRenderer>() is { Enabled: true }));

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
