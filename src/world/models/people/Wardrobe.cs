using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.People;

/// <summary>The clothes of the street, the gym and the trades. Any number picks one of a kind, and its neighbours pick others.</summary>
public static class Wardrobe
{
    private static readonly Color Denim = Color.Hex(0x44628F);

    private static readonly Outfit[] MensStreet =
    [
        new(Top.TShirt, Teal, Bottom.Trousers, Denim, Extras.ChestBand),
        new(Top.Jacket, Brick, Bottom.Trousers, Slate) { Shoes = Walnut },
        new(Top.LongSleeve, Yellow, Bottom.Trousers, Navy),
        new(Top.TShirt, OffWhite, Bottom.Shorts, Sand, Extras.ChestBand) { Trim = Blue, Shoes = Blue },
        new(Top.Jacket, Navy, Bottom.Trousers, Navy, Extras.Tie) { Shoes = Black },
        new(Top.LongSleeve, Forest, Bottom.Trousers, Sand, Extras.ChestBand) { Trim = Cream, Shoes = Walnut },
        new(Top.TShirt, Red, Bottom.Trousers, Denim) { Shoes = OffWhite },
        new(Top.Jacket, Denim, Bottom.Trousers, Charcoal) { Trim = Orange, Shoes = Red },
    ];

    private static readonly Outfit[] WomensStreet =
    [
        new(Top.TShirt, Yellow, Bottom.Trousers, Denim) { Shoes = OffWhite },
        new(Top.Tank, Red, Bottom.Skirt, Red, Extras.Belt) { Shoes = Black },
        new(Top.Jacket, Teal, Bottom.Leggings, Charcoal),
        new(Top.LongSleeve, Cream, Bottom.Skirt, Forest) { Shoes = Walnut },
        new(Top.TShirt, OffWhite, Bottom.Shorts, Denim, Extras.ChestBand) { Trim = Pink, Shoes = Pink },
        new(Top.Jacket, Wine, Bottom.Trousers, Slate) { Trim = Cream, Shoes = Black },
        new(Top.LongSleeve, Violet, Bottom.Trousers, Navy) { Shoes = OffWhite },
        new(Top.TShirt, Blue, Bottom.Skirt, Sand) { Shoes = Brick },
    ];

    private static readonly Color[] Bright = [Orange, Teal, Red, Blue, Yellow, Violet, Green];
    private static readonly Color[] Muted = [Charcoal, Navy, Slate];

    public static Outfit Cleaner => new(Top.TShirt, Teal, Bottom.Trousers, Navy, Extras.Apron | Extras.WorkGloves);
    public static Outfit Mechanic =>
        new(Top.TShirt, OffWhite, Bottom.Trousers, Blue, Extras.Dungarees | Extras.Cap) { Trim = Orange, Shoes = Walnut };

    public static Outfit Guard =>
        new(Top.LongSleeve, Charcoal, Bottom.Trousers, Charcoal, Extras.Belt | Extras.Badge | Extras.Cap | Extras.Sunglasses)
        { Trim = Navy, Shoes = Black };

    public static Outfit BarStaff => new(Top.TShirt, OffWhite, Bottom.Trousers, Charcoal, Extras.Apron) { Trim = Leaf };
    public static Outfit Teacher => new(Top.Tank, Pink, Bottom.Leggings, Violet, Extras.Headband | Extras.SideStripes) { Shoes = OffWhite };

    public static Outfit Boxer(Color corner) =>
        new(Top.None, corner, Bottom.Shorts, corner, Extras.BoxingGloves | Extras.Belt | Extras.SideStripes) { Shoes = Black };

    public static Outfit Street(bool isWoman, int number) => Pick(isWoman ? WomensStreet : MensStreet, number);

    public static Outfit Gym(bool isWoman, int number) => new(
        number % 2 == 0 ? Top.Tank : isWoman ? Top.Crop : Top.TShirt,
        Pick(Bright, number),
        isWoman ? Bottom.Leggings : Bottom.Shorts,
        Pick(Muted, number),
        Extras.SideStripes)
    { Trim = Pick(Bright, number), Shoes = Pick(Bright, number + 3) };

    public static Outfit Swim(bool isWoman, int number) => isWoman
        ? new(number % 2 == 0 ? Top.Tank : Top.Crop, Pick(Bright, number), Bottom.Briefs, Pick(Bright, number)) { Shoes = null }
        : new(Top.None, OffWhite, Bottom.Shorts, Pick(Bright, number), Extras.SideStripes) { Shoes = null };

    public static Outfit Party(bool isWoman, int number) => isWoman
        ? new(Top.Tank, Pick(Bright, number), Bottom.Skirt, number % 2 == 0 ? Pick(Bright, number) : Black, Extras.Belt) { Shoes = Black }
        : new(Top.Jacket, Pick(Muted, number), Bottom.Trousers, Black) { Trim = Pick(Bright, number), Shoes = Black };

    internal static T Pick<T>(IReadOnlyList<T> choices, int number) => choices[(int)((uint)number % choices.Count)];
}
