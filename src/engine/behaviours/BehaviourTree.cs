namespace BarbellStreet.Engine.Behaviours;

/// <summary>Ticks a tree of tasks once a frame, from the root each time it is enabled, until the root answers or it is disabled.</summary>
public sealed class BehaviourTree(TreeTask root) : Component
{
    private readonly Dictionary<string, object> variables = [];
    private bool isAwake;

    /// <summary>The root's answer; running until it has given one since the tree was last enabled.</summary>
    public TaskResult Result { get; private set; }

    /// <summary>Declares a variable that the tasks and the game share, and returns the tree.</summary>
    public BehaviourTree Declare<T>(string name, T value) where T : struct
    {
        variables.Add(name, value);
        return this;
    }

    public T Get<T>(string name) where T : struct =>
        variables.GetValueOrDefault(name) is T value ? value
            : throw new KeyNotFoundException($"{this} has no {typeof(T).Name} \"{name}\".");

    public void Set<T>(string name, T value) where T : struct
    {
        if (!Get<T>(name).Equals(value))
        {
            variables[name] = value;
        }
    }

    protected override void OnEnable() => Result = TaskResult.Running;

    protected override void OnFrame()
    {
        if (Result != TaskResult.Running)
        {
            return;
        }
        if (!isAwake)
        {
            isAwake = true;
            root.Wake(this);
        }
        Result = root.Tick();
    }

    protected override void OnDisable() => root.Leave();
}
