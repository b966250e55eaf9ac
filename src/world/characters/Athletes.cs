/*
 * Builds two sorts of figure: doubles in the player's look, and numbered strangers for the outdoor
 * gym. PlayerDouble is the base of WorkoutFigure and also serves other builders, which pass their
 * own animator graph. SameShape, added to each double, copies the player's fat and muscle when the
 * double is enabled. CloseUp gives a figure a hidden camera that is switched on separately.
 */
using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Player;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Characters;

/// <summary>The player as others would see them, and the visitors of the outdoor gym.</summary>
public static class Athletes
{
    /// <summary>Above the player's eyes and the computer.</summary>
    public const int CloseUpPriority = 20;

    private const int VisitorLooks = 10;

    public static IReadOnlyList<Template<OutdoorGymAI>> Visitors { get; } =
        [.. Enumerable.Range(0, VisitorLooks).Select(number => new Template<OutdoorGymAI>($"Visitor {number}", () => Visitor(number)))];

    /// <summary>A hidden double of the player, which takes on the shape that their body has whenever it is shown.</summary>
    public static Figure PlayerDouble(PlayerController player, AnimatorGraph? graph = null)
    {
        var figure = Figure.Build(PlayerBody.Look, graph, "Player's double");
        // The double is hidden before SameShape is added, so the shape is read when the figure is
        // shown and not while it is being built.
        figure.Object.Hidden().Add(new SameShape(player.playerMeshParent.Require<PlayerBody>().Body.Body));
        return figure;
    }

    public static Customer WorkoutFigure(PlayerController player)
    {
        var figure = PlayerDouble(player);
        figure.Object.Add(new NavAgent { Enabled = false });
        // The camera is switched on while its figure is still hidden, so showing the figure brings
        // the view along, and a blend of 0 seconds makes it a cut.
        CloseUp(figure, new ClearView { aim = new(0, 0.75f, 0), bestPlace = new(2.1f, 1.6f, 2.6f) }, blendSeconds: 0).SetActive(true);
        return figure.Object.Add(new Customer { voice = figure.AddVoice(isWoman: false) });
    }

    private static OutdoorGymAI Visitor(int number)
    {
        const float BesideTheChat = 18, Blend = 0.5f;
        // Of the numbers 0 to 9, this makes 1, 4 and 7 women.
        var isWoman = number % 3 == 1;
        var figure = Figure.Build(Looks.Of(isWoman, number + 3, Wardrobe.Gym(isWoman, number))).Walking(Walkers.UsualSpeed + 0.3f);

        // As wide as a machine, whose own box would otherwise hide its user from the view's ray.
        var reach = figure.Object.Add(new BoxCollider { Center = new(0, 1.1f, 0), Size = new(2.2f, 2.3f, 2.2f), IsTrigger = true });
        var visitor = figure.Object.Add(new OutdoorGymAI
        {
            outline = figure.Object.Add(new Outline()),
            voice = figure.AddVoice(isWoman),
            workingReach = reach,
            virtualCam =
                CloseUp(figure, new() { aim = new(0, 1.35f, 0), bestPlace = new(0, 1.6f, 1.8f), lookAside = BesideTheChat }, Blend),
            workoutCam = CloseUp(figure, new() { aim = new(0, 1, 0), bestPlace = new(1.4f, 1.8f, 2.5f), lookAside = BesideTheChat }, Blend),
        });
        // Only the box is switched off, not the visitor, who keeps hold of it as workingReach.
        reach.Enabled = false;
        // Set after the cameras have been added, so that the layer reaches these children too.
        figure.Object.SetLayerDeep(Layers.Customer);
        return visitor;
    }

    /// <summary>
    /// The camera starts at the view's best place, measured from the figure, and is returned
    /// hidden: the caller must activate it or hand it to something that will.
    /// </summary>
    private static SceneObject CloseUp(Figure figure, ClearView view, float blendSeconds)
    {
        var camera = figure.Object.AddChild("Close-up", view.bestPlace).Hidden();
        camera.Add(view);
        camera.Add(new VirtualCamera { Priority = CloseUpPriority, BlendSeconds = blendSeconds, FieldOfView = 52 });
        return camera;
    }

    private sealed class SameShape(SkinnedRenderer original) : Component
    {
        protected override void OnEnable()
        {
            foreach (var piece in Object.GetAllInChildren<SkinnedRenderer>())
            {
                // Body and clothes can be separate skinned pieces, so each takes the same two
                // weights, or they would no longer fit over one another. Later changes to the
                // player show only after the double is enabled again.
                piece.SetShapeWeight(Figure.FatShape, original.GetShapeWeight(Figure.FatShape));
                piece.SetShapeWeight(Figure.MuscleShape, original.GetShapeWeight(Figure.MuscleShape));
            }
        }
    }
}
