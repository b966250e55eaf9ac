/*
 * Builds the things that fans bet, each in two forms from one drawing. Register's local Add
 * enlarges the drawing into an upright model, which serves as the item's picture, and passes
 * another such model to Lying for the object on the table. The drawings are centred near the
 * origin and face +z, because the default pitch of -90 turns that side up. Keys and Screen are
 * shared by the telephones and rely on the thickness of the bodies they are laid on.
 */
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Items;

/// <summary>What boxing fans stake: banknotes, a button, six telephones and a pair of sunglasses.</summary>
public static class Stakes
{
    /// <summary>Larger than life, to be made out on the betting table.</summary>
    private const double Enlarged = 1.5;

    /// <summary>
    /// Degrees of pitch that turn +z, the side on which the drawings have their screens and faces,
    /// to +y.
    /// </summary>
    private const float OnItsBack = -90;

    public static void Register(ItemTemplates templates)
    {
        void Add(string key, Action<Model> draw, float pitch = OnItsBack)
        {
            SceneObject Upright() => Model.Make(key, m => m.Group((0, 0, 0), draw).Scale(Enlarged));
            templates.Add(key, _ => Lying(Upright(), pitch));
            templates.Picture(key, Upright);
        }

        Add("item_money", Banknotes);
        Add("item_betButton", Button);
        Add("item_betPhoneLow1", BrickPhone);
        Add("item_betPhoneLow2", FlipPhone);
        Add("item_betPhoneMed1", KeyboardPhone);
        Add("item_betPhoneMed2", m => Smartphone(m, Palette.OffWhite, Palette.Teal, width: .068));
        Add("item_betPhoneHi1", m => Smartphone(m, Palette.Charcoal, Palette.Violet, width: .082));
        Add("item_betPhoneHi2", FoldingPhone);
        // The one stake that isn't laid on its back: its arms reach backwards, so it already has
        // the pose in which glasses rest on a table.
        Add("item_betGlasses", Sunglasses, pitch: 0);
    }

    /// <summary>As it lies on the table, with a body that is held still until the table lets it drop.</summary>
    private static SceneObject Lying(SceneObject upright, float pitch)
    {
        var stake = new SceneObject("Stake");
        // The turn goes on the child, so the stake's own rotation stays zero. It has to come
        // before the box is measured: MeshBounds reads the world matrices, and the collider would
        // otherwise fit the upright pose.
        stake.AddChild(upright).LocalEuler = new Vector3(pitch, 0, 0);
        stake.AddBox(Placeable.MeshBounds(stake)).Navigation = NavRole.Ignored;
        stake.Add(new RigidBody { IsKinematic = true });
        return stake;
    }

    private static void Banknotes(Model m)
    {
        m.Box((0, 0, 0), (.17, .085, .026), Palette.Green * .7f);
        // The note's face lies .0005 in front of the bundle, whose front is at .013; at the same
        // depth the two would flicker. The band is larger than the bundle in height and depth, so
        // it shows all round.
        m.Sheet((0, 0, .0135), (.155, .07), Palette.Green);
        m.Box((0, 0, 0), (.05, .088, .03), Palette.Cream);
        m.Icon((0, 0, .0155), "currency-usd", .06, Palette.Forest);
    }

    private static void Button(Model m)
    {
        m.Rod((0, 0, -.004), (0, 0, .002), .04, Palette.Red, sides: 20);
        m.Ring((0, 0, .002), .037, .005, Palette.Red * .85f, sides: 20).Turn(pitch: 90);
        // One hole repeated upwards and then mirrored gives four, at ±.011 both ways. They end at
        // .003, just in front of the button's face at .002.
        m.Rod((.011, -.011, 0), (.011, -.011, .003), .006, Palette.Black, sides: 10).Repeat(2, (0, .022, 0)).MirrorX();
    }

    /// <summary>
    /// Lays out four rows upwards from the middle of the lowest one. Half the row's width is taken
    /// off first, so the columns centre on that point: three columns of .015 fall at -.015, 0 and
    /// .015. More than three use a narrower step, which keeps six columns about .066 wide on a body
    /// of .08.
    /// </summary>
    private static void Keys(Model m, Xyz lowest, int columns, Color color)
    {
        var step = columns > 3 ? .0115 : .015;
        m.Box(lowest, (step * .75, .008, .003), color).Move((-step * (columns - 1) / 2, 0, 0))
            .Repeat(columns, (step, 0, 0)).Repeat(4, (0, .012, 0));
    }

    private static void BrickPhone(Model m)
    {
        m.Box((0, 0, 0), (.056, .13, .026), Palette.Navy, bevel: .008);
        m.Rod((-.017, .06, 0), (-.017, .1, 0), .005, Palette.Black);
        m.Sheet((0, .03, .0135), (.038, .032), Palette.Leaf.Glow());
        m.Box((0, .003, .013), (.026, .008, .003), Palette.Water);
        Keys(m, (0, -.048, .013), 3, Palette.Chrome);
    }

    private static void FlipPhone(Model m)
    {
        m.Box((0, -.045, 0), (.054, .09, .012), Palette.Pink, bevel: .004);
        m.Rod((-.025, 0, .003), (.025, 0, .003), .007, Palette.Chrome);
        m.Rod((0, -.02, .005), (0, -.02, .008), .009, Palette.Chrome);
        Keys(m, (0, -.076, .006), 3, Palette.OffWhite);
        // The group's origin lies on the hinge, so the pitch folds the lid about it and not about
        // the lid's own middle.
        m.Group((0, 0, .003), _ =>
        {
            m.Box((0, .045, 0), (.054, .085, .008), Palette.Pink, bevel: .003);
            m.Sheet((0, .046, .0045), (.04, .056), Palette.Water.Glow());
        }).Turn(pitch: 22);
    }

    private static void KeyboardPhone(Model m)
    {
        m.Box((0, 0, 0), (.08, .125, .014), Palette.Black, bevel: .005);
        m.Sheet((0, .028, .0075), (.066, .052), Palette.Blue.Glow());
        m.Icon((0, .028, .008), "email", .034, Palette.OffWhite.Glow());
        Keys(m, (0, -.049, .007), 6, Palette.Steel);
    }

    private static void Smartphone(Model m, Color shell, Color screen, double width)
    {
        m.Box((0, 0, 0), (width, width * 2, .009), shell.Metal(), bevel: .004);
        Screen(m, width, width * 2, screen);
    }

    /// <summary>
    /// The inner group shifts one half aside until its edge meets x = 0, and the outer group turns
    /// it about that edge, the fold. MirrorX then adds the other half. With a single group the half
    /// would turn about its own middle and the two would come apart.
    /// </summary>
    private static void FoldingPhone(Model m) => m.Group((0, 0, 0), _ => m.Group((.038, 0, 0), _ =>
    {
        m.Box((0, 0, 0), (.078, .15, .009), Palette.Brass.Metal(), bevel: .003);
        Screen(m, .078, .15, Palette.Wine);
    })).Turn(yaw: -14).MirrorX();

    /// <summary>
    /// The sheets start at z = .005, which suits bodies .009 thick with their front at .0045; a
    /// thicker body would swallow them.
    /// </summary>
    private static void Screen(Model m, double width, double height, Color wallpaper)
    {
        Color[] apps = [Palette.Yellow, Palette.OffWhite, Palette.Green, Palette.Orange, Palette.Water];
        m.Sheet((0, 0, .005), (width * .86, height * .88), wallpaper.Glow());
        m.Sheet((0, height * .41, .0055), (width * .25, .004), Palette.Black);
        for (var app = 0; app < 12; app++)
        {
            // The division of app by 3 is a whole-number one and gives the row. App 7 falls in
            // column 1 and row 2, so at x = 0 and (.28 - .38) = -.1 of the height, with colour 7 %
            // 5 = 2, green.
            var at = (((app % 3) - 1) * width * .26, (.28 - (app / 3 * .19)) * height, .0055);
            m.Sheet(at, (width * .17, width * .17), apps[app % apps.Length].Glow());
        }
    }

    private static void Sunglasses(Model m)
    {
        m.Ring((.036, 0, 0), .029, .003, Palette.Brass.Metal(), sides: 16).Turn(pitch: 90).MirrorX();
        m.Rod((.036, 0, -.001), (.036, 0, .001), .028, Palette.Navy.Metal(), sides: 16).MirrorX();
        m.Tube(.0025, Palette.Brass.Metal(), [(-.009, .008, 0), (0, .014, 0), (.009, .008, 0)], bend: .004);
        m.Tube(.003, Palette.Brass.Metal(), [(.064, .01, 0), (.072, .01, -.004), (.07, .01, -.1), (.068, -.012, -.125)], bend: .01)
            .MirrorX();
    }
}
