namespace BarbellStreet.Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on its object. Hiding the object resets it; switching the component off only halts
/// it.
/// </summary>
public sealed class Animator : ClipSource
{
    /// <summary>A parameter that the animator keeps itself: its object's speed over the ground, in metres a second.</summary>
    public const string Pace = "pace";

    private const float PaceSmoothing = 10;
    private const float FastestPace = 15;

    private readonly List<LayerRun> layers = [];
    private Dictionary<string, Clip>? replacements;
    private Vector3 lastPosition;
    private float pace;
    private bool isPosed;

    public Animator(AnimatorGraph graph) => Graph = graph;

    /// <summary>Setting another graph starts it from its first states.</summary>
    public AnimatorGraph Graph
    {
        get;
        set
        {
            field = value;
            layers.Clear();
            layers.AddRange(value.Layers.Select(layer => new LayerRun(this, layer)));
            Restart();
        }
    }

    /// <summary>Any speed: 0 holds the pose and a negative one plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether a clip's root path moves the object.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>
    /// Leaves the joints alone until <see cref="Pose"/> is called, as a skinned renderer does when it is drawn. Events and root motion
    /// go on regardless, and so does posing while a reach goal pulls or one of the <see cref="Mounts"/> carries something.
    /// </summary>
    public bool PosesOnDemand { get; set; }

    public List<SceneObject> Mounts { get; } = [];
    public List<ReachGoal> Goals { get; } = [];

    /// <summary>
    /// How far layer 0's state (during a fade, the new one) has played; the whole part counts loops. Setting raises no event.
    /// </summary>
    public float NormalizedTime
    {
        get => layers[0].Head.NormalizedTime;
        set
        {
            layers[0].Head.Seek(value * (layers[0].Head.Clip?.Length ?? 0));
            isPosed = false;
        }
    }

    internal AnimatorParameters Parameters { get; } = new();

    public void SetBool(string name, bool value) => Parameters.SetValue(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) > Transition.FlagThreshold;

    public void SetFloat(string name, float value) => Parameters.SetValue(name, value);

    public float GetFloat(string name) => name == Pace ? pace : Parameters[name].Value;

    /// <summary>What <see cref="GetFloat"/> gives, and whether the trigger is set, from one look into the table.</summary>
    internal (float Value, bool IsTriggered) Read(string name)
    {
        var entry = Parameters[name];
        return name == Pace ? (pace, entry.IsTriggered) : entry;
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => Parameters.SetTrigger(name, true);

    public void ResetTrigger(string name) => Parameters.SetTrigger(name, false);

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Scalar.Clamp01(weight);

    /// <summary>Puts one layer back in its first state, dropping what it was playing and the events still to come.</summary>
    public void RestartLayer(int layer)
    {
        layers[layer].Enter(layers[layer].Layer.Entry, fade: 0);
        isPosed = false;
    }

    /// <summary>The name of the layer's state; during a fade, the new one's.</summary>
    public string StateName(int layer = 0) => layers[layer].State.Name;

    public bool HasState(string state) => layers[0].Layer.Find(state) is not null;

    /// <summary>Starts the named state afresh, on the first layer that has one, at once or with a cross-fade.</summary>
    public void Play(string state, float normalizedTime = 0, float fade = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.Layer.Find(state) is { } found)
            {
                layer.Enter(found, fade, normalizedTime);
                isPosed = false;
                return;
            }
        }

        throw new KeyNotFoundException($"{this} has no state '{state}'.");
    }

    /// <summary>For this animator alone, states that are entered from now on play the clip in place of the one so named.</summary>
    public void ReplaceClip(string clipName, Clip clip) => (replacements ??= [])[clipName] = clip;

    /// <summary>Back to the first states, with every parameter cleared. Replaced clips, layer weights and the speed stay.</summary>
    public void Reset()
    {
        Parameters.Clear();
        Restart();
    }

    /// <summary>Brings the joints up to date, if they are not.</summary>
    public void Pose()
    {
        if (isPosed)
        {
            return;
        }

        isPosed = true;
        foreach (var layer in layers)
        {
            layer.Blend();
        }

        Write(returnToRest: true);
        foreach (var goal in Goals)
        {
            goal.Apply(Object.Rotation);
        }
    }

    internal Clip? ClipOf(AnimatorState state) => state.Clip is { } clip ? replacements?.GetValueOrDefault(clip.Name) ?? clip : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        lastPosition = Object.Position;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Object.IsShown)
        {
            Reset();
        }
    }

    private protected override void Advance(float seconds)
    {
        MeasurePace(seconds);
        for (var i = 0; i < layers.Count; i++)
        {
            var travelled = layers[i].Advance(seconds * Speed);
            if (ApplyRootMotion && travelled != Vector3.Zero)
            {
                Object.Position += Object.Rotation.Turn(travelled);
            }
        }

        isPosed = false;
        if (!PosesOnDemand || IsPoseNeeded())
        {
            Pose();
        }
    }

    private void Restart()
    {
        layers.ForEach(static layer => layer.Enter(layer.Layer.Entry, fade: 0));
        isPosed = false;
    }

    private void MeasurePace(float seconds)
    {
        var position = Object.Position;
        var speed = seconds > 0 ? (position - lastPosition).Flat().Length() / seconds : pace;
        lastPosition = position;

        // Anything faster was a teleport.
        pace = speed > FastestPace ? pace : Scalar.Lerp(pace, speed, seconds * PaceSmoothing);
    }

    private bool IsPoseNeeded() => Goals.Exists(static goal => goal.Weight > 0) || Mounts.Exists(static mount => Carries(mount));

    private static bool Carries(SceneObject mount)
    {
        for (var i = 0; i < mount.Children.Count; i++)
        {
            if (mount.Children[i].Active)
            {
                return true;
            }
        }

        return false;
    }
}
