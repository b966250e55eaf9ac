namespace BarbellStreet.Engine.Animation;

/// <summary>An animator's values by name. Each name is a number, a flag and a trigger at once; one never set is 0.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, (float Value, bool IsTriggered)> values = [];

    public (float Value, bool IsTriggered) this[string name] => values.TryGetValue(name, out var value) ? value : default;

    public void SetValue(string name, float value) => values[name] = (value, this[name].IsTriggered);

    public void SetTrigger(string name, bool isTriggered) => values[name] = (this[name].Value, isTriggered);

    public void Clear() => values.Clear();
}
