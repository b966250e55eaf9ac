using BarbellStreet.Desktop.Gpu;
using BarbellStreet.Desktop.Lighting;
using BarbellStreet.Desktop.Visibility;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Draws a picture of the scene, pass by pass.</summary>
internal sealed class SceneRenderer
{
    private const float FogDensity = 1.1e-5f;
    private const float OutdoorsAtNightFromInside = 0.35f;
    private const float AdaptationPerSecond = 1.5f;

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly IReadOnlyList<IFramePainter> painters;
    private readonly MeshCache meshes;
    private readonly DrawableSet scene;
    private readonly FrameBlock frame;
    private readonly FlatPass flat;
    private readonly OutlinePass outlines;
    private readonly SkyDome sky;
    private readonly SpotPass spots;
    private readonly Culler culler = new();
    private readonly CullingThread cullingThread;
    private readonly LocalLights lights = new();
    private readonly Dictionary<QualityPreset, SurfacePass> surfacePasses = [];
    private QualityPreset preset;
    private SurfacePass surfaces;
    private ShadowMap? shadows;
    private long lastFrame = long.MinValue;
    private float outdoorsSeen = 1;

    public SceneRenderer(GL gl, TextureCache textures, IReadOnlyList<IFramePainter> painters, QualityPreset preset)
    {
        (this.gl, this.textures, this.painters) = (gl, textures, painters);
        DriverHeap.KeepFreedPages();
        (meshes, frame, flat, sky, spots) = (new(gl), new(gl), new(gl), new(gl), new(gl));
        (scene, outlines) = (new(meshes), new(gl, flat));
        cullingThread = new(culler.Finish);
        Use(preset);
    }

    /// <summary>How many draws and triangles the last picture took, shadows and outlines apart.</summary>
    public (int Draws, int Triangles) Load =>
        (culler.Solid.Count + culler.SeeThrough.Count, culler.Solid.Concat(culler.SeeThrough).Sum(item => item.Triangles));

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(preset), nameof(surfaces))]
    public void Use(QualityPreset wanted)
    {
        if (preset == wanted && surfaces is not null)
        {
            return;
        }

        preset = wanted;
        surfaces = surfacePasses.GetValueOrDefault(preset) ?? (surfacePasses[preset] = new(gl, textures, preset));
        textures.Use(preset);
        shadows?.Dispose();
        shadows = preset.ShadowMapSize > 0 ? new(gl, preset, flat) : null;
        lastFrame = long.MinValue;
    }

    public void FreeUnused()
    {
        scene.FreeUnused();
        textures.FreeUnused();
    }

    public void Draw(Camera camera, RenderTarget target)
    {
        var view = camera.Viewpoint;
        var daylight = camera.StudioLight ? Daylight.Studio(view.Rotation) : Daylight.At(Sky.TimeOfDay, Light.Sun);
        scene.Refresh();
        culler.Select(scene.Running, view, target.Height, camera.CullingMask, preset);

        // The rest of the culling works beside the lamps and the shadow map, which read the scene but do not change it; then this
        // thread helps with its walls.
        cullingThread.Start();
        FrameValues values;
        try
        {
            lights.Clear();
            if (!camera.StudioLight)
            {
                lights.Gather(daylight.Night);
            }

            RaylibState.TakeOver(gl);
            values = daylight.For(view, lights.Exposure, view.IsOrthographic ? 0 : FogDensity, camera.StudioLight);
            var outdoorFill = Vector3.Sum(values.SkyAmbient.AsVector3()) * values.SkyAmbient.W;
            var isInLitRoom = lights.IsInLitRoom(view.Position, outdoorFill);
            values.SunGlow.W = OutdoorsSeen(camera, isInLitRoom ? float.Lerp(1, OutdoorsAtNightFromInside, daylight.Night) : 1);
            if (camera.Target is null)
            {
                shadows?.Update(scene.Running, view, daylight.ToLight, frame, atOnce: lastFrame != Time.Frame - 1);
                lastFrame = Time.Frame;
            }

            culler.Help();
        }
        finally
        {
            cullingThread.Wait();
        }

        surfaces.Prepare(culler.Solid);
        surfaces.Prepare(culler.SeeThrough);
        Begin(target, values, camera.Background ?? Color.Black, hasShadows: !camera.StudioLight && lastFrame != long.MinValue);
        surfaces.Draw(culler.Solid, lights, daylight.Night);
        gl.DepthMask(false);
        if (camera.Background is null)
        {
            sky.Draw();
        }

        spots.DrawShadows(culler, camera.CullingMask);
        gl.BlendOver();
        surfaces.Draw(culler.SeeThrough, lights, daylight.Night);
        RaylibState.PaintWorld(gl, painters, new(view, camera.CullingMask, culler));
        spots.DrawParticles(view, camera.CullingMask);
        if (camera.Target is null)
        {
            outlines.Draw(scene, culler, view.Aspect);
        }
    }

    /// <summary>
    /// Draws renderers that need not be in the scene. It shares nothing with a picture of the scene that may be under way. A
    /// warm-up draws each with every program that could draw it.
    /// </summary>
    public void DrawAlone(IReadOnlyList<Renderer> renderers, in Viewpoint view, RenderTarget target, bool isWarmUp = false)
    {
        var drawables = renderers.Select(each => new Drawable(each, meshes)).ToList();
        var (ownCuller, noLights) = (new Culler(), new LocalLights());
        drawables.ForEach(drawable => drawable.Refresh());
        ownCuller.Cull(drawables, view, target.Height, LayerMask.All, QualityPreset.Of(Quality.High, isSoftware: true));
        surfaces.Prepare(ownCuller.Solid);
        surfaces.Prepare(ownCuller.SeeThrough);

        var interrupted = frame.Current;
        RaylibState.TakeOver(gl);
        Begin(target, Daylight.Studio(view.Rotation).For(view, exposure: 1, fogDensity: 0, isStudio: true), Color.Clear, hasShadows: false);
        surfaces.Draw(ownCuller.Solid, noLights, night: 0, withEverySize: isWarmUp);
        gl.DepthMask(false);
        gl.BlendOver();
        surfaces.Draw(ownCuller.SeeThrough, noLights, night: 0, withEverySize: isWarmUp);
        drawables.ForEach(drawable => drawable.Dispose());
        frame.Set(interrupted);
    }

    // An eye in a lit room at night sees the street darker than one that stands in it, and gets used to the change over a moment.
    private float OutdoorsSeen(Camera camera, float wanted)
    {
        if (camera.Target is not null)
        {
            return wanted;
        }

        var isGoingOn = lastFrame == Time.Frame - 1 || lastFrame == Time.Frame;
        return outdoorsSeen = isGoingOn ? Scalar.MoveTowards(outdoorsSeen, wanted, AdaptationPerSecond * Time.RealDelta) : wanted;
    }

    private void Begin(RenderTarget target, FrameValues values, Color background, bool hasShadows)
    {
        // With no way into the shadow map, every point lies at its very edge, where it is not trusted.
        shadows?.Apply(ref values);
        values.WorldToShadow = hasShadows ? values.WorldToShadow : default;
        frame.Set(values);
        target.Bind();
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
