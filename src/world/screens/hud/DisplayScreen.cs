using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Interaction;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Hud;

/// <summary>The heads-up display: level and clock at the upper left, balances and the gym's state at the right, prompts in the middle.</summary>
public sealed class DisplayScreen
{
    private const float MeterWidth = 320;
    private const float WidestPrompt = 560;
    private const float ToastSeconds = 3;

    public DisplayScreen()
    {
        var level = Chip(
            Value().Heading().OneLine().Tinted(Theme.Accent).As(out var levelText),
            Bar(Theme.Accent, 10).Wide(128).As(out var xpBar),
            Value().Note().OneLine().As(out var xpText));
        var balances = Row(Chip(Amount(Icons.Money).As(out var money)), Chip(Amount(Icons.Premium).As(out var premium)));
        var quality = Chip(Amount(Icons.Quality, "0").As(out var qualityText), Text("txt_gymQuality").Note().OneLine());
        var (dirt, smell) = (GymMeter("broom", "txt_dirt", Theme.Gold), GymMeter("scent", "txt_smell", Theme.Money));
        Clock = Amount(Icons.Clock, "08:00");
        Left = Column(Row(level, Chip(Clock)).Spaced(Theme.SmallGap).At(Anchor.Left));
        var right = Column(balances.Spaced(Theme.SmallGap).At(Anchor.Right), quality.At(Anchor.Right), dirt, smell).Spaced(Theme.SmallGap);

        // Under the first prompt, whose overflow it carries, whenever it shows.
        var longPrompt = Chip(Value().Centered().As(out var longPromptText)).AtMost(900).At(Anchor.Center).Hide()
            .With(new SetSibling { index = 1 });
        InteractInfo[] prompts = [Prompt(), Prompt(), Prompt(), Prompt(), Prompt()];
        (prompts[0].enableSmartTextCheck, prompts[0].centralHudPanel, prompts[0].centralHudText) = (true, longPrompt, longPromptText);

        var dot = Plate(Theme.Ink, Theme.Round).Bordered(Theme.TextShadow, 1.5f).Sized(10, 10).At(Anchor.Center);
        var ring = Ring(Theme.Accent, 96).At(Anchor.Center)
            .Holding(Plate(Theme.Glass, Theme.Round).At(Anchor.Fill, 14), Icon(Icons.Repair, 40).At(Anchor.Center).As(out var ringIcon));
        var centre = Column([.. prompts[..^1], longPrompt]).Spaced(Theme.SmallGap).At(Anchor.At(0.5f, 0.6f));
        centre.Rect.Pivot = new Vector2(0.5f, 0);

        Toasts = Overlay(Theme.ToastOrder, Column().Spaced(Theme.SmallGap).With(new OpacityGroup()).With(new ToastPlace { corner = Left.Rect }).As(out var toastColumn))
            .With(new OpacityGroup { IgnoresPointer = true });
        Manager = Overlay(
            Theme.DisplayOrder,
            Left.At(Anchor.TopLeft, Theme.ScreenMargin),
            right.At(Anchor.TopRight, Theme.ScreenMargin),
            dot,
            ring,
            centre,
            prompts[^1].At(Anchor.BottomRight, Theme.ScreenMargin)).Named("Display").Add(new UIManager
            {
                infos = prompts,
                notifyParent = toastColumn,
                notifyPrefab = new Template<Notify>("Toast", Toast),
                fillCrosshair = ring.Object,
                defaultCrosshair = dot.Object,
                fillImage = ring,
                fillIcon = ringIcon,
                repairIcon = Icons.Repair,
                fixIcon = Icons.Fix,
                xpText = xpText,
                xpBar = xpBar,
                levelText = levelText,
                gymQualityText = qualityText,
                moneyText = money,
                qcText = premium,
                dirtinessSlider = dirt,
                stenchSlider = smell,
            });
    }

    public UIManager Manager { get; }
    public Label Clock { get; }

    /// <summary>The column under the upper left corner, to which features add their own chips and panels.</summary>
    public SceneObject Left { get; }

    /// <summary>Hangs outside the display, which is often hidden.</summary>
    public SceneObject Toasts { get; }

    // Named like the quality above them, as a bare broom and a percentage read as how clean the gym is rather than how dirty.
    private static InfoSlider GymMeter(string icon, string name, Color color) => Chip(
            Icon(icon, 28).Tinted(color),
            Text(name).Note().OneLine(),
            Meter(color, 10).Grow().As(out var slider),
            Value("%0").Sized(Theme.SmallSize).Bold().OneLine().Aligned(TextAnchor.MiddleRight).Wide(72).As(out var percent))
        .Wide(MeterWidth).AtLeast(0, 48).At(Anchor.Right).Named(icon).With(new OpacityGroup { Alpha = 0 })
        .Add(new InfoSlider { slider = slider, percentText = percent });

    private static InteractInfo Prompt() => Chip(Value().Bold().Centered().As(out var text)).AtMost(900).At(Anchor.Center).Named("Prompt").Hide()
        .Add(new InteractInfo { infoText = text, maxTextWidth = WidestPrompt });

    private static Notify Toast()
    {
        // Its words are set in the frame in which it comes, so it is measured again at that frame's end.
        var toast = Chip(Value().Bold().Centered().As(out var text)).Padded(28, 12).Backed(Theme.Surface, 28).Bordered(Theme.Accent)
            .With(new ContentSizeFitRefresh());
        toast.AtMost(800).At(Anchor.Center);
        return toast.Add(new Notify { targetText = text, canvasGroup = toast.Add(new OpacityGroup()), duration = ToastSeconds });
    }
}
