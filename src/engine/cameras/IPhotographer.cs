namespace BarbellStreet.Engine.Cameras;

/// <summary>What a window offers the engine: pictures on demand, laid out like <see cref="Texture.Pixels"/>.</summary>
public interface IPhotographer
{
    /// <summary>Fills the pixels with what the camera sees, and returns them.</summary>
    byte[] Take(Camera camera, byte[] pixels);

    /// <summary>Pictures some renderers alone, in studio light and with nothing behind them.</summary>
    byte[] Take(IReadOnlyList<Renderer> renderers, Viewpoint viewpoint, int width, int height);
}
