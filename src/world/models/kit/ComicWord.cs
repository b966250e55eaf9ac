namespace BarbellStreet.World.Models.Kit;

/// <summary>A word on a jagged flash, as in a comic. Whenever it is shown it pops up, faces the player, and shrinks away.</summary>
public sealed class ComicWord(SceneObject flash, float size, float seconds) : Component
{
    /// <summary>
    /// How far the flash stands out toward the player, in front of what it bursts from, and how far it stands aside of it, behind
    /// the back of its holder's parent as the player sees it: a boxer's body stays clear of the word that his punch draws.
    /// </summary>
    public float nearer, aside;

    private const int Spikes = 13;
    private const float PopSeconds = 0.18f;
    private const float Tilt = 9;

    /// <summary>Nearer than this many of its own widths it shrinks, so that it never fills the view.</summary>
    private const float NearestWidths = 3;

    private double shownAt;

    /// <param name="size">Its width in metres.</param>
    public static SceneObject Build(string key, Color ground, Color ink, float size, float seconds)
    {
        Xy[] star = [.. Enumerable.Range(0, Spikes * 2).Select(Corner)];
        var holder = new SceneObject(key);
        var flash = holder.AddChild(Model.Make("Flash", m =>
        {
            m.HasContactShade = false;
            m.Extrude((0, 0, -.02), .01, Palette.Black.Glow(), star).Scale(1.1, 1.14, 1);
            m.Extrude((0, 0, 0), .01, ground.Glow(), star);
            m.Letters((0, 0, .02), Texts.Get(key), .17, ink.Glow(), maxWidth: .68);
        }, (key, ground, ink)).Legible());
        flash.GetAllInChildren<Renderer>().ForEach(static mesh => mesh.CastsShadow = false);
        return holder.Add(new ComicWord(flash, size, seconds)).Object;
    }

    protected override void OnEnable() => shownAt = Time.Now;

    protected override void OnLateFrame()
    {
        var age = (float)(Time.Now - shownAt);
        flash.SetActive(age < seconds);
        if (flash.Active)
        {
            var toEye = Camera.Main.Object.Position - Object.Position;
            var swell = Ease.OutBack.At(MathF.Min(age, seconds - age) / PopSeconds);
            flash.LocalScale = new(MathF.Min(size, toEye.Length() / NearestWidths) * MathF.Max(swell, 0.01f));
            flash.Rotation = Rotations.Euler(toEye.Pitch(), toEye.Yaw(), Tilt);
            flash.Position = Object.Position + Offset(toEye);
        }
    }

    private Vector3 Offset(Vector3 toEye)
    {
        var look = toEye.Normalized();
        var back = -(Object.Parent?.Forward ?? Vector3.Zero);
        var across = back - (look * Vector3.Dot(back, look));
        var side = across.Length() > 0.3f ? across.Normalized() : Vector3.Zero;
        return (look * MathF.Min(nearer, toEye.Length() / 3)) + (side * aside);
    }

    private static Xy Corner(int number)
    {
        var (sin, cos) = double.SinCos(number * Math.PI / Spikes);
        var reach = number % 2 == 0 ? .5 + (Grain.At(number, 1) * .08) : .38;
        return (cos * reach, sin * reach * .62);
    }
}
