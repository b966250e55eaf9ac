namespace BarbellStreet.World.Screens;

/// <summary>Chainable settings for any element. Each returns what it was called on, so it can stand in the middle of a layout.</summary>
public static class Styling
{
    /// <summary>Keeps the element in a variable, for wiring it to a rule afterwards.</summary>
    public static T As<T>(this T element, out T variable) where T : ISceneMember => variable = element;

    public static T Sized<T>(this T element, float width, float height) where T : ISceneMember => element.Wide(width).High(height);

    public static T Wide<T>(this T element, float width) where T : ISceneMember => Set(element, rect => rect.Width = width);

    public static T High<T>(this T element, float height) where T : ISceneMember => Set(element, rect => rect.Height = height);

    public static T AtLeast<T>(this T element, float width, float height = 0) where T : ISceneMember =>
        Set(element, rect => rect.MinSize = new Vector2(width, height));

    public static T AtMost<T>(this T element, float width, float height = float.PositiveInfinity) where T : ISceneMember =>
        Set(element, rect => rect.MaxSize = new Vector2(width, height));

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Grow<T>(this T element, float share = 1) where T : ISceneMember => Set(element, rect => rect.Grow = share);

    public static T At<T>(this T element, Anchor anchor, Edges margin = default) where T : ISceneMember =>
        Set(element, rect => (rect.Anchor, rect.Margin) = (anchor, margin));

    /// <summary>Lies over its parent at an anchor and takes no room, as a badge does.</summary>
    public static T Over<T>(this T element, Anchor anchor, Edges margin = default) where T : ISceneMember =>
        Set(element.At(anchor, margin), rect => rect.Floats = true);

    public static T Padded<T>(this T element, Edges padding) where T : ISceneMember => Set(element, rect => rect.Padding = padding);

    public static T Padded<T>(this T element, float horizontal, float vertical) where T : ISceneMember =>
        element.Padded(new Edges(horizontal, vertical));

    public static T Spaced<T>(this T element, float spacing) where T : ISceneMember =>
        Set(element, rect => rect.Object.Require<Layout>().Spacing = spacing);

    /// <summary>Gathers a row's or column's children at its start, middle or end.</summary>
    public static T Justified<T>(this T element, Align justify) where T : ISceneMember =>
        Set(element, rect => rect.Object.Require<Layout>().Justify = justify);

    /// <summary>Gives it a rounded plate as its background, or recolours the one it has.</summary>
    public static T Backed<T>(this T element, Color color, float radius = Theme.CardRadius) where T : ISceneMember
    {
        var plate = element.Object.Get<Panel>() ?? element.Object.Add(new Panel());
        (plate.Color, plate.Radius) = (color, radius);
        return element;
    }

    public static T Bordered<T>(this T element, Color color, float width = 2) where T : ISceneMember
    {
        var plate = element.Object.Require<Panel>();
        (plate.BorderColor, plate.BorderWidth) = (color, width);
        return element;
    }

    public static T Holding<T>(this T element, params IEnumerable<ISceneMember> children) where T : ISceneMember
    {
        foreach (var child in children)
        {
            element.Object.AddChild(child.Object);
        }

        return element;
    }

    public static T With<T>(this T element, Component component) where T : ISceneMember => Set(element, rect => rect.Object.Add(component));

    /// <summary>Starts hidden, until a rule shows its object.</summary>
    public static T Hide<T>(this T element) where T : ISceneMember => Set(element, rect => rect.Object.SetActive(false));

    /// <summary>Names its object, so that a journey can find a control that has no text.</summary>
    public static T Named<T>(this T element, string name) where T : ISceneMember => Set(element, rect => rect.Object.Name = name);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => Set(graphic, _ => graphic.Color = color);

    public static Label Bold(this Label label) => Set(label, _ => label.Weight = FontWeight.Bold);

    public static Label Sized(this Label label, float size) => Set(label, _ => label.Size = size);

    public static Label Centered(this Label label) => label.Aligned(TextAnchor.MiddleCenter);

    public static Label Aligned(this Label label, TextAnchor alignment) => Set(label, _ => label.Alignment = alignment);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static Label OneLine(this Label label) => Set(label, _ => label.Wraps = false);

    /// <summary>For a text with no plate behind it.</summary>
    public static Label Shadowed(this Label label) => Set(label, _ => label.Shadow = Theme.TextShadow);

    public static Label Heading(this Label label) => label.Bold().Sized(Theme.HeadingSize);

    public static Label Title(this Label label) => label.Bold().Sized(Theme.TitleSize);

    /// <summary>Small and muted, for what explains something else.</summary>
    public static Label Note(this Label label) => label.Sized(Theme.SmallSize).Tinted(Theme.Muted);

    private static T Set<T>(T element, Action<RectTransform> change) where T : ISceneMember
    {
        change(element.Object.Rect);
        return element;
    }
}
