namespace BarbellStreet.World.Models.People;

/// <summary>The heights at which an outfit's garments end and the skin begins.</summary>
internal readonly record struct Cut(float Neckline, float TopHem, float Cuff, float LegHem, bool IsBarefoot, bool HasGloves)
{
    public const float Waist = 1.01f;
    public const float Collar = 1.478f;

    public static Cut Of(Outfit outfit)
    {
        var (neckline, topHem, cuff) = outfit.Top switch
        {
            Top.None => (Waist, 0, 2),
            Top.Crop => (1.37f, 1.185f, 2),
            Top.Tank => (1.37f, 0.975f, 2),
            Top.TShirt => (1.464f, 0.965f, 1.25f),
            _ => (1.464f, 0.955f, 0.9f),
        };
        var legHem = outfit.Bottom switch
        {
            Bottom.Briefs => 0.82f,
            // A hand above the knee: shorter, and they read as underwear.
            Bottom.Shorts => 0.56f,
            Bottom.Skirt => 0.7f,
            Bottom.Leggings => 0.2f,
            _ => 0.09f,
        };
        return new Cut(neckline, topHem, cuff, legHem, outfit.Shoes is null, outfit.Has(Extras.BoxingGloves | Extras.WorkGloves));
    }
}
