using BarbellStreet.Desktop.Gpu;
using BarbellStreet.Desktop.Painting;
using BarbellStreet.Desktop.Rendering;
using BarbellStreet.Desktop.Window;
using Raylib_cs;
using Silk.NET.OpenGL;
using Texture = BarbellStreet.Engine.Drawing.Texture;

namespace BarbellStreet.Desktop;

/// <summary>
/// The window. It shows the engine's scene as it is and never steps it; its owner does that, a person's loop or a script.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int DrawsBetweenCleanUps = 600;

    private readonly GL gl;
    private readonly bool isSoftware;
    private readonly SceneRenderer renderer;
    private readonly ScreenPass screen;
    private readonly Photographer photographer;
    private readonly WindowInput input = new();
    private readonly WindowSettings settings = new();
    private (Quality Quality, float ShadowDistance)? chosen;
    private QualityPreset preset;
    private long draws;

    /// <exception cref="WindowException">There is no display, or no OpenGL.</exception>
    public GameWindow(string title, int width, int height)
    {
        WindowOpener.Open(title, new(width, height));
        Raylib.SetWindowMinSize(Display.SmallestWindow.Width, Display.SmallestWindow.Height);
        gl = OpenGl.Connect();
        isSoftware = gl.IsSoftware();
        Textures = new(gl);
        Painters.Add(new InterfacePainter(gl, Textures));
        preset = QualityPreset.Of(Display.Quality, isSoftware);
        renderer = new(gl, Textures, Painters, preset);
        screen = new(gl, renderer);
        Display.Photographer = photographer = new(gl, renderer);
        Display.SetMonitor(WindowSettings.Monitor);
        Display.Size = new(Width, Height);
    }

    public TextureCache Textures { get; }

    public List<IFramePainter> Painters { get; } = [];

    /// <summary>The name that the graphics driver gives itself.</summary>
    public string Driver => gl.GetStringS(StringName.Renderer);

    /// <summary>How many draws and triangles the last picture of the world took.</summary>
    public (int Draws, int Triangles) Load => renderer.Load;

    public bool CloseRequested => Raylib.WindowShouldClose();

    private static int Width => Math.Max(Raylib.GetRenderWidth(), 1);

    private static int Height => Math.Max(Raylib.GetRenderHeight(), 1);

    /// <summary>Before each step with a person at the window: passes their input in, and follows the display settings.</summary>
    public void Attend()
    {
        settings.Follow();
        Display.Size = new(Width, Height);
        input.Feed();
    }

    /// <summary>Draws the present frame and shows it.</summary>
    public void Draw()
    {
        Compose();
        input.Listen();
        Raylib.EndDrawing();
    }

    /// <summary>Draws the present frame, shows it and writes it as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Compose();
        var picture = new Texture("Screenshot", Width, Height);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, picture.Pixels.AsSpan());
        Raylib.EndDrawing();
        Photographer.Flip(picture.Pixels, picture.Width);
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
        {
            picture.Pixels[alpha] = byte.MaxValue;
        }

        picture.SavePng(Path.GetFullPath(path));
    }

    public void Dispose()
    {
        Display.Photographer = null;
        Raylib.CloseWindow();
    }

    private void FollowQuality()
    {
        if (chosen != (Display.Quality, Display.ShadowDistance))
        {
            chosen = (Display.Quality, Display.ShadowDistance);
            preset = QualityPreset.Of(Display.Quality, isSoftware).WithShadowReach(Display.ShadowDistance / Display.UsualShadowDistance);
            renderer.Use(preset);
            ShaderWarmUp.Run(gl, renderer, preset);
        }
    }

    private void Compose()
    {
        Raylib.BeginDrawing();
        FollowQuality();
        photographer.RedrawRunningCameras();
        screen.Draw(Width, Height, preset);
        foreach (var painter in Painters)
        {
            painter.PaintScreen(Width, Height);
        }

        Rlgl.DrawRenderBatchActive();
        if (++draws % DrawsBetweenCleanUps == 0)
        {
            renderer.FreeUnused();
        }
    }
}
