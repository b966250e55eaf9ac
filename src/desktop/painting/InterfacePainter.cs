using Raylib_cs;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Painting;

/// <summary>Draws the canvases in the world, far to near, and those on the screen, bottom to top.</summary>
internal sealed class InterfacePainter(GL gl, TextureCache textures) : IFramePainter
{
    /// <summary>Metres by which a canvas is lifted, so that lettering may be put right on the face of its sign.</summary>
    private const float Lift = 0.006f;

    private const float FewestPixels = 3;

    private readonly ScreenPainter screen = new(new MaskAtlas(gl, holdsDistances: false), textures);
    private readonly WorldPainter world = new(new MaskAtlas(gl, holdsDistances: true), textures);
    private readonly List<(float Distance, Canvas Canvas, Matrix4x4 Placement)> seen = [];

    public void PaintScreen(int width, int height)
    {
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < Gui.ScreenCanvases.Count; i++)
        {
            Gui.ScreenCanvases[i].Draw(screen);
        }

        Rlgl.SetTexture(0);
    }

    public void PaintWorld(in WorldView view)
    {
        seen.Clear();
        for (var i = 0; i < Gui.WorldCanvases.Count; i++)
        {
            Consider(Gui.WorldCanvases[i], view);
        }

        seen.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        world.Begin();
        foreach (var (_, canvas, placement) in seen)
        {
            world.Draw(canvas, placement);
        }

        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
    }

    private void Consider(Canvas canvas, in WorldView view)
    {
        var (holder, eye) = (canvas.Object, view.Viewpoint);
        var toEye = eye.Position - holder.Position;
        var facing = canvas.FacesCamera ? eye.Rotation * Rotations.Yaw(180) : holder.Rotation;
        var front = facing.Turn(Vector3.UnitZ);
        if (!view.Layers.Contains(holder.Layer) || toEye.Length() > canvas.MaxDistance || Vector3.Dot(toEye, front) <= 0)
        {
            return;
        }

        // Seen from its front, an object's x runs to the reader's left; and a canvas's y runs down.
        var placement = Matrix4x4.CreateScale(holder.Scale * -canvas.MetresPerUnitAt(toEye.Length())) * Matrix4x4.CreateFromQuaternion(facing);
        placement.Translation = holder.Position + front * Lift;
        var area = canvas.Rect.LaidOut;
        var middle = Vector3.Transform(new Vector3(area.Center, 0), placement);
        var reach = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * area.Width / 2, placement))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * area.Height / 2, placement));
        if (2 * reach.Length() > FewestPixels * view.PixelAt(middle) && view.Sees(new Bounds(middle - reach, middle + reach)))
        {
            seen.Add((toEye.Length(), canvas, placement));
        }
    }
}
