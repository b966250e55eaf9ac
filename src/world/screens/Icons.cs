namespace BarbellStreet.World.Screens;

/// <summary>The icons that mean the same everywhere. Any other comes from <see cref="Sprite.Icon"/>.</summary>
public static class Icons
{
    public static readonly Sprite Money = Sprite.Icon("cash-multiple", Theme.Money);
    public static readonly Sprite Premium = Sprite.Icon("diamond-stone", Theme.Premium);
    public static readonly Sprite Level = Sprite.Icon("arrow-up-bold-hexagon-outline", Theme.Accent);
    public static readonly Sprite Quality = Sprite.Icon("star", Theme.Gold);
    public static readonly Sprite Clock = Sprite.Icon("clock-outline");
    public static readonly Sprite Lock = Sprite.Icon("lock");
    public static readonly Sprite Advertisement = Sprite.Icon("movie-open-play");
    public static readonly Sprite Warning = Sprite.Icon("alert", Theme.Gold);
    public static readonly Sprite Repair = Sprite.Icon("wrench");
    public static readonly Sprite Fix = Sprite.Icon("arrow-all");

    /// <summary>Makes the game's own names known to the sprite tags of its texts.</summary>
    public static void RegisterInline()
    {
        InlineSprites.Register("money", Money);
        InlineSprites.Register("qc ikon", Premium);
        InlineSprites.Register("hand", Sprite.Icon("hand-back-right"));
        InlineSprites.Register("ad", Advertisement);
    }
}
