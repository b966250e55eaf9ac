using System.Runtime.InteropServices;

namespace BarbellStreet.Engine.Animation;

/// <summary>An animator's values by name. Each name is a number, a flag and a trigger at once; one never set is 0.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, (float Value, bool IsTriggered)> values = [];

    public (float Value, bool IsTriggered) this[string name] => values.TryGetValue(name, out var value) ? value : default;

    // Walkers set theirs in every frame: one look into the table each.
    public void SetValue(string name, float value) => CollectionsMarshal.GetValueRefOrAddDefault(values, name, out _).Value = value;

    public void SetTrigger(string name, bool isTriggered) =>
        CollectionsMarshal.GetValueRefOrAddDefault(values, name, out _).IsTriggered = isTriggered;

    public void Clear() => values.Clear();
}
