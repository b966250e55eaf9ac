/*
 * Holds fixed outfits for trades and makes numbered ones for street, gym, swimming and parties.
 * Street picks a finished outfit from a list, while Gym, Swim and Party put one together from
 * colour lists and from whether the number is even. All numbered choices go through Pick, which
 * wraps the number round the list, so callers need no range check. Looks uses Pick for its own
 * lists too.
 */
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.People;

/// <summary>The clothes of the street, the gym and the trades. Any number picks one of a kind, and its neighbours pick others.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Must stay above the two street lists, which read it while the class is being initialised.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x44628F);

    /// <summary>
    /// Neighbours differ in the kind of top, also from the last entry back to the first, so people
    /// with successive numbers don't look alike. Inserting or removing an entry gives other clothes
    /// to the numbers that follow. Where Shoes or Trim is not set, Outfit's slate and off-white
    /// apply.
    /// </summary>
    private static readonly Outfit[] MensStreet =
    [
        new(Top.TShirt, Teal, Bottom.Trousers, Denim, Extras.ChestBand),
        new(Top.Jacket, Brick, Bottom.Trousers, Slate) { Shoes = Walnut },
        new(Top.LongSleeve, Yellow, Bottom.Trousers, Navy),
        new(Top.TShirt, OffWhite, Bottom.Shorts, Denim, Extras.ChestBand) { Trim = Blue, Shoes = Blue },
        new(Top.Jacket, Navy, Bottom.Trousers, Navy, Extras.Tie) { Shoes = Black },
        new(Top.LongSleeve, Forest, Bottom.Trousers, Sand, Extras.ChestBand) { Trim = Cream, Shoes = Walnut },
        new(Top.TShirt, Red, Bottom.Trousers, Denim) { Shoes = OffWhite },
        new(Top.Jacket, Denim, Bottom.Trousers, Charcoal) { Trim = Orange, Shoes = Red },
        new(Top.TShirt, Charcoal, Bottom.Shorts, Steel, Extras.ChestBand) { Trim = Orange, Shoes = OffWhite },
        new(Top.LongSleeve, Wine, Bottom.Trousers, Denim, Extras.Belt) { Shoes = Walnut },
        new(Top.Jacket, Sand, Bottom.Trousers, Forest) { Trim = Navy, Shoes = Walnut },
        new(Top.TShirt, Blue, Bottom.Trousers, Cream, Extras.Belt) { Shoes = Brick },
        new(Top.LongSleeve, OffWhite, Bottom.Trousers, Slate, Extras.Tie) { Shoes = Black },
        new(Top.TShirt, Orange, Bottom.Shorts, Navy) { Shoes = Teal },
        new(Top.Jacket, Leaf, Bottom.Trousers, Denim) { Trim = OffWhite, Shoes = OffWhite },
        new(Top.LongSleeve, Steel, Bottom.Trousers, Charcoal, Extras.ChestBand) { Trim = Red, Shoes = Red },
        new(Top.TShirt, Violet, Bottom.Trousers, Slate) { Shoes = Yellow },
        new(Top.Jacket, Charcoal, Bottom.Trousers, Denim) { Trim = Teal, Shoes = Black },
    ];

    /// <summary>
    /// The same rule holds here: no two neighbours share a kind of top, and the order decides who
    /// wears what.
    /// </summary>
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
        new(Top.Tank, Forest, Bottom.Trousers, Cream, Extras.Belt) { Shoes = Walnut },
        new(Top.Jacket, Denim, Bottom.Skirt, Charcoal) { Trim = Yellow, Shoes = Black },
        new(Top.LongSleeve, Pink, Bottom.Leggings, Slate) { Shoes = OffWhite },
        new(Top.TShirt, Orange, Bottom.Shorts, Navy) { Shoes = OffWhite },
        new(Top.Tank, Navy, Bottom.Skirt, Navy, Extras.Belt) { Shoes = Red },
        new(Top.Jacket, Sand, Bottom.Trousers, Denim) { Trim = Brick, Shoes = Walnut },
        new(Top.LongSleeve, Charcoal, Bottom.Skirt, Yellow) { Shoes = Black },
        new(Top.TShirt, Green, Bottom.Trousers, Charcoal, Extras.ChestBand) { Shoes = OffWhite },
        new(Top.Tank, Water, Bottom.Shorts, OffWhite) { Shoes = Blue },
        new(Top.Jacket, Red, Bottom.Leggings, Navy) { Trim = OffWhite, Shoes = Black },
    ];

    /// <summary>
    /// Seven bright and three muted colours have no common factor, so a pairing by the same number
    /// comes back only after 21 numbers.
    /// </summary>
    private static readonly Color[] Bright = [Orange, Teal, Red, Blue, Yellow, Violet, Green];
    private static readonly Color[] Muted = [Charcoal, Navy, Slate];

    public static Outfit Cleaner => new(Top.TShirt, Teal, Bottom.Trousers, Navy, Extras.Apron | Extras.WorkGloves);
    /// <summary>
    /// The cap makes Looks.Of swap the hair for a style that fits under it; the guard's cap and the
    /// teacher's headband do the same.
    /// </summary>
    public static Outfit Mechanic =>
        new(Top.TShirt, OffWhite, Bottom.Trousers, Blue, Extras.Dungarees | Extras.Cap) { Trim = Orange, Shoes = Walnut };

    public static Outfit Guard =>
        new(Top.LongSleeve, Charcoal, Bottom.Trousers, Charcoal, Extras.Belt | Extras.Badge | Extras.Cap | Extras.Sunglasses)
        { Trim = Navy, Shoes = Black };

    public static Outfit BarStaff => new(Top.TShirt, OffWhite, Bottom.Trousers, Charcoal, Extras.Apron) { Trim = Leaf };
    public static Outfit Teacher => new(Top.Tank, Pink, Bottom.Leggings, Violet, Extras.Headband | Extras.SideStripes) { Shoes = OffWhite };

    /// <summary>
    /// The corner colour goes on the shorts. Trim stays off-white, so the side stripes stand out
    /// from it.
    /// </summary>
    public static Outfit Boxer(Color corner) =>
        new(Top.None, corner, Bottom.Shorts, corner, Extras.BoxingGloves | Extras.Belt | Extras.SideStripes) { Shoes = Black };

    public static Outfit Street(bool isWoman, int number) => Pick(isWoman ? WomensStreet : MensStreet, number);

    /// <summary>
    /// Top and trim share a colour, and the shoes are three places further on in a list of seven,
    /// so they never match the top. Number 4 gives a yellow tank, navy below and orange shoes;
    /// number 5 gives a woman a crop top and a man a T-shirt.
    /// </summary>
    public static Outfit Gym(bool isWoman, int number) => new(
        number % 2 == 0 ? Top.Tank : isWoman ? Top.Crop : Top.TShirt,
        Pick(Bright, number),
        isWoman ? Bottom.Leggings : Bottom.Shorts,
        Pick(Muted, number),
        Extras.SideStripes)
    { Trim = Pick(Bright, number), Shoes = Pick(Bright, number + 3) };

    /// <summary>
    /// Shoes must be set to null for bare feet, since leaving them out would give slate ones. A
    /// woman's top and briefs use the same number and so match.
    /// </summary>
    public static Outfit Swim(bool isWoman, int number) => isWoman
        ? new(number % 2 == 0 ? Top.Tank : Top.Crop, Pick(Bright, number), Bottom.Briefs, Pick(Bright, number)) { Shoes = null }
        : new(Top.None, OffWhite, Bottom.Shorts, Pick(Bright, number), Extras.SideStripes) { Shoes = null };

    /// <summary>
    /// Even numbers give a woman a skirt in the colour of her top, odd ones a black skirt. For a
    /// man the bright colour is the trim, which shows as the shirt under the jacket.
    /// </summary>
    public static Outfit Party(bool isWoman, int number) => isWoman
        ? new(Top.Tank, Pick(Bright, number), Bottom.Skirt, number % 2 == 0 ? Pick(Bright, number) : Black, Extras.Belt) { Shoes = Black }
        : new(Top.Jacket, Pick(Muted, number), Bottom.Trousers, Black) { Trim = Pick(Bright, number), Shoes = Black };

    /// <summary>
    /// The cast to uint turns a negative number into a large positive one, so the index can't be
    /// negative: -1 becomes 4294967295, which picks entry 3 of 7. An empty list fails with a
    /// division by zero.
    /// </summary>
    internal static T Pick<T>(IReadOnlyList<T> choices, int number) => choices[(int)((uint)number % choices.Count)];
}
