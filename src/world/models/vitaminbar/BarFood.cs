/*
 * Supplies the bar's toast and protein glass, both as templates with colliders and controllers and
 * as bare models. The templates are built from the model methods, and each holds two states at
 * once: raw and cooked toast, or an empty glass with a hidden shake inside. The order pictures are
 * taken from the same models, so a change of shape shows up in the picture too. The toast's size
 * is public because the fridge marks its places with it.
 */
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.VitaminBar;

/// <summary>The toasts and the glasses of the vitamin bar.</summary>
public static class BarFood
{
    public const float ToastWidth = 0.18f, ToastHeight = 0.055f;
    /// <summary>
    /// Static initialisers run from top to bottom, so this colour must stay above ShakePicture,
    /// whose model uses it. The shake machine's tank has the same colour.
    /// </summary>
    public static readonly Color Shake = Color.Hex(0xF58FB4);

    /// <summary>Makes the cooked toast's collider about the size of a machine's open jaws.</summary>
    private const float ToastScale = 3.4f;

    public static Template<ToastController> Toast { get; } = new("Toast", () =>
    {
        // The scale on the root enlarges only the collider: .06 becomes .204 wide and .035 becomes
        // .119 high. Each look is scaled by 1 / ToastScale below, which cancels it and keeps the
        // visible toast at its true size.
        var toast = new SceneObject("Toast") { LocalScale = new(ToastScale) };
        // The order matters to whoever reads the array: raw first, cooked second and hidden at the
        // start.
        SceneObject[] looks = [toast.AddChild(ToastModel(isCooked: false)), toast.AddChild(ToastModel(isCooked: true).Hidden())];
        Array.ForEach(looks, look => look.LocalScale = new(1 / ToastScale));
        toast.Add(new BoxCollider { Center = new(0, 0.01f, 0.015f), Size = new(0.06f, 0.035f, 0.06f), IsTrigger = true });
        return toast.Add(new ToastController { toasts = looks, outlinable = toast.Add(new Outline()) });
    });

    public static Template<ProteinGlass> Glass { get; } = new("Glass", () =>
    {
        var glass = GlassModel();
        // The bounds are taken before the shake is added, so the straw, which rises above the rim,
        // does not stretch the trigger.
        glass.AddBox(glass.ModelBounds().Grown(0.03f)).IsTrigger = true;
        // Clear glass casts no shadow of the sun, so a patch under it keeps it from floating over the counter.
        glass.Add(new BlobShadow { Size = new(0.1f), Strength = 0.3f });
        return glass.Add(new ProteinGlass { filledObject = glass.AddChild(ShakeModel().Hidden()), outlinable = glass.Add(new Outline()) });
    });

    /// <summary>The picture of an order.</summary>
    public static Sprite PictureOf(CustomerRequestType order) => order == CustomerRequestType.Toast ? ToastPicture : ShakePicture;

    private static Texture ToastPicture { get; } = ModelPicture.Of(() =>
    {
        // The tilt is put on a child, so the object that is pictured keeps an unturned root.
        var (holder, toast) = (new SceneObject("Toast"), ToastModel(isCooked: true));
        holder.AddChild(toast).LocalEuler = new(50, 0, 0);
        return holder;
    });

    private static Texture ShakePicture { get; } = ModelPicture.Of(ShakeModel);

    public static SceneObject ToastModel(bool isCooked) => Model.Make("Toast", m =>
    {
        var (crust, crumb) = isCooked ? (Color.Hex(0x9A5A22), Color.Hex(0xE8A548)) : (Palette.Sand, Color.Hex(0xFAF0D7));
        m.HasContactShade = false;
        // Two slices, at 0 to .022 and .032 to .054, leave a gap of .01 for the filling. The
        // cheese is turned and the leaf is wider than the bread, so both show at the edges.
        m.Box((0, .011, 0), (ToastWidth, .022, ToastWidth), crust, .008).Repeat(2, (0, .032, 0));
        m.Box((0, .053, 0), (.155, .005, .155), crumb);
        m.Box((0, .03, 0), (.165, .005, .165), Palette.Yellow).Turn(yaw: 20);
        m.Disc((0, .025, 0), .102, .005, Palette.Leaf, sides: 9);
        if (isCooked)
        {
            m.Box((-.052, .056, 0), (.012, .002, .14), Palette.Walnut).Repeat(4, (.035, 0, 0));
        }
    }, isCooked);

    public static SceneObject GlassModel() => Model.Make("Glass", m =>
    {
        m.Lathe((0, 0, 0), Color.Hex(0xD6F1F7).Glass(0.4f), [(0, 0), (.04, 0), (.056, .18), (.051, .18), (.036, .015), (0, .015)], 12);
        m.Ring((0, .18, 0), .054, .003, Palette.OffWhite, 12);
        m.Disc((0, .007, 0), .039, .014, Color.Hex(0xBFDDE6).Metal(), 12);
    });

    public static SceneObject ShakeModel() => Model.Make("Shake", m =>
    {
        m.HasContactShade = false;
        // The shake shares the glass's origin and starts at its inner floor, .015 up with a radius
        // of .036. Change it together with the profile in GlassModel.
        m.Cone((0, .015, 0), (0, .165, 0), .036, .05, Shake, 12);
        m.Sphere((0, .168, 0), .047, Palette.OffWhite).Scale(1, .6, 1);
        m.Sphere((-.012, .202, .01), .015, Palette.Red);
        m.Tube(.006, Palette.Teal, [(.01, .1, 0), (.028, .24, 0), (.065, .262, 0)], bend: .02);
    });
}
