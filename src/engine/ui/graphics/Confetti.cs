namespace BarbellStreet.Engine.Ui.Graphics;

/// <summary>Scraps of paper shot from the middle of its rectangle, which flutter down. They run on real time.</summary>
public sealed class Confetti : UiComponent
{
    private const int Count = 90;
    private const float Lifetime = 3;
    private const float StreamSeconds = 0.6f;
    private const float Drag = 2.2f;
    private const float FallSpeed = 300;

    private static readonly Rect Scrap = new(-9, -5, 18, 10);

    private readonly List<(float Delay, Vector2 Velocity, float Spin)> scraps = [];
    private double startedAt;
    private double stoppedAt;

    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>Units a second, y up.</summary>
    public Vector2 Velocity { get; init; } = new(0, 1800);

    public bool IsPlaying { get; private set; }

    /// <summary>Where something stands in front of the confetti, in pixels: a scrap there passes behind it and is not drawn.</summary>
    public List<Rect> Behind { get; } = [];

    public void Play()
    {
        (IsPlaying, startedAt) = (true, Time.RealNow);
        var dice = new Dice((int)Velocity.X);
        while (scraps.Count < Count)
        {
            var velocity = (Velocity + dice.InsideUnitCircle() * Velocity.Length() / 2) * new Vector2(1, -1);
            scraps.Add((dice.Range(0, StreamSeconds), velocity, dice.Range(-9f, 9f)));
        }
    }

    private bool IsBehind(Vector2 pixel)
    {
        for (var i = 0; i < Behind.Count; i++)
        {
            if (Behind[i].Contains(pixel))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Ends the stream. What is in the air falls on.</summary>
    public void Stop() => (IsPlaying, stoppedAt) = (false, Time.RealNow);

    protected internal override void Paint(Painter painter)
    {
        var origin = Matrix3x2.CreateTranslation(Rect.Area.Center) * painter.Matrix;
        for (var i = 0; i < scraps.Count; i++)
        {
            var (delay, velocity, spin) = scraps[i];
            var age = (float)(Time.RealNow - startedAt) - delay;
            if (age is > 0 and < Lifetime && (IsPlaying || startedAt + delay < stoppedAt))
            {
                var at = velocity * (1 - MathF.Exp(-Drag * age)) / Drag + new Vector2(0, FallSpeed * age);
                if (IsBehind(Vector2.Transform(at, origin)))
                {
                    continue;
                }

                painter.Matrix = Matrix3x2.CreateScale(1, MathF.Cos(spin * age * 1.7f)) * Matrix3x2.CreateRotation(spin * age)
                    * Matrix3x2.CreateTranslation(at) * origin;
                painter.Box(Scrap, 2, Colors[i % Colors.Count].WithAlpha(MathF.Min(1, Lifetime - age)));
            }
        }
    }
}
