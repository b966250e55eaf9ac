/*
 * Makes a pack of seven rats that run from where they appear to a given point. Pack builds the
 * runners, gives them and the destination to a RatManager, and hangs the squeaking on the first
 * rat. Each runner is an outer object moved by its NavAgent, with the drawn rat as a child that
 * the looping clip bobs and rocks, so the two movements do not disturb each other.
 */
using BarbellStreet.Game.Venues.Barricades;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.VitaminBar;

/// <summary>The rats that live behind the bar's planks.</summary>
public static class Rats
{
    private const int PackSize = 7;

    /// <summary>
    /// The clip works on the child named Rat, so that name must match the one in the model. First
    /// and last keys are equal, which lets the loop repeat without a jerk.
    /// </summary>
    private static readonly Clip Scurry = new Clip("Scurry", 0.22f, loops: true)
        .Shift("Rat", (0, 0, 0, 0), (0.11f, 0, 0.035f, 0), (0.22f, 0, 0, 0))
        .Turn("Rat", (0, 6, -7, 0), (0.11f, -6, 7, 0), (0.22f, 6, -7, 0));

    /// <summary>A pack that runs to a point, given as seen from where it appears.</summary>
    public static Template Pack(Vector3 wayOut) => new("Rats", () =>
    {
        var pack = new SceneObject("Rats");
        var rats = Enumerable.Range(0, PackSize).Select(number => Runner(pack, number)).ToArray();
        // The sound travels with the first rat. It plays on being enabled and its object starts
        // hidden, so showing the object is what starts it.
        var squeaks = rats[0].Object.AddChild("Squeaks").Hidden();
        squeaks.Add(new SoundSource { Clip = Voices.Squeaks, Loop = true, PlayOnEnable = true, Positional = true });
        pack.Add(new RatManager { rats = rats, squeakSound = squeaks, runDestination = pack.Point("Way out", wayOut) });
        return pack;
    });

    public static SceneObject Rat(Color fur) => Model.Make("Rat", m =>
    {
        var skin = Color.Hex(0xE3A0A0);
        m.Sphere((0, .085, 0), .07, fur).Scale(1, .95, 1.9);
        m.Cone((0, .1, .09), (0, .075, .22), .048, .012, fur);
        m.Sphere((0, .075, .22), .014, skin);
        m.Sphere((.04, .15, .105), .028, skin).Scale(1, 1, .3).MirrorX();
        m.Sphere((.026, .112, .165), .009, Palette.Black).MirrorX();
        m.Beam((.045, .05, .07), (.055, .008, .1), .018, .016, skin).Repeat(2, (0, 0, -.16)).MirrorX();
        m.Tube(.008, skin, [(0, .07, -.12), (.03, .05, -.22), (-.03, .04, -.31), (.01, .06, -.4)]);
    }, fur).Add(new BlobShadow { Center = new(0, 0, .05f), Size = new(.13f, .34f), Strength = .35f }).Object;

    private static RatController Runner(SceneObject pack, int number)
    {
        // Whole-number division makes the middle rat number 3, so the row runs from z = -.9 to .9
        // in steps of .3. Grain staggers the rats along x, the way they face.
        var runner = pack.Point("Runner", (Grain.At(number) * .3, 0, (number - PackSize / 2) * .3), yaw: 90);
        runner.AddChild(Rat(Color.Lerp(Palette.Slate, Palette.Walnut, Grain.At(number, 1))));
        runner.Add(new ClipPlayer(Scurry) { PlayOnEnable = true });
        // Different speeds and accelerations, the latter 3, 4, 5, 3, 4, 5, 3 through the pack,
        // keep the rats from running in step.
        var agent = runner.Add(new NavAgent { Speed = 2.4f + Grain.At(number, 2), Radius = 0.12f, Acceleration = 3 + number % 3 });
        return runner.Add(new RatController { agent = agent });
    }
}
