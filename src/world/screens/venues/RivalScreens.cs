using BarbellStreet.Game.Activities.Rival;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Venues;

/// <summary>The rival gym's two windows, and the signs that show its level and its health.</summary>
public static class RivalScreens
{
    private const float SignUnitsPerMetre = 150;
    private const float HealthDigits = 64;

    public static void AddWindows(GameScreens screens, RivalGymSabotageDatas damage)
    {
        RivalGymTutorialUI rules = null!;
        void Close() => rules.CloseUI();

        var introduction = Windows.Framed("rv_openTitle", "lightning-bolt", 1080, Close,
            Text("rv_openInfo"),
            Grid(3,
                Tip("window-closed-variant", Theme.Info, "rv_tipStone", damage.StoneDamage),
                Tip("trash-can", Theme.Money, "rv_tipTrash", damage.GarbageDamage),
                Tip("hand-back-right", Theme.Gold, "rv_tipSlap", damage.SlapDamage)),
            Text("rv_openReward").Note(),
            Buttons.Primary("rv_openButton", Close));
        var victory = Windows.Framed("rv_closeTitle", "trophy", 760, Close,
            Icon("store-off", 144).Tinted(Theme.Gold).At(Anchor.Center),
            Text("rv_closeInfo").Centered(),
            Buttons.Primary("rv_closeButton", Close));
        rules = screens.Root.Add(new RivalGymTutorialUI
        {
            _openUI = screens.AddWindow(introduction),
            _closeUI = screens.AddWindow(victory)
        });
    }

    public static SceneObject LevelSign(int level) => Sign(
        Row(Icon("lock", 40).Tinted(Theme.Gold), Value().Title().OneLine()
            .Localised("rv_opensAt"), Value($"{level}").Title().Tinted(Theme.Gold))
            .Justified(Align.Center));

    /// <param name="original">The bar that this one follows, for a second sign.</param>
    public static SceneObject HealthSign(out Image bar, Image? original = null)
    {
        // One row of a heart, the bar and the number, each large enough to be read from across the street; the gym's name is over
        // the door already.
        bar = Bar(Theme.Danger, 44).Grow();
        bar.FillAmount = 1;
        var sign = Sign(Row(Icon("heart", 72).Tinted(Theme.Danger), bar, Value().Bold().Sized(HealthDigits).OneLine().As(out var percent)));
        sign.Add(new Gauge(original ?? bar, bar, percent));
        return sign;
    }

    private static SceneObject Sign(params IEnumerable<ISceneMember> content) =>
        InWorld(Card(content).Wide(560).Backed(Theme.Sunken).Bordered(Theme.Danger, 4), unitsPerMetre: SignUnitsPerMetre);

    private static SceneObject Tip(string icon, Color color, string key, float damage) => Card(
        Icon(icon, 88).Tinted(color).At(Anchor.Center),
        Text(key).Heading().Centered(),
        Text(key + "Info").Note().Centered().Grow(),
        Amount(Sprite.Icon("heart-broken", Theme.Danger), $"-{damage}").At(Anchor.Center));

    /// <summary>Keeps a sign's bar and number in line with the gym's health, and gives the sign a jolt at each hit.</summary>
    private sealed class Gauge(Image health, Image bar, Label percent) : Component
    {
        private float shown = -1;

        protected override void OnLateFrame()
        {
            if (health.FillAmount == shown)
            {
                return;
            }

            if (shown >= 0)
            {
                Tween.CompleteAll(Object);
                Object.TweenShakeRotation(new(0, 0, 6), 0.6f);
            }

            bar.FillAmount = shown = health.FillAmount;
            percent.Text = $"{MathF.Round(shown * RivalGym.FullHealth)}";
        }
    }
}
