namespace BarbellStreet.Engine.Ui;

/// <summary>Lettering in the world, for signs and name tags.</summary>
public static class WorldText
{
    private const float LetterSize = 100;

    /// <summary>How many of the lettering's units make a metre, for letters of the given size in metres.</summary>
    public static float UnitsPerMetre(float height) => LetterSize / height;

    /// <summary>Writes a text centred on a point of the parent, to be read from the side that it faces (its +z, after the yaw).</summary>
    /// <param name="height">The font size in metres; capitals stand about three quarters of it.</param>
    /// <param name="maxWidth">Metres beyond which the text shrinks.</param>
    public static Label Add(
        SceneObject parent, string text, float height, Color color, Vector3 at = default, float yaw = 0, float? maxWidth = null)
    {
        var sign = new SceneObject("Lettering", at, yaw);
        var unitsPerMetre = UnitsPerMetre(height);
        sign.Rect.Width = maxWidth * unitsPerMetre;
        sign.Add(new Canvas { UnitsPerMetre = unitsPerMetre });
        var label = sign.Add(new Label
        {
            Text = text,
            Size = LetterSize,
            Color = color,
            Weight = FontWeight.Bold,
            Alignment = TextAnchor.MiddleCenter,
            Wraps = false,
            MinScale = 0.2f,
        });
        parent.AddChild(sign);
        return label;
    }
}
