/*
 * Puts up the small and big billboards, builds a renting menu for each size, and hands it all to
 * one AdManager. Each big billboard has a camera that photographs it for the menu, and those
 * pictures are taken only when the computer's billboard tab is used. The computer must therefore
 * be shared before this runs. The saver comes last, because its textures are taken from the
 * manager's graphics.
 */
using BarbellStreet.Game.Economy.Billboards;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Outdoors;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;
using BarbellStreet.World.Screens.Outdoors;
using static BarbellStreet.Game.Economy.Billboards.AdManager;

namespace BarbellStreet.World.Scenes.Features.Economy;

/// <summary>The billboards for rent, their pictures, their two menus and their saver.</summary>
public static class BillboardsFeature
{
    /// <summary>Saves know a picture by its name, so a name must never change.</summary>
    private static readonly (string Name, Artwork Art)[] Designs =
    [
        ("Strong", new("weight-lifter", "ad_strong", "ad_strongLine", Palette.Orange, Palette.OffWhite)),
        ("Heart", new("heart-pulse", "ad_heart", "ad_heartLine", Palette.Red, Palette.OffWhite)),
        ("Summer", new("white-balance-sunny", "ad_summer", "ad_summerLine", Palette.Teal, Palette.Yellow)),
        ("Champion", new("trophy", "ad_champion", "ad_championLine", Palette.Navy, Palette.Yellow)),
    ];

    public static void Add(GameContext game)
    {
        var (screens, outdoors, terms) = (game.Need<GameScreens>(), game.Street.Outdoors, DataFiles.Read<Terms>("billboards"));
        // The small menu has an entry for each picture, four at present, while the big one has an
        // entry for each billboard, since there the player chooses a place and there is only one
        // wide picture.
        var small = new RentingScreen("txt_smallBillboard", "txt_smallBillboardNote", Designs.Length, width: 1240);
        var big = new RentingScreen("txt_bigBillboards", "txt_bigBillboardsNote", Billboards.BigSpots.Length, width: 1500);
        // Kept as a list in the order of BigSpots, because billboard i is built with the target of
        // camera i. Left as a lazy query, it would make new cameras each time it was walked
        // through.
        var cameras = Billboards.BigSpots.Select(spot => Photographer(outdoors, spot)).ToList();
        var placeholder = Billboards.Placeholder();
        // The graphics hold the small designs in their own order and then the one wide picture,
        // made from the first design. The placeholder given here is the same instance that the
        // small billboards are built with.
        var ads = game.AddManager(new AdManager
        {
            adGraphics =
            [
                .. Designs.Select(design => Graphic(BillboardType.Small, design.Art.Upright(design.Name))),
                Graphic(BillboardType.Big, Designs[0].Art.Wide("StrongWide")),
            ],
            miniBillboards = [.. Billboards.SmallSpots.Select(spot => Placed(outdoors, Billboards.Small(placeholder), spot))],
            bigBillboards = [.. Billboards.BigSpots.Select((spot, i) => Placed(outdoors, Billboards.Big(cameras[i].Target!), spot))],
            prices = terms.prices,
            adTimeLenght = terms.adTimeLenght,
            miniBillboardPlaceHolderMaterial = placeholder,
            rentingUI = screens.AddWindow(small.Window),
            rentingUIItemParent = small.Entries,
            uiItemPrefab = RentingScreen.Entry(height: 404),
            placeAdButton = small.Rent,
            bigRentingUI = screens.AddWindow(big.Window),
            bigRentingUIItemParent = big.Entries,
            bigUIItemPrefab = RentingScreen.Entry(height: 354),
            placeBigAdButton = big.Rent,
            bigAdMenuCloseButton = big.Close,
            bigAdMenuOpenWindow = Opener(game.Need<ComputerScreen>(), cameras),
        });
        small.Close.Clicked += ads.ExitSmallAdPanel;
        // The saver's textures stand in the order of adGraphics and carry the names given to them
        // there, such as "Strong" or "StrongWide".
        game.AddSaver(SaverSlot.AdBillboards,
            new AdBillboardsSaver { allAdvertTextures = ads.adGraphics.ConvertAll(graphic => graphic.texture) });
    }

    /// <summary>
    /// One picture fills both texture arguments.
    /// </summary>
    private static AdGraphic Graphic(BillboardType type, Texture picture) => new(type, picture, picture);

    /// <summary>
    /// Puts the billboard's object in the street and returns its component, so that the manager's
    /// lists hold components and not scene objects.
    /// </summary>
    private static T Placed<T>(SceneObject parent, T billboard, Spot spot) where T : Component =>
        parent.Put(billboard.Object, spot).Require<T>();

    /// <summary>Takes the billboard's picture for the menu, from above the road.</summary>
    private static Camera Photographer(SceneObject parent, Spot billboard)
    {
        // The camera stands 12 in front of the billboard and 3 to the side, aimed 0.8 above its
        // spot, which shows it at a slight angle. It is disabled, so it draws into its 480 by 360
        // texture only when Render is called.
        var holder = parent.Put(new SceneObject("Billboard camera"), billboard.Ahead(12).Right(3));
        holder.LookAt(billboard.Up(0.8).Position);
        return holder.Add(new Camera { Target = new Texture("Billboard view", 480, 360), FieldOfView = 48, Enabled = false });
    }

    /// <summary>The big menu is a window of its own, so the computer's tab leaves the computer and then opens it.</summary>
    private static ButtonAlphaChange Opener(ComputerScreen computer, List<Camera> cameras)
    {
        // This button only carries the click: pressing the computer's tab raises its Clicked
        // event. The handlers added here come before any that the AdManager adds, because the
        // opener is made inside the manager's initializer. So the player leaves the computer and
        // the pictures are refreshed first.
        var opener = Widgets.Element(new ButtonAlphaChange());
        opener.Clicked += computer.Computer.Exit;
        opener.Clicked += () => cameras.ForEach(camera => camera.Render());
        computer.AddAction(ComputerTab.Billboards, opener.Clicked.Raise);
        return opener;
    }

    /// <summary>
    /// What the billboards data holds: one adTimeLenght for both sizes, and the list of prices,
    /// each passed to the manager unchanged.
    /// </summary>
    internal sealed record Terms(int adTimeLenght, List<BillboardPrice> prices);
}
