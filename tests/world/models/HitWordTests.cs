/*
 * Stages two boxers, plays exchanges between them and checks on the screen, not in the world,
 * where the comic words appear. Boxer builds and stages a figure, Play runs an exchange and calls
 * back as it goes, and in that callback Flashes finds the shown words while OnScreen and
 * HeadOnScreen project words and heads through Camera.Main. The camera is shared, so a test has to
 * set its pose before it plays. The callbacks only gather findings; the assertions follow once the
 * play is over.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.Boxing;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

public sealed class HitWordTests : ExchangeTest
{
    // A head, hair and ears included, seen from any side.
    private const float HeadRadius = 0.13f;

    /// <summary>
    /// In the head joint's own space, so ToWorld has to carry it along with the pose before it can
    /// be compared with anything.
    /// </summary>
    private static readonly Vector3 HeadMiddle = new(0, 0.14f, 0.01f);

    // Where a player watches from: side-on at the ropes from either side and at a slant across a corner, with the eyes about a metre
    // above the canvas, and from high in the stands behind one boxer.
    private static readonly (float Bearing, float Height)[] Views = [(90, 1), (-90, 1), (35, 1), (145, 1), (-150, 2.3f)];

    public static TheoryData<int> EveryExchange => [.. Enumerable.Range(0, FightClips.Exchanges.Count)];

    [Theory]
    [MemberData(nameof(EveryExchange))]
    public void The_word_bursts_beside_the_head_and_over_neither_face(int id)
    {
        // The second boxer stands at the fighting distance and is turned by 180°, so the two face
        // each other along z.
        var (attacker, defender) = (Boxer(Palette.Red, 0, 0), Boxer(Palette.Teal, FightClips.Distance, 180));
        var middle = new Vector3(0, 1.3f, FightClips.Distance / 2);
        foreach (var (bearing, height) in Views)
        {
            // The height replaces that of the middle, and the bearing turns an arm of 3.7 m around
            // it: 0 would be behind the first boxer, 90 and -90 are out to the sides.
            var eye = middle.WithY(height) + Rotations.Yaw(bearing).Turn(Vector3.UnitZ * -3.7f);
            Camera.Main.Object.SetPose(eye, Rotations.Look(middle - eye));
            // Without the count, an exchange that showed no word at all would pass, as nothing
            // would ever be compared.
            var (seen, worst) = (0, "");
            Play(id, attacker, defender, time =>
            {
                foreach (var flash in new[] { attacker, defender }.SelectMany(Flashes))
                {
                    seen++;
                    var (min, max) = OnScreen(flash);
                    foreach (var (boxer, name) in new[] { (attacker, "puncher's"), (defender, "other's") })
                    {
                        var (head, radius) = HeadOnScreen(boxer);
                        // The point of the word's rectangle closest to the head. For a rectangle
                        // that ends at x = 200 and a head level with it at x = 230, the gap is 30,
                        // an overlap if the radius is larger. A head inside the rectangle gives 0.
                        var nearest = Vector2.Clamp(head, min, max);
                        // Only the first overlap is kept, so the message tells when the trouble
                        // began.
                        worst = Vector2.Distance(nearest, head) < radius && worst == ""
                            ? $"the {name} face at {time:0.00} s, seen from {bearing}°: the head at {head}, the word from {min} to {max}"
                            : worst;
                    }
                }
            });

            Assert.True(seen > 0, $"No word burst out, seen from {bearing}°");
            Assert.True(worst == "", $"The word lay over {worst}");
            Seconds(2);
        }
    }

    /// <summary>
    /// The ids are places in the full list of exchanges, since Play looks them up there: knock-outs
    /// at 2 and 5 would give 2 and 5, not 0 and 1.
    /// </summary>
    public static TheoryData<int> KnockOuts => [.. FightClips.Exchanges.Index().Where(static move => move.Item.IsKnockOut).Select(static move => move.Index)];

    // Seen from ringside close by and from low down, the standing heads lie near the top of the screen, where the display's chips are.
    [Theory]
    [MemberData(nameof(KnockOuts))]
    public void The_knock_outs_word_keeps_below_the_displays_chips_and_the_stars_ring_the_fallen_head(int id)
    {
        var (attacker, defender) = (Boxer(Palette.Red, 0, 0), Boxer(Palette.Teal, FightClips.Distance, 180));
        var middle = new Vector3(0, 1.1f, FightClips.Distance / 2);
        var eye = middle.WithY(0.9f) + (Vector3.UnitX * 2.6f);
        Camera.Main.Object.SetPose(eye, Rotations.Look(middle - eye));
        var (seen, highest) = (0, float.MaxValue);
        Play(id, attacker, defender, _ =>
        {
            foreach (var flash in Flashes(defender))
            {
                seen++;
                // Screen y grows downwards, so the highest point is the smallest y, taken as a
                // share of the screen's height.
                highest = MathF.Min(highest, OnScreen(flash).Min.Y / Camera.Main.Size.Y);
            }
        });

        Assert.True(seen > 0, "No word burst out");
        Assert.True(highest >= ComicWord.TopBand, $"The word reached up to {highest:0.000} of the screen's height");

        // Looked up after the play, when the loser is down; Single also fails if there are no
        // stars or more than one set.
        var stars = defender.Object.Children.Single(child => child.Name == "Stars");
        var head = defender[Joint.Head].ToWorld(HeadMiddle);
        var above = stars.Position - head;
        Assert.True(stars.IsShown, "No stars");
        Assert.True(new Vector2(above.X, above.Z).Length() < 0.05f && above.Y is > HeadRadius and < 0.35f, $"The stars at {above} from the head");
    }

    /// <summary>Plays an exchange well past its landing, after a second on guard.</summary>
    private static void Play(int id, Figure attacker, Figure defender, Action<float> look) => Play(id, attacker, defender, 1, 3.5f, look);

    private static IEnumerable<SceneObject> Flashes(Figure boxer) =>
        boxer.Object.GetAllInChildren<ComicWord>(shownOnly: true).SelectMany(word => word.Object.Children.Where(flash => flash.IsShown));

    /// <summary>The flash's corners on the screen, from every point of its mesh.</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(SceneObject flash)
    {
        // The rectangle is upright, so for a tilted flash it is larger than the flash itself. A
        // flash without a shown mesh would make Min throw.
        var points = flash.GetAllInChildren<MeshRenderer>(shownOnly: true)
            .SelectMany(mesh => mesh.Mesh.Positions.Select(point => Camera.Main.WorldToScreen(mesh.Object.ToWorld(point)))).ToList();
        return (new(points.Min(point => point.X), points.Min(point => point.Y)), new(points.Max(point => point.X), points.Max(point => point.Y)));
    }

    private static (Vector2 Middle, float Radius) HeadOnScreen(Figure boxer)
    {
        var middle = boxer[Joint.Head].ToWorld(HeadMiddle);
        // The second point is offset along the camera's own up, square to the view, so a camera
        // that looks down does not shorten the radius.
        var (seen, above) = (Camera.Main.WorldToScreen(middle), Camera.Main.WorldToScreen(middle + (Camera.Main.Object.Rotation.Turn(Vector3.UnitY * HeadRadius))));
        return (new(seen.X, seen.Y), Vector2.Distance(new(seen.X, seen.Y), new(above.X, above.Y)));
    }

    private static Figure Boxer(Color corner, float z, float yaw)
    {
        var boxer = Figure.Build(Looks.Man(0, Wardrobe.Boxer(corner)), FightClips.Graph);
        boxer.Object.SetPose(new Vector3(0, 0, z), Rotations.Yaw(yaw));
        boxer.Animator.SetBool(BoxingFighter.FightingFlag, true);
        HitEffects.Add(boxer);
        Stage.Add(boxer.Object);
        return boxer;
    }
}
