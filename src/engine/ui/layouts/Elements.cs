namespace BarbellStreet.Engine.Ui.Layouts;

/// <summary>Any scene object becomes an element of the interface by having a rectangle.</summary>
public static class Elements
{
    extension(SceneObject element)
    {
        /// <summary>The object's rectangle, which is added if it has none.</summary>
        public RectTransform Rect => element.Get<RectTransform>() ?? element.Add(new RectTransform());
    }
}
