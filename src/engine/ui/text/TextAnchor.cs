namespace BarbellStreet.Engine.Ui.Text;

/// <summary>The nine places of a text in its box, row by row.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
