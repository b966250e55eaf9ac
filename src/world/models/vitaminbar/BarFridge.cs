/*
 * Assembles the toast fridge: a drawn cabinet, colliders around its opening, nine marked places
 * and a hinged door, all tied together by a RefridgeFiller. Build makes the body first, since
 * Marker and Door both attach their objects to it. The cabinet, shelves, places and door are
 * worked out from the same constants, so the parts stay aligned when a size changes.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.VitaminBar;

/// <summary>The bar's fridge: a glass door, and lit shelves with a marked place for each toast.</summary>
public static class BarFridge
{
    private const float Width = 0.9f, Depth = 0.66f, Height = 2, Plinth = 0.78f, ShelfStep = 0.27f, SwingSeconds = 0.45f;
    private const int Shelves = 3, PlacesOnShelf = 3;

    public static RefridgeFiller Build(ItemData toastItem)
    {
        var fridge = Body().Grounded().Legible();
        // Only the plinth and the two side walls, .04 thick, get boxes here. One box around the
        // whole fridge would also enclose the places on the shelves and the opening in front of
        // them.
        fridge.AddBox(new(new(-Width / 2, 0, -Depth / 2), new(Width / 2, Plinth, Depth / 2))).Navigation = NavRole.Obstacle;
        fridge.AddBox(new(new(-Width / 2, Plinth, -Depth / 2), new(0.04f - Width / 2, Height, Depth / 2)));
        fridge.AddBox(new(new(Width / 2 - 0.04f, Plinth, -Depth / 2), new(Width / 2, Height, Depth / 2)));
        return fridge.Add(new RefridgeFiller
        {
            placementPoints = [.. Enumerable.Range(0, Shelves * PlacesOnShelf).Select(place => Marker(fridge, place))],
            toastItem = toastItem,
            toastPrefab = BarFood.Toast,
            refridgeController = Door(fridge),
        });
    }

    private static SceneObject Body() => Model.Make("Fridge", m =>
    {
        var shell = Palette.Teal.Metal();
        m.Box((0, Plinth / 2, 0), (Width, Plinth, Depth), shell);
        m.Box((0, .14, Depth / 2), (Width - .16, .025, .012), Palette.Charcoal).Repeat(4, (0, .05, 0));
        m.Icon((0, .55, Depth / 2 + .004), "snowflake", .26, Palette.OffWhite);
        m.Box((Width / 2 - .02, (Plinth + Height) / 2, 0), (.04, Height - Plinth, Depth), shell).MirrorX();
        m.Box((0, Height - .1, 0), (Width + .01, .24, Depth + .01), shell);
        m.Box((0, Height - .1, Depth / 2), (Width - .1, .16, .02), Palette.OffWhite.Glow());
        m.Icon((-.2, Height - .1, Depth / 2 + .013), "bread-slice", .14, Palette.Orange).Repeat(3, (.2, 0, 0));
        m.Box((0, (Plinth + Height) / 2, .02 - Depth / 2), (Width - .08, Height - Plinth, .04), Color.Hex(0xCDE9F0).Glow(), bevel: 0);
        // The shelves' tops lie at about .828, 1.098 and 1.368, just below the heights that Marker
        // works out from the same step.
        m.Box((0, Plinth + .04, 0), (Width - .08, .015, Depth - .08), Palette.OffWhite).Repeat(Shelves, (0, ShelfStep, 0));
    });

    private static RefridgeFillPoint Marker(SceneObject fridge, int place)
    {
        var marker = Model.Make("Fridge place", m =>
            m.Box((0, .03, 0), (BarFood.ToastWidth, BarFood.ToastHeight, BarFood.ToastWidth), Palette.Green.Glass(0.35f)));
        // Places count along a shelf from +x to -x, and from the top shelf down. Place 0 is at x =
        // .26, y = 1.37; place 5 has remainder 2 and quotient 1, so it is at x = -.26, y = 1.1;
        // place 8 ends the lowest shelf at y = .83.
        fridge.Put(marker, ((1 - place % PlacesOnShelf) * .26, Plinth + .05 + (Shelves - 1 - place / PlacesOnShelf) * ShelfStep, .14));
        // Even with .035 more on each side a place is .25 wide, less than the step of .26, so the
        // triggers of neighbours do not overlap.
        marker.AddBox(marker.ModelBounds().Grown(0.035f)).IsTrigger = true;
        return marker.Add(new RefridgeFillPoint { outlinable = marker.Add(new Outline()) });
    }

    private static RefridgeController Door(SceneObject fridge)
    {
        // The door is drawn from x = 0 to Width and put at the cabinet's edge, which makes its
        // origin the hinge. Drawn around its centre, it would spin on the spot instead of
        // swinging.
        var door = fridge.Put(Model.Make("Fridge door", m =>
        {
            // The header's lower edge is .22 below Height, so the door is 2 - .78 - .22 = 1 high
            // and just fills the opening.
            const double Tall = Height - Plinth - .22;
            m.HasContactShade = false;
            m.Box((.025, Tall / 2, 0), (.05, Tall, .04), Palette.Chrome).Repeat(2, (Width - .05, 0, 0));
            m.Box((Width / 2, .02, 0), (Width - .1, .04, .04), Palette.Chrome).Repeat(2, (0, Tall - .04, 0));
            m.Box((Width / 2, Tall / 2, 0), (Width - .1, Tall - .06, .008), Palette.Water.Glass(.16f));
            m.Tube(.012, Palette.Charcoal, [(Width - .03, .25, 0), (Width - .03, .25, .07), (Width - .03, .7, .07), (Width - .03, .7, 0)],
                .03);
        }), (-Width / 2, Plinth, Depth / 2 + .025));
        door.AddBox(door.ModelBounds()).IsTrigger = true;
        // Each clip starts in the pose where the other ends, so the angle of -115 must be the same
        // in both. The clips carry the controller's own names, by which they can be asked for.
        var swing = new ClipPlayer(
            new Clip(RefridgeController.OpenClip, SwingSeconds).Turn(Clip.Self, (0, 0, 0, 0), (SwingSeconds, 0, -115, 0)),
            new Clip(RefridgeController.CloseClip, SwingSeconds).Turn(Clip.Self, (0, 0, -115, 0), (SwingSeconds, 0, 0, 0)));
        return door.Add(new RefridgeController { anim = door.Add(swing), outlinable = door.Add(new Outline()) });
    }
}
