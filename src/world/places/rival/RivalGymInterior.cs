/*
 * Furnishes the rival gym and records what in it can be used or stolen. The constructor does all
 * the work: it stores the room and the item data, which the helpers read, then hangs everything
 * under the hidden Root, so that the whole interior can be shown through one object. Machine and
 * Ornament look up an item by its key, place its model and add its component to the lists.
 * Fittings, Lockers and Desk only draw, and Posters adds the wall pictures and the desk light.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Machines;
using BarbellStreet.World.Models.Rival;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Rival;

/// <summary>Iron Empire inside: a red carpet from the door to the owner's desk, with machines on either side. It starts hidden.</summary>
public sealed class RivalGymInterior
{
    /// <summary>Too high to step on, and too low to shield a user.</summary>
    private const float PlinthHeight = 0.55f;

    private readonly Room room;
    private readonly ItemDataContainer items;

    public RivalGymInterior(Room room, ItemDataContainer items)
    {
        (this.room, this.items) = (room, items);
        Root = room.Root.AddChild("In business").Hidden();
        Chair = Root.Put(Seats.OfficeChair(Palette.Wine), room.At(8, 9.5, 180));
        Root.Put(Desk().Solid(), room.At(8, 8.35, 180));
        // No spot is given here, because Fittings sets out its parts with the room's own spots.
        Root.AddChild(Model.Make("Rival's fittings", Fittings));
        // Fittings draws this wall. The box here gives it a body of the same 5.2 by 4.2 by .3, so
        // change the two together.
        Root.Put(new SceneObject("Screen wall"), ScreenWall).AddBox(new(new(-2.6f, 0, -0.15f), new(2.6f, 4.2f, 0.15f)));
        Root.Put(Model.Make("Rival's lockers", Lockers).Legible().Solid(), room.NorthWall.At(3.4));
        Root.Put(Model.Make("Rival's lockers", Lockers).Solid(), room.NorthWall.At(12.6));

        // Saved games know these by their order. Customers take the first that is free, so the nearest to the windows come first.
        Machine("item_treadmill2", room.At(4.6, 4.4, 180));
        Machine("item_bike3", room.At(11.4, 4.4, 180));
        Machine("item_treadmill2", room.At(2.2, 4.4, 180));
        Machine("item_stepper2", room.At(13.8, 4.4, 180));
        Machine("item_squatRack2", room.At(2, 8.2, 90));
        Machine("item_latPullDown2", room.At(14, 8.2, -90));
        Machine("item_benchPress2", room.At(2.2, 11.6, 90));
        Machine("item_cableRow3", room.At(13.8, 11.6, -90));
        // Out of reach of the owner's fists when he leaps up from his desk to rant.
        Ornament("item_trophyCabinet", FloorDecorations.TrophyCabinet(), ScreenWall.Ahead(0.45).Right(2.8));
        Ornament("item_kettlebellRack", FloorDecorations.KettlebellRack(), ScreenWall.Ahead(0.5).Right(-1.8));
        Ornament("item_ballRack", FloorDecorations.BallRack(), room.EastWall.At(1.8, away: 0.45));
        Ornament("item_potPlant", Plants.Potted(Palette.Brick, height: 1.5), room.At(0.7, 0.8));
        Posters();
    }

    public SceneObject Root { get; }

    public SceneObject Chair { get; }

    public List<RivalGymEquipments> Machines { get; } = [];

    /// <summary>
    /// Holds the eight machines in the order the constructor makes them, then the four ornaments.
    /// One more machine would push each ornament a place along.
    /// </summary>
    public List<RivalGymStealableObjects> Loot { get; } = [];

    /// <summary>The foot of the free-standing wall behind the desk, facing the door.</summary>
    public Spot ScreenWall => room.At(8, 11.4, 180);

    private static SceneObject Desk() => Model.Make("Rival's desk", m =>
    {
        m.Box((0, .37, 0), (2.1, .7, .7), Palette.Black.Metal());
        m.Box((0, .745, 0), (2.3, .05, .85), Palette.Walnut.Metal());
        m.Icon((0, .38, .355), "lightning-bolt", .55, Palette.Yellow.Glow());
        m.Box((.75, .38, .352), (.5, .05, .01), Palette.Red.Glow(), bevel: 0).MirrorX();
        // The first Repeat stacks three, with .002 between them, and the second sets a like stack
        // beside it: six in all.
        m.Box((-.8, .795, 0), (.26, .05, .13), Palette.Green).Repeat(3, (.01, .052, 0)).Repeat(2, (.2, 0, .18));
        m.Box((.72, .78, -.08), (.42, .02, .3), Palette.Chrome.Metal());
        m.Box((.72, .92, .1), (.42, .28, .015), Palette.Chrome.Metal()).Turn(pitch: 14);
    }).Grounded();

    private void Fittings(Model m)
    {
        m.HasContactShade = false;
        // The group stands on the room's middle line, so MirrorX gives the other side of the room
        // its match.
        m.Group(room.At(8, 0), _ =>
        {
            m.Box((0, .004, 4), (2.2, .008, 7.6), Palette.Brass, bevel: 0);
            // The carpet's top is at .013 and that of the brass at .008, so the brass shows only
            // as a border .1 wide.
            m.Box((0, .007, 4), (2, .012, 7.4), Palette.Red.On(Finishes.Carpet), bevel: 0);
            m.Box((0, .005, 9.6), (5.2, .01, 3.6), Palette.Wood.On(Finishes.Parquet), bevel: 0);
            m.Box((4.6, .003, 4.4), (4.6, .006, 3), Palette.Steel.On(Finishes.Rubber), bevel: 0).MirrorX();
            m.Box((5.8, .003, 9.9), (3.4, .006, 6), Palette.Pine.On(Finishes.Planks), bevel: 0).MirrorX();
            m.Box((7.86, 3.7, 7), (.05, .07, 13.6), Palette.Red.Glow(), bevel: 0).MirrorX();
            m.Box((0, 3.7, 13.86), (15.6, .07, .05), Palette.Red.Glow(), bevel: 0);
            m.Box((0, 4.42, 2.4), (15.8, .3, .16), Palette.Charcoal, bevel: 0).Repeat(4, (0, 0, 3.1));
        });
        m.Group(ScreenWall, _ =>
        {
            m.Box((0, 2.1, 0), (5.2, 4.2, .3), Palette.Charcoal.On(Finishes.Corrugated));
            m.Box((2.5, 2.1, .16), (.07, 4, .04), Palette.Red.Glow(), bevel: 0).MirrorX();
            m.Icon((0, 1.5, .16), "lightning-bolt", 1.9, Palette.Red.Glow(), .05);
        });
    }

    private static void Lockers(Model m)
    {
        m.Box((0, .95, .21), (3.06, 1.9, .42), Palette.Charcoal);
        // One door is drawn and then repeated: six across, from -1.25 to 1.25, and two rows, which
        // makes twelve. At .46 by .84, with steps of .5 and .88, the doors keep .04 between them.
        m.Group((-1.25, 0, .43), _ =>
        {
            m.Box((0, .54, 0), (.46, .84, .02), Palette.Red, bevel: 0);
            m.Box((0, .84, .012), (.24, .018, .01), Palette.Black, bevel: 0).Repeat(2, (0, -.05, 0));
            m.Box((.16, .5, .02), (.025, .12, .02), Palette.Chrome, bevel: 0);
        }).Repeat(6, (.5, 0, 0)).Repeat(2, (0, .88, 0));
    }

    private void Posters()
    {
        Artwork[] boasts =
        [
            new("crown", "rv_posterBest", "rv_posterBestLine", Palette.Black, Palette.Yellow),
            new("arm-flex", "rv_posterPain", "rv_posterPainLine", Palette.Red, Palette.OffWhite),
        ];
        // Posters that face each other differ, and so do neighbours: index 0 puts the crown on the
        // west wall and the arm on the east, index 1 the other way round.
        foreach (var (index, along) in ((double[])[3.6, 6.4, 9.9]).Index())
        {
            Root.Put(Decor.Poster(boasts[index % 2], height: 1.6), room.WestWall.At(along, height: 2.4));
            Root.Put(Decor.Poster(boasts[(index + 1) % 2], height: 1.6), room.EastWall.At(along, height: 2.4));
        }

        Root.Put(new SceneObject("Desk light"), room.At(8, 8.2).Up(2.8))
            .Add(new Light { Color = Palette.Lamplight, Intensity = 0.7f, Range = 5 });
    }

    private void Machine(string itemKey, Spot spot)
    {
        // Both lookups must know the key: the ! only quiets the compiler and checks nothing while
        // the game runs.
        var (item, exercise) = (items.FindByName(itemKey)!, WorkoutMachines.ExerciseOf(itemKey)!);
        var model = new MachineModel(exercise, new Livery(item.tier, Palette.OffWhite, Palette.Red, Palette.Wine, Palette.Red));
        var (machine, corner) = (Root.Put(model.Object, spot), exercise.Size.Flat() / 2);
        // The obstacle that walkers go round. It covers the machine's footprint but ends at
        // PlinthHeight.
        machine.AddBox(new(-corner, corner.WithY(PlinthHeight))).Navigation = NavRole.Obstacle;
        // The full-height box has the same footprint. It begins disabled and is handed over as
        // _wholeBox, so it takes no part until something enables it.
        var whole = machine.AddBox(new(-corner, corner.WithY(exercise.Size.Y)));
        (whole.Navigation, whole.Enabled) = (NavRole.Ignored, false);
        Machines.Add(machine.Add(new RivalGymEquipments
        {
            _outline = machine.Add(SabotageModels.Highlight()),
            itemData = item,
            _machineAnimation = model.Player!,
            _customerPos = machine.AddChild("Work position"),
            _customerAnimation = exercise.Clips.User,
            _workTime = RivalPlan.Values.workSeconds,
            _wholeBox = whole,
        }));
        // The same component stands in both lists, so a change made through one is seen through
        // the other.
        Loot.Add(Machines[^1]);
    }

    private void Ornament(string itemKey, SceneObject model, Spot spot) => Loot.Add(Root.Put(model.Solid(), spot)
        .Add(new RivalGymStealableObjects { _outline = model.Add(SabotageModels.Highlight()), itemData = items.FindByName(itemKey)! }));
}
