using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Screens;

/// <summary>The interface's one look: colours, sizes on an 8-point grid, and the order in which things lie on the screen.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float SmallGap = 8;
    public const float WindowPadding = 32;
    public const float ScreenMargin = 32;
    public const float ControlHeight = 56;

    public const float WindowRadius = 24;
    public const float CardRadius = 16;
    public const float ControlRadius = 12;

    /// <summary>Rounds the ends of anything entirely.</summary>
    public const float Round = 999;

    public const float TitleSize = 36;
    public const float HeadingSize = 28;
    public const float BodySize = 24;
    public const float SmallSize = 20;

    public const int DisplayOrder = 0;
    public const int WindowOrder = 100;
    public const int MenuOrder = 200;
    public const int PopupOrder = 300;
    public const int ToastOrder = 950;
    public const int FadeOrder = 1000;
    public const int LoadingOrder = 1100;

    public static readonly Color Ink = Palette.OffWhite;
    public static readonly Color Muted = Color.Hex(0xA9B2BF);
    public static readonly Color Accent = Palette.Orange;
    public static readonly Color Info = Palette.Teal;
    public static readonly Color Money = Palette.Green;
    public static readonly Color Premium = Palette.Violet;
    public static readonly Color Danger = Palette.Red;
    public static readonly Color Gold = Palette.Yellow;

    /// <summary>A window.</summary>
    public static readonly Color Surface = Palette.Charcoal.WithAlpha(0.97f);

    /// <summary>A card or a row on a window.</summary>
    public static readonly Color Raised = Color.Hex(0x2F3540);

    /// <summary>A button that is not the main action.</summary>
    public static readonly Color Control = Color.Hex(0x434B5A);

    /// <summary>A track, a field, the ground behind a picture.</summary>
    public static readonly Color Sunken = Palette.Black;

    /// <summary>A plate that lies straight on the view of the world.</summary>
    public static readonly Color Glass = Palette.Black.WithAlpha(0.76f);

    public static readonly Color Scrim = Palette.Black.WithAlpha(0.6f);
    public static readonly Color Line = Color.White.WithAlpha(0.09f);
    public static readonly Color TextShadow = Color.Black.WithAlpha(0.55f);
}
