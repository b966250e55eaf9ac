namespace BarbellStreet.Engine.Animation;

/// <summary>
/// The states and transitions that any number of <see cref="Animator"/>s share. The graph is its own layer 0.
/// <code>var graph = new AnimatorGraph(idle); graph.While("sit", sitting); graph.Once("wave", wave);</code>
/// </summary>
public sealed class AnimatorGraph : AnimatorLayer
{
    private readonly List<AnimatorLayer> layers = [];

    /// <summary>Starts a graph whose first state plays the clip, or nothing.</summary>
    public AnimatorGraph(Clip? entryClip = null)
        : base(entryClip, 1) => layers.Add(this);

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Adds a layer above the others. It overrides, by its weight, just the properties that its clips key.</summary>
    public AnimatorLayer Layer(Clip? entryClip = null, float weight = 0)
    {
        layers.Add(new AnimatorLayer(entryClip, weight));
        return layers[^1];
    }
}
