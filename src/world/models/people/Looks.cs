/*
 * Derives a whole figure description from a number by using it as an index into several short
 * lists. Of does the work and Man and Woman only fix the sex; without a given outfit it asks
 * Wardrobe for street clothes. Nothing is random or stored, so a number gives the same person for
 * as long as the lists keep their order and length.
 */
namespace BarbellStreet.World.Models.People;

/// <summary>A crowd without twins: each number is another person, and always the same one.</summary>
public static class Looks
{
    public static readonly Color FairSkin = Color.Hex(0xEBB896);
    public static readonly Color GoldenSkin = Color.Hex(0xDFAE7C);
    public static readonly Color TanSkin = Color.Hex(0xCB9166);
    public static readonly Color BrownSkin = Color.Hex(0xA9704A);
    public static readonly Color DarkSkin = Color.Hex(0x7F5036);

    public static readonly Color BlackHair = Color.Hex(0x262023);
    public static readonly Color BrownHair = Color.Hex(0x5A3823);
    public static readonly Color BlondHair = Color.Hex(0xD2A14A);
    public static readonly Color RedHair = Color.Hex(0xA84A26);
    public static readonly Color GreyHair = Color.Hex(0xB4B2B0);

    /// <summary>
    /// Static fields are set in the order written, so the colours must stay above the lists that
    /// use them. Fair and tan stand here twice and so come up more often.
    /// </summary>
    private static readonly Color[] Skins = [FairSkin, BrownSkin, GoldenSkin, TanSkin, FairSkin, DarkSkin, TanSkin];
    private static readonly (float Fat, float Muscle)[] Builds = [(0.1f, 0.25f), (0, 0), (0.75f, 0.1f), (0.05f, 0.9f), (0.35f, 0.2f)];

    public static IReadOnlyList<Hair> MensHair { get; } =
    [
        new(HairStyle.Short, BrownHair), new(HairStyle.Curly, BlackHair), new(HairStyle.Quiff, BlackHair),
        new(HairStyle.Buzz, BlackHair, Beard.Full), new(HairStyle.Quiff, BlondHair), new(HairStyle.Bald, BlackHair, Beard.Full),
        new(HairStyle.Short, GreyHair, Beard.Moustache), new(HairStyle.Short, RedHair, Beard.Full), new(HairStyle.Buzz, BrownHair),
    ];

    public static IReadOnlyList<Hair> WomensHair { get; } =
    [
        new(HairStyle.Ponytail, BlondHair), new(HairStyle.Bun, BlackHair), new(HairStyle.Bob, BlackHair),
        new(HairStyle.Long, BrownHair), new(HairStyle.Long, RedHair), new(HairStyle.Curly, BlackHair),
        new(HairStyle.Ponytail, BrownHair), new(HairStyle.Bob, BlondHair), new(HairStyle.Bun, RedHair),
    ];

    /// <summary>A person in street clothes, or in the outfit given. Under a cap the hair is one that fits.</summary>
    public static Look Of(bool isWoman, int number, Outfit? outfit = null)
    {
        // The lists have different lengths, so their picks drift apart. Number 7 takes build 2 of
        // 5, hair 7 of 9 and skin 0 of 7; as a woman her fat is 0.75 * 0.7 = 0.525 and her muscle
        // 0.05.
        var (fat, muscle) = Wardrobe.Pick(Builds, number);
        var hair = Wardrobe.Pick(isWoman ? WomensHair : MensHair, number);
        outfit ??= Wardrobe.Street(isWoman, number);
        // Colour and beard carry over; only the style changes and the fringe goes.
        var tuckedIn = hair with { Style = isWoman ? HairStyle.Ponytail : HairStyle.Short, IsTuckedIn = true };
        // Has is true when either extra is worn. The outfit must be settled before this test.
        return new Look(
            new Physique(isWoman, isWoman ? fat * 0.7f : fat, isWoman ? muscle / 2 : muscle),
            Wardrobe.Pick(Skins, number),
            outfit.Has(Extras.Cap | Extras.Headband) ? tuckedIn : hair,
            outfit);
    }

    public static Look Man(int number, Outfit? outfit = null) => Of(isWoman: false, number, outfit);

    public static Look Woman(int number, Outfit? outfit = null) => Of(isWoman: true, number, outfit);
}
