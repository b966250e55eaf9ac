namespace BarbellStreet.Engine.Drawing;

/// <summary>One particle as it looks at this moment.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color);

/// <summary>
/// Sends out round specks: spray, sweat, sparks, dust, steam. They run on game time and exist only when someone draws them.
/// </summary>
public sealed class Particles : Registered<Particles>
{
    private const float FadeInShare = 0.08f;

    // Looks must not draw on the rules' chance, or a run with a window would differ from one without.
    private static readonly Dice Dice = new(1);

    private readonly List<Birth> births = [];
    private double startedAt;
    private double endsAt = double.NegativeInfinity;
    private long streamed;
    private (int Count, double Time) pendingBurst;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles sent out at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds that the stream lasts; endless unless set.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Each particle's seconds. Lives, speeds and sizes all vary by up to a third.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>Metres a second at birth, in the object's space.</summary>
    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>The most that a particle's own speed, in any direction, adds to that.</summary>
    public float Scatter { get; set; } = 0.5f;

    /// <summary>The box round the object in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward, in metres a second squared. Below 0 they rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air takes their speed; 0 not at all.</summary>
    public float Drag { get; set; }

    /// <summary>Across, in metres.</summary>
    public float Size { get; set; } = 0.05f;

    /// <summary>The size at the end of a life, as a factor.</summary>
    public float Growth { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, each particle has a colour between the two.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>From 0, a crisp dot, to 1, a puff.</summary>
    public float Softness { get; set; } = 0.3f;

    /// <summary>Whether they add light, as sparks do.</summary>
    public bool Glows { get; set; }

    public bool IsPlaying => IsRunning && Time.Now < endsAt;

    public void Play()
    {
        (startedAt, streamed) = (Time.Now, 0);
        endsAt = Time.Now + (Rate > 0 ? Duration : Lifetime);
        Emit(Burst);
    }

    /// <summary>Moves its object there and plays. What is in the air already stays where it is.</summary>
    public void PlayAt(Vector3 position)
    {
        Object.Position = position;
        Play();
    }

    /// <summary>Ends the stream. What is in the air lives on.</summary>
    public void Stop() => endsAt = Math.Min(endsAt, Time.Now);

    public void Emit(int count) => pendingBurst = (pendingBurst.Time == Time.Now ? pendingBurst.Count + count : count, Time.Now);

    /// <summary>Catches up with the time that has passed and adds the living particles to the list.</summary>
    public void Collect(List<Particle> into)
    {
        BearThoseDue();
        births.RemoveAll(static birth => Time.Now - birth.Time >= birth.Life);
        foreach (var birth in births)
        {
            var age = (float)(Time.Now - birth.Time);
            var share = age / birth.Life;
            var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var position = birth.Position + birth.Velocity * travel - Vector3.UnitY * (Gravity * age * travel / 2);
            var opacity = birth.Color.A * MathF.Min(share / FadeInShare, 1) * (1 - share * share);
            into.Add(new(position, birth.Size * float.Lerp(1, Growth, share), birth.Color.WithAlpha(opacity)));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        births.Clear();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    private static float Varied(float value) => value * Dice.Range(2f / 3, 4f / 3);

    private void BearThoseDue()
    {
        for (; pendingBurst.Count > 0; pendingBurst.Count--)
        {
            Bear(pendingBurst.Time);
        }

        var due = (long)(Math.Max(Math.Min(Time.Now, endsAt) - startedAt, 0) * Rate);
        for (streamed = Math.Max(streamed, due - (long)(Lifetime * 2 * Rate) - 1); streamed < due; streamed++)
        {
            Bear(startedAt + (streamed + 1) / (double)Rate);
        }
    }

    private void Bear(double time)
    {
        var place = Object.ToWorld(Area * (new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f)));
        var velocity = Object.Rotation.Turn(Velocity) * Varied(1) + Dice.InsideUnitSphere() * Scatter;
        births.Add(new(time, Varied(Lifetime), place, velocity, Varied(Size), Color.Lerp(Color, OtherColor ?? Color, Dice.Value)));
    }

    private readonly record struct Birth(double Time, float Life, Vector3 Position, Vector3 Velocity, float Size, Color Color);
}
