/*
 * Pairs each kind of gym dirt with a name and a factory that builds it on demand. A factory takes
 * a bare model from Litter or Stains, and Lying then turns it into dirt by adding a trigger box,
 * an outline and the component that holds its rules. Trash and Stain are the usual ways into
 * Lying, and Old wraps Trash for the first gym's tutorial litter. Trash cans are put together here
 * too, but do not pass through Lying.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Dirt;

/// <summary>The dirt that can lie in the gym. Saves know a template by its name, so names never change.</summary>
public static class DirtTemplates
{
    /// <summary>
    /// Shared with DirtSaver, so the names built here and the prefix it declares cannot drift
    /// apart.
    /// </summary>
    private const string FirstGym = DirtSaver.FirstGymPrefix;

    /// <summary>Litter is easier to aim at than its own few centimetres.</summary>
    private const float AimMargin = 0.06f;

    /// <summary>
    /// Both sizes carry the same objectName key; only the template names tell them apart.
    /// </summary>
    public static Template[] Sweat { get; } =
        [new("Sweat", () => Stain(Stains.Sweat(), "dirt_sweat")), new("Sweat puddle", () => Stain(Stains.SweatPuddle(), "dirt_sweat"))];

    public static Template[] Footprints { get; } = [new("Footprints", () => Stain(Stains.Footprints(), "dirt_footprints"))];

    public static Template[] Clothes { get; } =
    [
        new("Towel", () => Trash(Litter.Towel(Palette.Teal), new() { holdNDestroy = true })),
        new("Shirt", () => Trash(Litter.Shirt(), new() { holdNDestroy = true })),
    ];

    /// <summary>
    /// Pizza boxes are the exception here: they leave holdNDestroy unset and are tagged for the
    /// hand instead.
    /// </summary>
    public static Template[] Food { get; } =
    [
        new("Wrappers", () => Trash(Litter.Wrappers(), new() { holdNDestroy = true })),
        new("Bottle", () => Trash(Litter.Bottle(), new() { holdNDestroy = true })),
        new("Spilt shake", () => Stain(Stains.Spill(), "dirt_spill")),
        new("Pizza boxes", () => Tagged(Trash(Litter.PizzaBoxes(), new()))),
    ];

    /// <summary>
    /// Calls Lying directly, because Stain would attach the ordinary CleanableObject in place of
    /// the tutorial one.
    /// </summary>
    public static Template OldFootprints { get; } =
        new(FirstGym + " footprints", () => Lying(Stains.Footprints(), new TutorialCleanableObject { objectName = "dirt_footprints" }));

    public static Template OldBag { get; } = Old("bag", Litter.Bag, isSmall: false);

    public static Template OldCarton { get; } = Old("carton", () => Tagged(Litter.Carton()), isSmall: false);

    public static Template OldPizzaBoxes { get; } = Old("pizza boxes", () => Tagged(Litter.PizzaBoxes()), isSmall: false);

    public static Template OldPapers { get; } = Old("papers", Litter.Papers, isSmall: true);

    public static Template OldCans { get; } = Old("cans", Litter.Cans, isSmall: true);

    public static Template OldWrappers { get; } = Old("wrappers", Litter.Wrappers, isSmall: true);

    public static void Register(ItemTemplates templates) => templates.Add("int_trashCan", _ =>
    {
        var can = Litter.Can(Palette.Steel).AsPlaceable(new DecorationObject());
        can.Add(new TrashCan());
        return can;
    });

    /// <summary>A large can that belongs to the building.</summary>
    public static TrashCan FixedCan()
    {
        var can = Litter.Can(Palette.Leaf, scale: 1.3f);
        // Measured once the lid is on, so the box covers the whole can at its larger scale.
        can.AddBox(Placeable.MeshBounds(can)).Navigation = NavRole.Obstacle;
        can.Add(new BlobShadow { Size = new(0.6f) });
        can.Add(new Outline());
        return can.Add(new TrashCan());
    }

    /// <summary>Makes a model into trash that can be aimed at and walked through.</summary>
    public static SceneObject Trash(SceneObject model, TrashableObject rules) => Lying(model, rules);

    public static SceneObject Stain(SceneObject model, string nameKey) => Lying(model, new CleanableObject { objectName = nameKey });

    /// <summary>
    /// The model comes as a function so that it is built when the template is used, not when this
    /// class loads.
    /// </summary>
    private static Template Old(string name, Func<SceneObject> model, bool isSmall) =>
        new($"{FirstGym} {name}", () => Trash(model(), new TutorialTrashableObject { holdNDestroy = isSmall }));

    /// <summary>A box rests on the hand, where a bag hangs from the fist.</summary>
    private static SceneObject Tagged(SceneObject trash)
    {
        trash.Tag = Tags.MiniTrash;
        return trash;
    }

    private static SceneObject Lying(SceneObject model, Component rules)
    {
        // The margin must go on before the box is made; as a trigger, the box can be hit by aiming
        // without blocking anyone.
        model.AddBox(model.ModelBounds().Grown(AimMargin)).IsTrigger = true;
        model.Add(new Outline());
        model.Add(rules);
        return model;
    }
}
