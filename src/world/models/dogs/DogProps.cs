/*
 * Builds the dogs' bowls, kennel, agility course, ball and shelter, one independent model per
 * method. Sizes are fixed, apart from the shelter's width and the level of a filling. Filling is a
 * model apart from Bowl but drawn about the same origin, so its measures must fit the bowl's inner
 * profile.
 */
using BarbellStreet.Game.Gym.Lighting;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Dogs;

/// <summary>Bowls, kennels and playthings.</summary>
public static class DogProps
{
    public static SceneObject Bowl(Color color, string icon) => Model.Make("Bowl", m =>
    {
        m.Lathe((0, 0, 0), color.Metal(), [(.2, 0), (.17, .1), (.15, .1), (.13, .015), (0, .015)], sides: 18);
        m.Icon((0, .05, .19), icon, .08, Palette.OffWhite).Turn(pitch: -16);
    }, (color, icon)).Grounded();

    public static SceneObject Filling(bool isWater, int portions) => Model.Make("Filling", m =>
    {
        // No portions put the disc at .012, hidden under the bowl's floor at .015. Three put it at
        // .09 with a radius of .146, just inside the wall and below the rim at .1; a fourth would
        // rise above the rim.
        var level = .012 + portions * .026;
        m.Disc((0, level, 0), .128 + portions * .006, .004, isWater ? Palette.Water.Metal() : Palette.Walnut, sides: 18);
        for (var i = 0; !isWater && i < portions * 14; i++)
        {
            var (sin, cos) = double.SinCos(i * 2.4);
            // The square root spreads the pieces evenly over the area, where a plain fraction
            // would crowd the middle. With the turn of 2.4 radians between neighbours they form a
            // spiral without visible spokes.
            var reach = .12 * Math.Sqrt(i / (portions * 14.0));
            m.Sphere((sin * reach, level + (.13 - reach) * .1 * portions, cos * reach), .02, i % 3 == 0 ? Palette.Brick : Palette.Wood, 5);
        }
    }, (isWater, portions));

    public static SceneObject Kennel(Color color) => Model.Make("Kennel", m =>
    {
        m.Extrude((0, 0, 0), 1.2, color.On(Finishes.Siding), [(-.55, 0), (.55, 0), (.55, .8), (0, 1.25), (-.55, .8)]);
        // The slope, .57 / .7, follows the gable's .45 / .55, and the slab runs on past the walls
        // as eaves.
        m.Beam((.7, .72, 0), (0, 1.29, 0), 1.4, .07, Palette.OffWhite, bevel: 0).MirrorX();
        m.Box((0, .24, .6), (.5, .48, .02), Palette.Black);
        m.Rod((0, .48, .59), (0, .48, .61), .25, Palette.Black, sides: 16);
        // The bend equals half the width, so the trim closes in a half circle about y = .75 - .27
        // = .48, the centre of the black arch.
        m.Tube(.03, Palette.OffWhite, [(-.27, 0, .61), (-.27, .75, .61), (.27, .75, .61), (.27, 0, .61)], bend: .27);
        m.Icon((0, .93, .61), "bone", .26, Palette.OffWhite);
    }, color).Grounded();

    public static SceneObject Hurdle(Color color) => Model.Make("Hurdle", m =>
    {
        m.Box((.7, .4, 0), (.07, .8, .07), color).MirrorX();
        m.Box((.7, .03, 0), (.09, .06, .5), color).MirrorX();
        m.Rod((-.7, .35, 0), (.7, .35, 0), .025, Palette.OffWhite).Repeat(2, (0, .25, 0));
        // A radius .002 above the bar's keeps the red bands from flickering against it.
        m.Rod((-.5, .35, 0), (-.3, .35, 0), .027, Palette.Red).Repeat(3, (.4, 0, 0)).Repeat(2, (0, .25, 0));
    }, color).Grounded();

    public static SceneObject Hoop() => Model.Make("Hoop", m =>
    {
        m.Tube(.035, Palette.Blue, [(-.65, 0, 0), (-.65, 1.4, 0), (.65, 1.4, 0), (.65, 0, 0)], bend: .2);
        m.Box((.65, .03, 0), (.09, .06, .7), Palette.Blue).MirrorX();
        m.Ring((0, .7, 0), .36, .07, Palette.Yellow, sides: 18).Turn(pitch: 90);
        m.Rod((.4, .7, 0), (.65, .7, 0), .012, Palette.Charcoal).MirrorX();
        m.Rod((0, 1.1, 0), (0, 1.4, 0), .012, Palette.Charcoal);
    }).Grounded();

    public static SceneObject Ramp() => Model.Make("Ramp", m =>
    {
        m.Beam((0, 0, 1.5), (0, 1, 0), .9, .06, Palette.Teal).MirrorZ();
        // The step climbs .193 for .29 along z, the same slope as the beam's 1 in 1.5, so the
        // slats stay on its surface.
        m.Box((0, .14, 1.36), (.9, .04, .05), Palette.Yellow).Repeat(5, (0, .193, -.29)).MirrorZ();
    }).Grounded();

    public static SceneObject Ball(Color color) => Model.Make("Ball", m =>
    {
        m.Sphere((0, .07, 0), .07, color, sides: 10);
        m.Ring((0, .07, 0), .066, .007, Palette.OffWhite, sides: 10).Turn(pitch: 50);
    }, color).Grounded();

    /// <summary>A striped roof on four posts, with a name board at its front.</summary>
    public static SceneObject Shelter(double width, string sign) => Model.Make("Shelter", m =>
    {
        const int Stripes = 7;
        // Seven pairs of stripes fill the width. At 2.8 a stripe is .2 wide: orange starts at
        // -1.3, off-white at -1.1, and the last one ends at 1.4.
        var stripe = width / Stripes / 2;
        m.Box((width / 2 - .1, 1.3, 0), (.12, 2.6, .12), Palette.OffWhite).MirrorX();
        m.Box((0, 2.35, .08), (width - .3, .55, .06), Palette.Forest);
        // The 1.8 keeps the letters clear of the paws at both ends, so the width has to be well
        // above that.
        m.Letters((0, 2.35, .115), Texts.Get(sign), .26, Palette.OffWhite, maxWidth: width - 1.8);
        m.Icon((width / 2 - .55, 2.35, .115), "paw", .38, Palette.Yellow).MirrorX();
        foreach (var (index, color) in new[] { Palette.Orange, Palette.OffWhite }.Index())
        {
            var x = (index + .5) * stripe - width / 2;
            m.Beam((x, 2.66, .45), (x, 2.95, -.9), stripe, .04, color, bevel: 0).Repeat(Stripes, (stripe * 2, 0, 0));
        }
    }, (width, sign));
}
