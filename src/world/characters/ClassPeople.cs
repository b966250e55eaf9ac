/*
 * Makes numbered student templates for each kind of class, and turns the player's double into the
 * leader. Both use the kind's student graph and go through Moves, which ties the figure's animator
 * to the shared reactions data. A student also walks, and has a pop-up controller that holds the
 * speech bubble template and the point over the head where bubbles belong.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Player;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Screens;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Characters;

/// <summary>The students of the group classes with their speech bubbles, and the figure in which the player leads them.</summary>
public static class ClassPeople
{
    private const int LooksPerKind = 10;

    /// <summary>They jog in, or the way from the street would take most of an hour.</summary>
    private const float JoggingSpeed = 3.1f, ArrivalDistance = 0.4f;
    // Standing, just over the head, so that the bubbles stay below the signs on the walls.
    private const float SeatedBubble = 1.3f, StandingBubble = 2.05f;

    /// <summary>
    /// Each key is a time followed by the three scales. The bubble grows from 0.7 to 1.08 in 0.08
    /// seconds, settles at 1, holds until 1.85 and then shrinks to a tenth. YogaPopUp.Seconds must
    /// stay above 1.85 to keep the keys in order.
    /// </summary>
    private static readonly Clip PopUp = new Clip(YogaPopUp.AppearClip, YogaPopUp.Seconds)
        .Scale(Clip.Self, (0, .7f, .7f, 1), (.08f, 1.08f, 1.08f, 1), (.16f, 1, 1, 1), (1.85f, 1, 1, 1), (YogaPopUp.Seconds, .1f, .1f, 1));

    private static readonly Template<YogaPopUp> SpeechBubble = new("Speech bubble", BuildBubble);

    /// <summary>
    /// Each kind owns a block of ten numbers, so a kind of value 1 gets students 10 to 19, and no
    /// look number or template name occurs in two kinds.
    /// </summary>
    public static IReadOnlyList<Template<YogaNPC>> Students(GroupSessionTypes kind, YogaNPCDatas reactions) =>
    [
        .. from number in Enumerable.Range((int)kind * LooksPerKind, LooksPerKind)
           select new Template<YogaNPC>($"Student {number}", () => Student(kind, number, reactions)),
    ];

    /// <summary>
    /// PlayerDouble returns a hidden figure, so the leader is not seen until the caller shows it.
    /// </summary>
    public static YogaNPCAnimController Leader(PlayerController player, GroupSessionTypes kind, YogaNPCDatas reactions) =>
        Moves(Athletes.PlayerDouble(player, ClassClips.StudentGraph(kind)), reactions);

    private static YogaNPC Student(GroupSessionTypes kind, int number, YogaNPCDatas reactions)
    {
        // Numbers that divide by three are men: 0, 3, 6 and 9 in the first block.
        var isWoman = number % 3 != 0;
        var figure = Figure.Build(Looks.Of(isWoman, number, Wardrobe.Gym(isWoman, number + 1)), ClassClips.StudentGraph(kind));
        var body = figure.Walking(JoggingSpeed).Object;
        // Done before the bubbles' parent is added, so this call does not put that child on the
        // customers' layer.
        body.SetLayerDeep(Layers.Customer);
        return body.Add(new YogaNPC
        {
            reachDistance = ArrivalDistance,
            _animController = Moves(figure, reactions),
            _popUpController = body.Add(new YogaPopUpController
            {
                _popUpPrefab = SpeechBubble,
                _popUpParent = body.AddChild("Bubbles", Vector3.UnitY * (kind == GroupSessionTypes.Dance ? StandingBubble : SeatedBubble)),
                data = reactions,
            }),
        });
    }

    private static YogaNPCAnimController Moves(Figure figure, YogaNPCDatas reactions) =>
        figure.Object.Add(new YogaNPCAnimController { _animator = figure.Animator, _data = reactions });

    private static YogaPopUp BuildBubble()
    {
        var bubble = Bubble(Value().Heading().OneLine().As(out var text));
        // The clip scales the object that carries its player, so the player sits on the bubble
        // inside and not on the in-world canvas, which carries YogaPopUp.
        return InWorld(bubble, facesCamera: true, unitsPerMetre: 190).Add(new YogaPopUp
        {
            _anim = bubble.Add(new ClipPlayer(PopUp)),
            _popUpBackground = bubble.GetAllInChildren<Panel>(),
            _text = text,
            _redColor = Theme.Danger,
            _greenColor = Theme.Money * 0.8f,
            _goodTexts = ["lsn_good1", "lsn_good2", "lsn_good3", "lsn_good4"],
            _badTexts = ["lsn_bad1", "lsn_bad2", "lsn_bad3"],
            _failTexts = ["lsn_fail1", "lsn_fail2", "lsn_fail3"],
        });
    }
}
