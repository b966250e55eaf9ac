namespace BarbellStreet.Desktop;

/// <summary>Adds to each frame with raylib's own drawing calls, as the interface does.</summary>
public interface IFramePainter
{
    /// <summary>Called inside the world's picture. Raylib's matrices take engine coordinates; depth is tested but not written.</summary>
    void PaintWorld(in WorldView view);

    /// <summary>Called over the finished picture, in window pixels.</summary>
    void PaintScreen(int width, int height);
}
