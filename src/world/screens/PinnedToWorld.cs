namespace BarbellStreet.World.Screens;

/// <summary>Keeps an element that is anchored at the screen's top left over a point of something in the world.</summary>
public sealed class PinnedToWorld(SceneObject thing, Vector3 localPoint) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var pixel = Camera.Main.WorldToScreen(thing.ToWorld(localPoint));
        Object.LocalPosition = new Vector3(pixel.X, -pixel.Y, 0) / Canvas.ScreenScale;
    }
}
