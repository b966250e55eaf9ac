namespace BarbellStreet.World.Models.Kit;

/// <summary>A word on a jagged flash, as in a comic. Whenever it is shown it pops up, faces the player, and shrinks away.</summary>
public sealed class ComicWord(SceneObject flash, float size, float seconds) : Component
{
    /// <summary>
    /// How far the flash stands out toward the player, in front of what it bursts from, and how far it stands aside of it, behind
    /// the back of its holder's parent as the player sees it: a boxer's body stays clear of the word that his punch draws.
    /// </summary>
    public float nearer, aside;

    /// <summary>
    /// The head it bursts beside, if any, and that head's middle in the head's own frame. The flash then keeps beside that face as
    /// the player sees it, on the side away from where its holder's parent faces, so that neither this face nor the one across
    /// from it lies under the flash. It stays at the height at which it burst, and follows the head across until the head has
    /// dropped below it.
    /// </summary>
    public SceneObject? head;

    public Vector3 headMiddle;

    private const int Spikes = 13;
    private const float PopSeconds = 0.18f;
    private const float Tilt = 9;

    /// <summary>Nearer than this many of its own widths it shrinks, so that it never fills the view.</summary>
    private const float NearestWidths = 3;

    /// <summary>Half the flash's width and height, outline and tilt included, in its own widths.</summary>
    public const float HalfWidth = 0.7f, HalfHeight = 0.5f;

    /// <summary>How far a head reaches from its middle, and the gap that the flash leaves beside it, in metres.</summary>
    private const float HeadRoom = 0.15f, Gap = 0.06f;

    /// <summary>How far the flash beside a head stands up, in its own half heights.</summary>
    private const float Lift = 0.7f;

    /// <summary>How far below the height at which it burst a head lies clear under the flash, in metres.</summary>
    private const float Dropped = 0.35f;

    /// <summary>The share of the screen's height, from the top, in which the display's chips lie and no flash reaches.</summary>
    public const float TopBand = 0.16f;

    private double shownAt;
    private Vector3 beside;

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

    protected override void OnEnable()
    {
        shownAt = Time.Now;
        beside = head?.ToWorld(headMiddle) ?? default;
    }

    protected override void OnLateFrame()
    {
        var age = (float)(Time.Now - shownAt);
        flash.SetActive(age < seconds);
        if (flash.Active)
        {
            var swell = MathF.Max(Ease.OutBack.At(MathF.Min(age, seconds - age) / PopSeconds), 0.01f);
            if (head is null)
            {
                var toEye = Camera.Main.Object.Position - Object.Position;
                flash.LocalScale = new(MathF.Min(size, toEye.Length() / NearestWidths) * swell);
                flash.Rotation = Rotations.Euler(toEye.Pitch(), toEye.Yaw(), Tilt);
                flash.Position = Object.Position + Offset(toEye);
            }
            else
            {
                BesideTheHead(swell);
            }
        }
    }

    private void BesideTheHead(float swell)
    {
        var eye = Camera.Main.Object;
        var middle = head!.ToWorld(headMiddle);
        beside = middle.Y > beside.Y - Dropped ? middle.WithY(beside.Y) : beside;
        var toHead = beside - eye.Position;
        var distance = toHead.Length();
        var depth = distance - MathF.Min(nearer, distance / 3);
        var width = MathF.Min(size, depth / NearestWidths);
        // The head seen from the eye, drawn at the flash's depth, is that much smaller.
        var room = (HeadRoom * depth / distance) + Gap;
        var across = Vector3.Dot(Object.Parent?.Forward ?? Vector3.Zero, eye.Right);
        var side = across > 0 ? -1 : 1;
        flash.LocalScale = new(width * swell);
        flash.Rotation = Rotations.Euler((-eye.Forward).Pitch(), (-eye.Forward).Yaw(), Tilt);
        // Raised until its lower edge is about at the eyes: beside the face, and above the panels at the screen's sides.
        var up = eye.Rotation.Turn(Vector3.UnitY) * (HalfHeight * width * Lift);
        flash.Position = eye.Position + (toHead * (depth / distance)) + (eye.Right * (side * ((HalfWidth * width) + room))) + up;

        // A head seen from below would lift it into the display's chips; it goes down beside the face until it clears them.
        var view = Camera.Main.Viewpoint;
        var upward = eye.Rotation.Turn(Vector3.UnitY);
        var top = view.Project(flash.Position + (upward * (HalfHeight * width)));
        if (top.Z > 0 && top.Y < TopBand)
        {
            flash.Position -= upward * ((TopBand - top.Y) * 2 * view.HalfHeight * top.Z);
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
