using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Shop;

/// <summary>The tool wheel: a ring of five wedges with a tool in each, and the highlighted one's name in the middle.</summary>
public static class ToolWheelScreen
{
    private const float Diameter = 720;
    private const float Band = 0.58f;
    private const float ToolSize = 132;
    private const float NameWidth = 176;
    private const float ToolRadius = Diameter / 2 * (1 - (Band / 2));

    /// <summary>Anticlockwise from the lower right, which puts the bare hand on top.</summary>
    private static readonly ItemType[] Tools =
        [ItemType.RepairTool, ItemType.CleanTool, ItemType.Hand, ItemType.BuildTool, ItemType.PaintTool];

    private static float Wedge => 360f / Tools.Length;

    /// <summary>The rule, still to be put on an object that is always shown; its window is its main object.</summary>
    public static ToolWheel Build(ItemDataContainer catalogue)
    {
        var entries = Tools.Select((tool, index) => Entry(catalogue.GetDatasByType(tool)[0], index * Wedge)).ToList();
        var highlight = BandOf(Theme.Accent);
        highlight.FillAmount = 1f / Tools.Length;
        var wheel = Stack(
            Icon(Sprite.Ring(1), Diameter + 24).Tinted(Theme.Surface).At(Anchor.Center),
            BandOf(Palette.Steel * 0.68f),
            // A ring fills clockwise from the top, so it is turned to where an entry lies before its own turn.
            Rolled(Stack(highlight), (Wedge / 2) - 90 - ToolWheel.RollAtRight),
            Stack(Tools.Select((_, index) => Rolled(Stack(Spoke()), (index * Wedge) - (Wedge / 2) - ToolWheel.RollAtRight))),
            Stack(entries),
            Value().Title().Centered().Sized(250, 100).At(Anchor.Center).As(out var name));
        var hint = Chip(Text("txt_wheelHint")).At(Anchor.Bottom, 72);
        var window = Windows.Modal(Theme.WindowOrder, null, wheel.Sized(Diameter, Diameter).At(Anchor.Center), hint).Named("Tool wheel");
        wheel.Add(new EnableAnimation { from = 0.85f, duration = 0.1f });
        var rule = new ToolWheel
        {
            mainObject = window,
            itemUIObjects = entries,
            selectionFillImage = highlight,
            selectionNameText = name,
            centreRadius = Diameter / 2 * (1 - Band),
        };
        window.Require<ModalWindow>().onCancel = rule.Dismiss;
        return rule;
    }

    private static Image BandOf(Color color) => Picture(Sprite.Ring(Band)).Tinted(color);

    private static Panel Spoke() => Plate(Palette.Charcoal, 0).Sized(Diameter / 2, 8).At(Anchor.Right);

    private static ItemUIObject Entry(ItemData tool, float roll)
    {
        var name = Text(tool.itemName).Bold().Centered().Shadowed();
        var face = Rolled(Column(Icon(tool.icon, ToolSize).At(Anchor.Center).As(out var picture), name), -roll);
        face.Spaced(0).Wide(NameWidth).At(Anchor.Center);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-ToolWheel.RollAtRight));
        face.Rect.AnchoredPosition = new Vector2(cos, sin) * ToolRadius;
        return Rolled(Stack(face), roll).Add(new ItemUIObject { directInit = true, itemData = tool, icon = picture });
    }

    private static T Rolled<T>(T element, float degrees) where T : ISceneMember
    {
        element.Object.LocalEuler = new Vector3(0, 0, degrees);
        return element;
    }
}
