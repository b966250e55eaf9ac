using BarbellStreet.Desktop.Rendering;
using BarbellStreet.Desktop.Visibility;

namespace BarbellStreet.Desktop.Lighting;

/// <summary>
/// What a shadow map holds: the things at rest that it saw from its viewpoint. A map that the sun, the eye and those things have
/// left as they were needs no redrawing, and the street mostly stands still.
/// </summary>
internal sealed class ShadowCasters
{
    private List<Caster> gathered = [];
    private List<Caster> next = [];
    private List<Caster> shown = [];
    private Viewpoint nextView;
    private Viewpoint shownView;
    private bool isShown;

    /// <summary>What the map being drawn holds, from <see cref="Begin"/> on.</summary>
    public IReadOnlyList<Caster> Next => next;

    /// <summary>Finds what a map from that viewpoint would hold.</summary>
    /// <param name="smallest">Metres across below which a thing casts no shadow worth drawing.</param>
    /// <param name="moving">Whether things that move cast shadows too.</param>
    public void Gather(IReadOnlyList<Drawable> scene, in Viewpoint view, float smallest, bool moving)
    {
        var frustum = new Frustum(view.WorldToClip);
        gathered.Clear();
        for (var i = 0; i < scene.Count; i++)
        {
            var drawable = scene[i];
            if (drawable is { Renderer: { CastsShadow: true, Material.SeeThrough: false }, IsForeground: false }
                && (moving || drawable.IsAtRest) && drawable.Bounds.Size.Length() > smallest && frustum.Sees(drawable.Bounds))
            {
                gathered.Add(new(drawable, drawable.Source, drawable.Bounds));
            }
        }
    }

    /// <summary>Whether the map in use was drawn from that viewpoint with what was gathered last.</summary>
    public bool AreShown(in Viewpoint view) =>
        isShown && view.Position == shownView.Position && view.Rotation == shownView.Rotation
        && view.OrthographicSize == shownView.OrthographicSize && AreAlike(gathered, shown);

    /// <summary>Starts a new map from what was gathered last.</summary>
    public void Begin(in Viewpoint view)
    {
        (next, gathered) = (gathered, next);
        nextView = view;
    }

    /// <summary>The new map has been drawn and is in use.</summary>
    public void Show()
    {
        (shown, next) = (next, shown);
        (shownView, isShown) = (nextView, true);
    }

    private static bool AreAlike(List<Caster> some, List<Caster> others)
    {
        if (some.Count != others.Count)
        {
            return false;
        }

        for (var i = 0; i < some.Count; i++)
        {
            if (some[i] != others[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A thing in a map: when any of these differ, its shadow may too.</summary>
    internal readonly record struct Caster(Drawable Drawable, Mesh? Source, Bounds Bounds);
}
