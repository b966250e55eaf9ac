/*
 * Assembles the cabinet in the constructor: the steel body with its colliders, then the door, the
 * valve wheel and the level gauge, which are hung on the body's object. The door and the wheel are
 * separate models with their own trigger boxes, outlines and interact components. The door swings
 * through a clip player on the cabinet, which its manager holds, while the wheel has a player of
 * its own. Callers place Object and reach the working parts through Valve and Gauge.
 */
using BarbellStreet.Game.Venues.Pool;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Models.Swimming;

/// <summary>A steel cabinet with the pool's valve behind its door, a gauge of the water's level, and a hint above it.</summary>
public sealed class ServiceCabinet
{
    /// <summary>
    /// The door opening runs from Plinth to Plinth + DoorHeight, 0.7 to 1.75, and ValveHeight must
    /// stay inside it. What is left up to Height, 0.35, is the panel that carries the gauge.
    /// </summary>
    private const float Width = 1, Depth = 0.5f, Height = 2.1f, Plinth = 0.7f, DoorHeight = 1.05f, ValveHeight = 1.25f;
    private const float SwingSeconds = 0.6f, TurnSeconds = 1.6f;

    /// <summary>
    /// Object has to be set first, because the colliders, AddDoor and AddValve all attach to it.
    /// </summary>
    public ServiceCabinet()
    {
        Object = Body().Grounded();
        // Four boxes stand for the plinth, the two sides and the top, and leave the door opening
        // free. One box round the whole cabinet would enclose the wheel.
        Object.AddBox(new(new(-Width / 2, 0, -Depth / 2), new(Width / 2, Plinth, Depth / 2))).Navigation = NavRole.Obstacle;
        Object.AddBox(new(new(-Width / 2, Plinth, -Depth / 2), new(0.04f - Width / 2, Height, Depth / 2)));
        Object.AddBox(new(new(Width / 2 - 0.04f, Plinth, -Depth / 2), new(Width / 2, Height, Depth / 2)));
        Object.AddBox(new(new(-Width / 2, Plinth + DoorHeight, -Depth / 2), new(Width / 2, Height, Depth / 2)));
        AddDoor();
        Valve = AddValve();
        Gauge = Bar(Palette.Water, 22).Wide(150);
        Object.Put(InWorld(Chip(Icon("waves").Tinted(Palette.Water), Gauge)), (0, Height - .17, Depth / 2 + .01));
    }

    public SceneObject Object { get; }

    public PoolFillerInteract Valve { get; }

    /// <summary>
    /// Nothing in this class changes it after the constructor, so its holder has to show the level.
    /// </summary>
    public Image Gauge { get; }

    private static SceneObject Body() => Model.Make("Service cabinet", m =>
    {
        var steel = Palette.Steel.Metal();
        m.Box((0, Plinth / 2, 0), (Width, Plinth, Depth), steel);
        m.Box((0, .2, Depth / 2), (Width - .3, .03, .012), Palette.Charcoal).Repeat(5, (0, .07, 0));
        m.Box((Width / 2 - .02, Plinth + DoorHeight / 2, 0), (.04, DoorHeight, Depth), steel).MirrorX();
        m.Box((0, (Plinth + DoorHeight + Height) / 2, 0), (Width, Height - Plinth - DoorHeight, Depth), steel);
        m.Box((0, Plinth + DoorHeight / 2, .02 - Depth / 2), (Width - .08, DoorHeight, .04), Palette.Slate, bevel: 0);
        // The pipe runs on far past the cabinet's top, to 5.2 metres. The brass stub two lines
        // down carries the wheel and ends at z .08, inside the wheel's hub.
        m.Rod((0, Plinth, -.1), (0, 5.2, -.1), .075, Palette.Blue.Metal());
        m.Disc((0, Plinth + .2, -.1), .11, .04, Palette.Chrome.Metal()).Repeat(2, (0, .7, 0));
        m.Rod((0, ValveHeight, -.1), (0, ValveHeight, .08), .05, Palette.Brass.Metal());
    });

    private void AddDoor()
    {
        // The panel is drawn from x = 0 to the right and then put at the cabinet's left edge, so
        // its origin is the hinge and a plain turn swings it open.
        var door = Object.Put(Model.Make("Cabinet door", m =>
        {
            m.HasContactShade = false;
            m.Box((Width / 2, DoorHeight / 2, 0), (Width - .02, DoorHeight, .03), Palette.Blue.Metal());
            m.Icon((Width / 2, DoorHeight / 2, .018), "water", .5, Palette.OffWhite);
            m.Box((Width - .1, DoorHeight / 2, .035), (.035, .22, .04), Palette.Charcoal);
        }), (-Width / 2, Plinth, Depth / 2 + .02));
        door.AddBox(door.ModelBounds()).IsTrigger = true;
        // The manager's constants name the clips, and the door's name tells them what to turn, so
        // the player sits on the cabinet above the door. Closing starts at the -140 degrees where
        // opening ends, which avoids a jump.
        var swing = new ClipPlayer(
            new Clip(PoolServiceCabinetManager.OpenClip, SwingSeconds).Turn(door.Name, (0, 0, 0, 0), (SwingSeconds, 0, -140, 0)),
            new Clip(PoolServiceCabinetManager.CloseClip, SwingSeconds).Turn(door.Name, (0, 0, -140, 0), (SwingSeconds, 0, 0, 0)));
        var cabinet = Object.Add(new PoolServiceCabinetManager { anim = Object.Add(swing) });
        door.Add(new PoolServiceCabinetDoorInteract { serviceCabinetManager = cabinet, outline = door.Add(new Outline()) });
    }

    private PoolFillerInteract AddValve()
    {
        // The wheel is drawn flat and tipped upright inside its model, which leaves the object's
        // own z axis as the axle. The clip below can then spin it by z alone, one and a half
        // turns.
        var wheel = Object.Put(Model.Make("Valve", m => m.Group((0, 0, 0), _ =>
        {
            m.Ring((0, 0, 0), .22, .026, Palette.Red.Metal(), 16);
            m.Rod((0, 0, 0), (.22, 0, 0), .016, Palette.Red.Metal()).Around(5);
            m.Disc((0, 0, 0), .05, .07, Palette.Brass.Metal());
        }).Turn(pitch: 90)), (0, ValveHeight, .1));
        wheel.AddBox(wheel.ModelBounds()).IsTrigger = true;
        // The hint is put on the cabinet and not on the wheel, which would carry it round while
        // turning.
        var hint = Bubble(Icon("water", 44).Tinted(Palette.Blue), Text("pool_fill").Bold().OneLine().Tinted(Palette.Charcoal));
        return wheel.Add(new PoolFillerInteract
        {
            // It keeps its size on the screen from across the hall, and stands far enough out that, turned to the eye, it stays clear
            // of the wall.
            tutoCanvas = Object.Put(InWorld(hint, facesCamera: true, unitsPerMetre: 220, keepsSizeBeyond: 6), (0, Height + .3, 1.2)),
            outline = wheel.Add(new Outline()),
            anim = wheel.Add(new ClipPlayer(new Clip("Turn", TurnSeconds).Turn(Clip.Self, (0, 0, 0, 0), (TurnSeconds, 0, 0, -540)))),
            turnSound = Effects.Creak,
        });
    }
}
