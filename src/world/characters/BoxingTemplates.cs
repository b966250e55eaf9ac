/*
 * Offers templates for the boxers and the fans, and builds trainers directly. The order of
 * Corners, red at 0 and blue at 1, ties the fighters together: Kit picks its colour by that index,
 * and Boxers follows BoxerLooks entry by entry. Static initialisers run from top to bottom, so
 * Corners must stay above BoxerLooks, and BoxerLooks above Boxers.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.Boxing;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Characters;

/// <summary>The people of boxing: the two fighters, their fans and the cage's trainers.</summary>
public static class BoxingTemplates
{
    /// <summary>The boxers are larger than life.</summary>
    public const float BoxerScale = 1.15f;

    private const int FanLooks = 28;

    public static Color[] Corners { get; } = [Palette.Red, Palette.Blue];

    /// <summary>How the two fighters look, in the order of their corners.</summary>
    public static Look[] BoxerLooks { get; } =
    [
        new(new(IsWoman: false, Fat: 0.6f, Muscle: 0.9f), Looks.FairSkin, new(HairStyle.Bald, Looks.RedHair, Beard.Full), Kit(0)),
        new(new(IsWoman: false, Fat: 0, Muscle: 1.1f), Looks.BrownSkin, new(HairStyle.Curly, Looks.BlackHair, Beard.Moustache), Kit(1)),
    ];

    public static Template<BoxingFighter>[] Boxers { get; } = [.. BoxerLooks.Select(Boxer)];

    /// <summary>
    /// Numbers 0 to 27 give nine women: 1, 4, 7 and so on up to 25.
    /// </summary>
    public static Template<BoxingFan>[] Fans { get; } =
    [
        .. Enumerable.Range(0, FanLooks).Select(number => new Template<BoxingFan>("Fan", () =>
            Figure.Build(Looks.Of(isWoman: number % 3 == 1, number), FanClips.Graph).Walking().Object.Add(new BoxingFan()))),
    ];

    public static BoxingTrainer Trainer(int number)
    {
        var kit =
            new Outfit(Top.TShirt, Palette.Charcoal, Bottom.Trousers, Palette.Red, Extras.BoxingGloves | Extras.SideStripes | Extras.Cap);
        // The look numbers lie five apart: trainer 0 takes 3, trainer 1 takes 8 and is the woman,
        // trainer 2 takes 13.
        var figure = Figure.Build(Looks.Of(isWoman: number == 1, (number * 5) + 3, kit), SparringClips.TrainerGraph, "Trainer");
        BoxingGear.ThudOnBlows(figure.Animator);
        // The trainer is handed over hidden, so the caller has to show them.
        return figure.Object.Hidden().Add(new BoxingTrainer { animator = figure.Animator });
    }

    private static Outfit Kit(int corner) => Wardrobe.Boxer(Corners[corner]);

    private static Template<BoxingFighter> Boxer(Look look) => new("Boxer", () =>
    {
        var figure = Figure.Build(look, FightClips.Graph).Walking();
        figure.Object.LocalScale = new(BoxerScale);
        foreach (var hand in (SceneObject[])[figure.LeftHand, figure.RightHand])
        {
            // The gloves are children of the figure and not of its hands. They therefore share its
            // scale, but each needs a tracker to follow its hand.
            figure.Object.AddChild(BoxingGear.Glove(look.Outfit.BottomColor)).Add(new TargetTracker { target = hand });
        }

        HitEffects.Add(figure);
        return figure.Object.Add(new BoxingFighter());
    });
}
