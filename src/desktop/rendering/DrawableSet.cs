/*
 * Matches drawables to the list of running renderers, slot by slot, and remembers them by renderer
 * so that their state outlasts a pause in running. Refresh must come before Running or
 * CollectUnder is used, since only it adds newcomers. FreeUnused drops destroyed renderers and
 * then the meshes that no remaining drawable uses.
 */
using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Keeps a <see cref="Drawable"/> for every running renderer, and frees what belonged to those that are gone.</summary>
internal sealed class DrawableSet(MeshCache meshes)
{
    private const int NewcomersWorthPreloading = 16;

    private readonly Dictionary<Renderer, Drawable> known = [];
    private readonly List<Drawable> running = [];
    private readonly List<Drawable> inFront = [];
    private readonly HashSet<Mesh> needed = [];

    public IReadOnlyList<Drawable> Running => running;

    public void Refresh()
    {
        var all = Renderer.All;
        var newcomers = 0;
        System.Runtime.InteropServices.CollectionsMarshal.SetCount(running, all.Count);
        for (var i = 0; i < all.Count; i++)
        {
            // A slot that still holds the same renderer skips the dictionary; a newly grown slot
            // is null and is filled below.
            if (running[i]?.Renderer != all[i])
            {
                if (!known.TryGetValue(all[i], out var drawable))
                {
                    known[all[i]] = drawable = new(all[i], meshes);
                    newcomers++;
                }

                running[i] = drawable;
            }
        }

        if (newcomers >= NewcomersWorthPreloading)
        {
            // Otherwise each mesh waits until its drawable is first asked for it.
            meshes.Preload(all.Select(renderer => renderer.Mesh));
        }

        // Each drawable clears its foreground mark here, so the marking has to follow.
        running.ForEach(static drawable => drawable.Refresh());
        MarkForeground();
    }

    /// <summary>Adds the running renderers of an object and of everything under it.</summary>
    public void CollectUnder(SceneObject top, List<Drawable> into)
    {
        for (var i = 0; i < top.Components.Count; i++)
        {
            // A renderer that Refresh has not met yet is passed over. The list is only added to,
            // so the caller empties it.
            if (top.Components[i] is Renderer { IsRunning: true } renderer && known.TryGetValue(renderer, out var drawable))
            {
                into.Add(drawable);
            }
        }

        for (var i = 0; i < top.Children.Count; i++)
        {
            CollectUnder(top.Children[i], into);
        }
    }

    public void FreeUnused()
    {
        foreach (var (renderer, drawable) in known)
        {
            if (renderer.IsDestroyed)
            {
                drawable.Dispose();
                // Removing from a dictionary while walking it is allowed in modern .NET.
                known.Remove(renderer);
            }
            else if (drawable.Source is { } mesh)
            {
                // Renderers that are stopped but not destroyed still hold on to their meshes.
                needed.Add(mesh);
            }
        }

        meshes.KeepOnly(needed);
        needed.Clear();
    }

    private void MarkForeground()
    {
        for (var i = 0; i < Foreground.All.Count; i++)
        {
            CollectUnder(Foreground.All[i].Object, inFront);
        }

        inFront.ForEach(static drawable => drawable.IsForeground = true);
        inFront.Clear();
    }
}
