/*
 * Draws seats from a few parts each, repeating them by mirroring or turning about the middle.
 * Backs lie towards -z, and a backrest's lean is matched by hand between its boards and what
 * carries them. Colours and the sofa's seat count go to Model.Make beside the drawing, and the
 * finished model passes through Grounded.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>Things to sit on. A sitter faces +z. None has a collider: add one with <c>Solid()</c>.</summary>
public static class Seats
{
    public static SceneObject Chair(Color cushion) => Model.Make("Chair", m =>
    {
        var wood = Palette.Wood.On(Finishes.Wood);
        m.Box((.19, .2, .19), (.04, .4, .04), wood, bevel: 0).MirrorX();
        // Rear leg and back post are one beam, leaning .04 back over its height of .9.
        m.Beam((.19, 0, -.19), (.19, .9, -.23), .04, .04, wood, bevel: 0).MirrorX();
        m.Box((0, .39, 0), (.44, .04, .44), wood, bevel: 0);
        m.Box((0, .43, .01), (.4, .05, .4), cushion, bevel: .018);
        // The upper rail goes .007 further back for .17 of height, which keeps it on the leaning
        // posts.
        m.Box((0, .66, -.22), (.38, .08, .022), wood).Repeat(2, (0, .17, -.007));
    }, cushion).Grounded();

    public static SceneObject OfficeChair(Color cloth) => Model.Make("Office chair", m =>
    {
        m.Group((0, 0, 0), _ =>
        {
            m.Beam((0, .1, 0), (0, .07, .3), .035, .03, Palette.Charcoal);
            m.Sphere((0, .03, .29), .03, Palette.Black, sides: 6);
        }).Around(5);
        m.Rod((0, .08, 0), (0, .4, 0), .025, Palette.Steel);
        m.Box((0, .42, 0), (.48, .08, .48), cloth, bevel: .035);
        m.Box((0, .8, -.26), (.44, .56, .07), cloth, bevel: .033).Turn(pitch: -7);
        m.Tube(.018, Palette.Charcoal, [(.25, .4, .12), (.27, .64, .12), (.24, .64, -.24)]).MirrorX();
    }, cloth).Grounded();

    public static SceneObject Stool(Color cushion) => Model.Make("Stool", m =>
    {
        m.Lathe((0, .68, 0), cushion, [(0, 0), (.18, 0), (.19, .04), (.16, .07), (0, .075)]);
        // The leg leans inwards as it rises. At the foot ring's height of .26 it is about .183
        // from the middle, so the ring's radius of .185 meets all four legs.
        m.Rod((.16, 0, .16), (.08, .68, .08), .014, Palette.Charcoal).Around(4);
        m.Ring((0, .26, 0), .185, .009, Palette.Steel, sides: 10);
    }, cushion).Grounded();

    /// <summary>With one seat it is an armchair.</summary>
    public static SceneObject Sofa(Color cloth, int seats = 3) => Model.Make("Sofa", m =>
    {
        const double Seat = .62;
        // Half is half the width between the arms, and first is the centre of the seat at the
        // lowest x. Three seats give .93 and -.62, one seat gives .31 and 0.
        var (half, first) = (seats * Seat / 2, -(seats - 1) * Seat / 2);
        m.Cone((half, 0, .33), (half, .12, .33), .02, .03, Palette.Walnut).MirrorX().MirrorZ();
        m.Box((0, .21, 0), (half * 2, .2, .82), cloth * .85f);
        // Its back stands above the cushions and is darker outside, with a seam, so that from behind it reads as the back.
        m.Box((0, .56, -.35), (half * 2, .68, .16), cloth * .78f, bevel: .05);
        // The back's outer face is at z = -.43, so the seam stands .007 proud of it and must move
        // with it.
        m.Box((0, .6, -.432), (half * 2 - .1, .025, .01), cloth * .6f, bevel: 0);
        // The arms stand outside the seats and add .17 on each side, so a sofa for three is 2.2
        // wide.
        m.Box((half + .08, .37, 0), (.18, .52, .86), cloth * .92f, bevel: .06).MirrorX();
        // Cushions are slightly narrower than their seat, which leaves a visible gap between
        // neighbours.
        m.Box((first, .38, .08), (Seat - .01, .15, .68), cloth, bevel: .05).Repeat(seats, (Seat, 0, 0));
        m.Box((first, .66, -.22), (Seat - .02, .44, .16), cloth, bevel: .06).Turn(pitch: -10).Repeat(seats, (Seat, 0, 0));
    }, (cloth, seats)).Grounded();

    public static SceneObject ParkBench() => Model.Make("Park bench", m =>
    {
        m.Box((0, .43, -.13), (1.9, .035, .12), Palette.Wood).Repeat(3, (0, 0, .14));
        // A step of .035 back for .17 up follows the boards' lean of 12 degrees, so both lie in
        // one plane.
        m.Box((0, .6, -.24), (1.9, .12, .035), Palette.Wood).Turn(pitch: -12).Repeat(2, (0, .17, -.035));
        m.Tube(.025, Palette.Charcoal, [(.88, 0, .22), (.88, .64, .22), (.88, .64, -.28)]).MirrorX();
        m.Tube(.025, Palette.Charcoal, [(.88, 0, -.3), (.88, .4, -.23), (.88, .86, -.33)]).MirrorX();
        // The crosspiece's top and the planks' underside are both at .4125, so the seat rests on
        // it.
        m.Box((.88, .395, 0), (.035, .035, .46), Palette.Charcoal).MirrorX();
    }).Grounded();
}
