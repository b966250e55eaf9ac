using BarbellStreet.Desktop.Gpu;
using BarbellStreet.Desktop.Rendering;

namespace BarbellStreet.Desktop.Visibility;

/// <summary>One draw: a section of a renderer's mesh, in the detail that its distance deserves, without what faces away.</summary>
/// <param name="Facings">The run's triangles by the way they face, of which only the <paramref name="Shown"/> ones are drawn.</param>
internal readonly record struct DrawItem(Drawable Drawable, Bounds Bounds, IndexRun Run, float Order, FacingGroup[]? Facings = null, uint Shown = 0)
{
    public int Triangles
    {
        get
        {
            if (Facings is null)
            {
                return Run.Count / 3;
            }

            var count = 0;
            for (var i = 0; i < Facings.Length; i++)
            {
                count += (Shown & (1u << i)) != 0 ? Facings[i].Count / 3 : 0;
            }

            return count;
        }
    }
}

/// <summary>Finds what a view shows: not what is outside it, too small to see or behind a wall. Puts it in the order to be drawn.</summary>
internal sealed class Culler
{
    private const float OccluderReach = 60;

    // Changing shader is dear, so that decides the order first. Small plain things go before the textured floors that they cover.
    private const float OrderPerShader = 10_000;

    // The occluders are taken a few at a time, by whichever thread is free.
    private const int OccludersAtATime = 8;

    private readonly OcclusionBuffer occlusion = new();
    private readonly OcclusionBuffer helpersPart = new();
    private readonly ManualResetEventSlim helped = new();
    private readonly List<Drawable> inView = [];
    private Frustum frustum;
    private Viewpoint view;
    private float metresPerPixel;
    private QualityPreset? preset;
    private int nextOccluder;

    // 0 until a helper comes or the walls are finished without one, then 1 or -1.
    private int helper;

    /// <summary>Near to far.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Far to near.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public void Cull(IReadOnlyList<Drawable> scene, in Viewpoint viewpoint, int pixelsHigh, LayerMask layers, QualityPreset preset)
    {
        Select(scene, viewpoint, pixelsHigh, layers, preset);
        Finish();
    }

    /// <summary>
    /// The first part of <see cref="Cull"/>, which must be done where the meshes are uploaded: takes what lies in the view and is
    /// large enough to see.
    /// </summary>
    public void Select(IReadOnlyList<Drawable> scene, in Viewpoint viewpoint, int pixelsHigh, LayerMask layers, QualityPreset preset)
    {
        (view, frustum, metresPerPixel, this.preset) = (viewpoint, new(viewpoint.WorldToClip), viewpoint.HalfHeight * 2 / pixelsHigh, preset);
        occlusion.Begin(view.WorldToClip, view.IsOrthographic ? 0 : view.Near);
        helpersPart.Begin(view.WorldToClip, view.IsOrthographic ? 0 : view.Near);
        (nextOccluder, helper) = (0, 0);
        helped.Reset();
        inView.Clear();
        Solid.Clear();
        SeeThrough.Clear();
        for (var i = 0; i < scene.Count; i++)
        {
            var drawable = scene[i];
            if (frustum.Sees(drawable.Bounds) && layers.Contains(drawable.Renderer.Object.Layer)
                && drawable.Bounds.Size.Length() > PixelAt(drawable.Bounds) * preset.SmallestPixels)
            {
                inView.Add(drawable);
                _ = drawable.Mesh;
            }
        }
    }

    /// <summary>
    /// The rest of <see cref="Cull"/>: draws the walls, leaves out what they hide and what faces away, and sorts. It calls no graphics
    /// driver and changes nothing outside the culler but each shown renderer's <see cref="Renderer.DrawnFrame"/>, so it may run on
    /// another thread while the scene stands still.
    /// </summary>
    public void Finish()
    {
        DrawOccluders(occlusion);
        if (Interlocked.CompareExchange(ref helper, -1, 0) != 0)
        {
            // Each pixel keeps the nearest wall, whichever thread drew it, so the picture is the same as one drawn alone.
            helped.Wait();
            occlusion.Add(helpersPart);
        }

        foreach (var drawable in inView)
        {
            if (drawable.IsForeground || !IsHidden(drawable.Bounds))
            {
                AddSections(drawable, preset!);
            }
        }

        Solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        SeeThrough.Sort(static (a, b) => b.Order.CompareTo(a.Order));
    }

    /// <summary>
    /// Lends <see cref="Finish"/> a hand with the walls from another thread, if it has not finished them yet; returns when no wall
    /// is left to draw.
    /// </summary>
    public void Help()
    {
        if (Interlocked.CompareExchange(ref helper, 1, 0) != 0)
        {
            return;
        }

        try
        {
            DrawOccluders(helpersPart);
        }
        finally
        {
            helped.Set();
        }
    }

    public bool Sees(in Bounds box) => frustum.Sees(box) && !IsHidden(box);

    /// <summary>How many metres one pixel covers at the box's nearest point.</summary>
    public float PixelAt(in Bounds box) => metresPerPixel * (view.IsOrthographic ? 1 : DistanceTo(box));

    private float DistanceTo(in Bounds box) => Vector3.Distance(Vector3.ClampNative(view.Position, box.Min, box.Max), view.Position);

    private bool IsHidden(in Bounds box) => !view.IsOrthographic && occlusion.Hides(box.Min, box.Max);

    private void DrawOccluders(OcclusionBuffer into)
    {
        for (var first = Interlocked.Add(ref nextOccluder, OccludersAtATime) - OccludersAtATime; first < inView.Count;
             first = Interlocked.Add(ref nextOccluder, OccludersAtATime) - OccludersAtATime)
        {
            for (var i = first; i < Math.Min(first + OccludersAtATime, inView.Count); i++)
            {
                DrawOccluder(inView[i], into);
            }
        }
    }

    private void DrawOccluder(Drawable drawable, OcclusionBuffer into)
    {
        if (drawable.Mesh.Prepared.Occluders is { Length: > 0 } corners && !view.IsOrthographic
            && drawable is { Renderer.Material.SeeThrough: false, IsForeground: false } && DistanceTo(drawable.Bounds) < OccluderReach)
        {
            into.Draw(corners, drawable.Renderer.Object.WorldMatrix);
        }
    }

    private void AddSections(Drawable drawable, QualityPreset preset)
    {
        var sections = drawable.Mesh.Prepared.Sections;
        var (eye, isEyeKnown) = ((Vector3?)null, false);
        foreach (var section in sections)
        {
            var box = sections.Count == 1 ? drawable.Bounds : section.Bounds.Transformed(drawable.Renderer.Object.WorldMatrix);
            var level = section.LevelWithin(PixelAt(box) * preset.ErrorInPixels / drawable.Scale);
            var run = section.Details[level];
            if (run.Count == 0 || (sections.Count > 1 && !Sees(box)))
            {
                continue;
            }

            drawable.Renderer.DrawnFrame = Time.Frame;
            var (facings, shown) = (section.Facings?[level], 0u);
            if (facings is not null)
            {
                // Culled faces that are seen from behind are not drawn, so they need not be sent.
                (eye, isEyeKnown) = isEyeKnown ? (eye, true) : (OwnEye(drawable), true);
                shown = Facing.All(facings) & ~(eye is { } own ? Facing.Away(facings, own, section.Farthest(own)) : 0);
                if (shown == 0)
                {
                    continue;
                }
            }

            if (drawable.Renderer.Material.SeeThrough)
            {
                SeeThrough.Add(new(drawable, box, run, Vector3.Distance(box.Center, view.Position), facings, shown));
            }
            else
            {
                Solid.Add(new(drawable, box, run, SurfacePass.ShaderOf(drawable) * OrderPerShader + DistanceTo(box), facings, shown));
            }
        }
    }

    /// <summary>The eye in the mesh's own space, if its back faces are culled and the view has an eye.</summary>
    private Vector3? OwnEye(Drawable drawable) =>
        !drawable.Renderer.Material.DoubleSided && !view.IsOrthographic && Matrix4x4.Invert(drawable.Renderer.Object.WorldMatrix, out var toOwn)
            ? Vector3.Transform(view.Position, toOwn)
            : null;
}
