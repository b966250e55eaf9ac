using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Boxing;

/// <summary>Gloves and bags, for the club and for the gym.</summary>
public static class BoxingGear
{
    /// <summary>How far below its hook a bag's middle hangs, and how thick it is.</summary>
    public const float BagDrop = 1, BagRadius = 0.2f;

    /// <summary>An oversized glove round a hand's mount, which the back row can follow.</summary>
    public static SceneObject Glove(Color color) => Model.Make("Glove", m =>
    {
        m.HasContactShade = false;
        m.Sphere((0, -.015, 0), .1, color.Metal(), sides: 10).Scale(1, 1.15, 1);
        m.Sphere((0, .01, .085), .045, color.Metal(), sides: 8).Scale(1, 1.4, 1);
        m.Disc((0, .11, 0), .06, .07, Palette.OffWhite.Metal());
    }, color);

    /// <summary>A heavy bag on its chains, hanging from the origin.</summary>
    public static SceneObject Bag(Color color) => Model.Make("Bag", m =>
    {
        m.HasContactShade = false;
        m.Rod((0, 0, 0), (.12, -.46, .12), .008, Palette.Chrome, sides: 4).Around(4);
        m.Lathe((0, -1.55, 0), color, [(0, 0), (.15, 0), (BagRadius, .06), (BagRadius, 1.04), (.16, 1.1), (0, 1.1)], sides: 14);
        m.Disc((0, -1.4, 0), BagRadius + .004, .1, Palette.Charcoal, sides: 14).Repeat(2, (0, .8, 0));
        m.Icon((0, -BagDrop, BagRadius), "star", .17, Palette.OffWhite, .005).Around(4);
    }, color);

    /// <summary>Lets the blows of a sparring clip be heard.</summary>
    public static void ThudOnBlows(ClipSource player)
    {
        var sound = player.Object.Add(new SoundSource { Positional = true, Volume = 0.4f, FarDistance = 10 });
        player.On(SparringClips.BlowEvent, () => sound.PlayOneShot(Effects.Punch));
    }
}
