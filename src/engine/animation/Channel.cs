namespace BarbellStreet.Engine.Animation;

/// <summary>One animated property of one object, with the value that it has when no clip holds it.</summary>
internal sealed class Channel
{
    private readonly SceneObject? target;
    private readonly Action<float>? setter;

    // What the layer in hand adds: the sum of its clips' weighted samples, and of their weights.
    private Vector4 sum;
    private float share;
    private bool isHeld;
    private bool wasHeld;

    public Channel(string name, TrackKind property, SceneObject target)
    {
        (Name, Property, this.target) = (name, property, target);
        Value = Rest = property switch
        {
            TrackKind.Position => new Vector4(target.LocalPosition, 0),
            TrackKind.Rotation => target.LocalRotation.AsVector4(),
            TrackKind.Scale => new Vector4(target.LocalScale, 0),
            _ => new Vector4(target.Active ? 1 : 0),
        };
    }

    public Channel(string name, Action<float> setter, float rest)
    {
        (Name, Property, this.setter) = (name, TrackKind.Number, setter);
        Value = Rest = new Vector4(rest);
    }

    public string Name { get; }
    public TrackKind Property { get; }
    public Vector4 Rest { get; }

    /// <summary>The blend of the layers so far.</summary>
    public Vector4 Value { get; private set; }

    /// <summary>The property that a kind of track writes.</summary>
    public static TrackKind PropertyOf(TrackKind kind) => kind switch
    {
        TrackKind.Offset => TrackKind.Position,
        TrackKind.Euler => TrackKind.Rotation,
        _ => kind,
    };

    public void Add(Track track, float time, float weight)
    {
        var sample = track.Sample(time);
        sample = track.Kind switch
        {
            TrackKind.Offset => Rest + sample,
            TrackKind.Euler => Rotations.Euler(sample.X, sample.Y, sample.Z).AsVector4(),
            _ => sample,
        };
        if (Property == TrackKind.Rotation && Vector4.Dot(sample, share > 0 ? sum : Value) < 0)
        {
            sample = -sample;
        }

        sum += sample * weight;
        share += weight;
        isHeld = true;
    }

    /// <summary>Lays what was added over the layers below, which show through as far as the weights fall short of 1.</summary>
    public void EndLayer()
    {
        Value = sum + Value * (1 - share);
        sum = Vector4.Zero;
        share = 0;
    }

    /// <summary>
    /// Writes the blend. A property that no clip holds any longer returns to rest once, if asked, and is then left alone.
    /// </summary>
    public void Write(bool returnToRest)
    {
        if (isHeld || (wasHeld && returnToRest))
        {
            Apply(Value);
        }

        wasHeld = isHeld;
        isHeld = false;
        Value = Rest;
    }

    private void Apply(Vector4 value)
    {
        setter?.Invoke(value.X);
        if (!target.Exists())
        {
            return;
        }

        switch (Property)
        {
            case TrackKind.Position:
                target.LocalPosition = value.AsVector3();
                break;
            case TrackKind.Rotation:
                target.LocalRotation = Quaternion.Normalize(value.AsQuaternion());
                break;
            case TrackKind.Scale:
                target.LocalScale = value.AsVector3();
                break;
            default:
                target.SetActive(value.X >= 0.5f);
                break;
        }
    }
}
