/*
 * Builds the map window from a camera that looks straight down on the street and draws into a
 * texture. Build sets up the camera first, since Tag asks it where each place falls in the
 * picture, then lays the name tags and the player's marker over that picture. The resulting
 * MinimapManager gets the camera, window, marker, tags and player, and closing the window goes
 * through its SetState.
 */
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.StreetPlan;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Guidance;

/// <summary>The street from above, with the name of every place.</summary>
public static class MapScreen
{
    private const int Width = 1720, Height = 780;
    private const float MetresAcross = 150, CameraHeight = 60;

    private static readonly Vector3 Middle = new((WestEnd + EastEnd) / 2, 0, (NorthEdge + SouthEdge) / 2);

    /// <summary>
    /// Each key is both the text shown and the name of the tag's object. Bar is written with its
    /// class because Widgets has a Bar as well.
    /// </summary>
    private static readonly (Site Site, string Key, string Icon)[] Places =
    [
        (FirstGym, "map_gym", "dumbbell"), (SecondGym, "est_secondGym", "dumbbell"), (StreetPlan.Bar, "map_bar", "cup"),
        (PoolHall, "map_pool", "swim"), (StreetPlan.RivalGym, "map_rival", "skull"), (BoxingClub, "est_boxing", "boxing-glove"),
        (StreetPlan.OutdoorGym, "map_outdoorGym", "weight-lifter"), (SecondHome, "est_secondHome", "home-city"),
        (StreetPlan.PawnShop, "map_pawnShop", "cash-refund"), (Market, "map_market", "cart"), (House, "map_house", "home"),
        (StreetPlan.Pub, "map_pub", "glass-mug-variant"), (NightClub, "map_nightClub", "music"), (DogPark, "map_dogPark", "dog"),
    ];

    public static MinimapManager Build(SceneObject outdoors, SceneObject player)
    {
        var eye = outdoors.Point("Map camera", Middle.WithY(CameraHeight)).Hidden();
        eye.LocalEuler = new Vector3(90, 0, 0);
        // The size is half the height in view, in metres: 150 * 780 / 1720 / 2 is about 34, so the
        // picture covers 150 by 68 metres without distortion. Keep MetresAcross first, because
        // Height / Width alone is an integer division and gives 0.
        var camera = eye.Add(new Camera
        {
            Enabled = false,
            Target = new Texture("Map", Width, Height),
            OrthographicSize = MetresAcross * Height / Width / 2,
            StudioLight = true,
            Background = Palette.Forest,
        });

        var marker = Stack(Icon("navigation", 30).At(Anchor.Center)).Sized(48, 48).Backed(Theme.Accent, Theme.Round).Bordered(Theme.Ink, 3);
        marker.Rect.Pivot = new Vector2(0.5f);
        // ToList is needed because the tags are used twice, as children of the picture and as
        // labels. A lazy query would build a second set that is not on the map.
        var tags = Places.Select(place => Tag(camera, place)).ToList();
        var picture = Picture(camera.Target).Sized(Width, Height).Holding(tags).Holding(marker.Named("You"));

        MinimapManager map = null!;
        var window =
            Windows.Framed(Theme.MenuOrder, Text("map_title"), "map", Width + 2 * Theme.WindowPadding, () => map.SetState(false), picture);
        return map = new MinimapManager
        {
            cam = camera,
            canvas = window,
            indicator = marker.Rect,
            playerTransform = player,
            labels = [.. tags.Select(tag => tag.Rect)],
        };
    }

    /// <summary>
    /// The tag's anchor is the place's position as a share of the picture, so a place in the middle
    /// of the view lands at 0.5, 0.5. This is worked out once, while the map is built; the camera
    /// must already have its position, angle, size and target.
    /// </summary>
    private static SceneObject Tag(Camera camera, (Site Site, string Key, string Icon) place)
    {
        // The south side's buildings are small, so their names stand behind them and leave room for the marker.
        var seen = camera.WorldToViewport(place.Site.North < NorthFront ? place.Site.Centre.WithZ(place.Site.South) : place.Site.Centre);
        var tag =
            Column(Icon(place.Icon, 28).Tinted(Theme.Gold).At(Anchor.Center), Text(place.Key).Sized(Theme.SmallSize).Bold().Centered())
            .Spaced(0).Padded(Theme.SmallGap, 6).AtMost(128).Backed(Theme.Glass, Theme.ControlRadius).At(Anchor.At(seen.X, seen.Y)).Named(place.Key);
        // Centres the tag on its point, however wide the name makes it.
        tag.Rect.Pivot = new Vector2(0.5f);
        return tag;
    }
}
