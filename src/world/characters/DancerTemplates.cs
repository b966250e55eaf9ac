/*
 * Makes the templates of the crowd, and a double of the player that dances with a camera of its
 * own. Men and women are both walking pedestrians, but only a woman carries an outline, a flirt
 * meter and a grip for a beer, which FlirtingGirl holds together with her FemaleClubNPC.
 */
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Screens;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Characters;

/// <summary>The night club's crowd, and the body that dances for the player.</summary>
public static class DancerTemplates
{
    private const float Speed = 2;

    /// <summary>Women and men in turn.</summary>
    public static List<Template<ClubNPC>> Crowd(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Template<ClubNPC>("Dancer", () => i % 2 == 0 ? Woman(i / 2) : Man(i / 2)))];

    /// <summary>It is seen from the side, over the heads of the crowd.</summary>
    public static Template PlayerDancing(PlayerController player) => new("Dancing body", () =>
    {
        var body = Athletes.PlayerDouble(player, DanceClips.Player).Object;
        // PlayerDouble returns a hidden body. Showing it also makes it take on the player's
        // present shape.
        body.SetActive(true);
        var camera = body.Point("Dance camera", (1.75, 2.45, -0.35));
        camera.Add(new ClearView { aim = new(0, 1.3f, 0.7f), bestPlace = camera.LocalPosition });
        // One step above the live priority, so this camera outranks the one in use, and without a
        // blend the view cuts to it.
        camera.Add(new VirtualCamera { Priority = VirtualCameraSwitcher.LivePriority + 1, BlendSeconds = 0 });
        return body;
    });

    /// <summary>
    /// The number counts men only: places 1, 3 and 5 of the crowd become men 0, 1 and 2.
    /// </summary>
    private static ClubNPC Man(int number) =>
        Figure.Build(Looks.Man(number, Wardrobe.Party(false, number)), DanceClips.Man).Walking(Speed).Object
            .Add(new ClubNPC { gender = Gender.Male, aiType = AIType.Pedestrian });

    private static FemaleClubNPC Woman(int number)
    {
        var figure = Figure.Build(Looks.Woman(number, Wardrobe.Party(true, number)), DanceClips.Woman).Walking(Speed);
        var body = figure.Object;
        var dancer = body.Add(new FemaleClubNPC { gender = Gender.Female, aiType = AIType.Pedestrian, outline = body.Add(new Outline()) });
        // The level's text is kept apart from its chip, so FlirtingGirl can change the words while
        // the canvas shows or hides the whole.
        var meter = Chip(Icon("heart").Tinted(Palette.Pink), Value().Heading().OneLine().As(out var level));
        var grip = figure.RightHand.AddChild("Beer");
        grip.LocalEuler = new(90, 0, 0);
        body.Add(new FlirtingGirl
        {
            id = $"dancer{number}",
            ai = dancer,
            beerHandPoint = grip,
            flirtCanvas = body.Put(InWorld(meter, facesCamera: true, unitsPerMetre: 360), (0, 1.96, 0)).Hidden(),
            flirtLevel = level,
        });
        return dancer;
    }
}
