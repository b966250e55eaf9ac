using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Playtest.Monkey;

/// <summary>Presses random keys and clicks random controls from each starting point. Afterwards Escape must lead back to free walking.</summary>
public sealed class MonkeyJourney : Journey
{
    private const int Pranks = 500;

    private static readonly Key[] Keys =
    [
        Key.E, Key.E, Key.E, Key.Mouse0, Key.Mouse0, Key.R, Key.X, Key.Q, Key.Mouse1, Key.Mouse2, Key.Tab, Key.I, Key.M, Key.Return, Key.Space,
        Key.F, Key.K, Key.Escape, Key.W, Key.W, Key.A, Key.S, Key.D, Key.UpArrow, Key.LeftArrow,
    ];

    /// <summary>These end the game or rebind the keys, after which nothing could be judged.</summary>
    private static readonly string[] Spared = ["btn_exit", "btn_newGame", "btn_mainMenu", "btn_settings"];

    public override string Name => "monkey";

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        StartingPoints.All.Select(start => new Sitting(player => Romp(player.ExpectsError(Bookmaking.FightStartLine).Begin(start)), start.Name));

    public static void Romp(ScriptedPlayer player, int pranks = Pranks)
    {
        var dice = new Dice(player.Options.Seed);
        for (var prank = 0; prank < pranks; prank++)
        {
            var roll = dice.Range(0, 100);
            if (roll < 60 && RandomControl(dice) is { } control)
            {
                player.ClickAt(control.ScreenRect.Center).Type(control is TextField ? "Mık 7" : "");
            }
            else if (roll < 10 && FreeWalking.IsThere())
            {
                VisitSomething(player, dice);
            }
            else
            {
                InputFeed.MoveMouse(dice.InsideUnitCircle() * new Vector2(300, 80) * dice.Range(0, 2));
                player.Hold(dice.Pick(Keys), dice.Value < 0.8f ? 0.03f : dice.Range(0.2f, 1.2f));
            }

            player.Frames(dice.Range(1, 12));
        }

        FindWayBack(player);
    }

    private static Control? RandomControl(Dice dice) =>
        Gui.Shown<Control>().Except(Spared.SelectMany(key => Pointing.Controls(key))).Where(Pointing.IsClickable).ToList() is { Count: > 0 } controls
            ? dice.Pick(controls)
            : null;

    /// <summary>Blind walking would seldom meet anything, so now and then the monkey heads for something near by.</summary>
    private static void VisitSomething(ScriptedPlayer player, Dice dice)
    {
        var things = Stage.FindAll<IInteractable>().Where(thing => thing.IsInteractable()).OfType<Component>()
            .GroupBy(thing => thing.GetType(), (_, kind) => kind.MinBy(thing => thing.Object.Position.DistanceTo(player.Position))!)
            .OrderBy(thing => thing.Object.Position.DistanceTo(player.Position))
            .Take(12)
            .ToList();
        if (things.Count > 0)
        {
            TryToUse(player, dice.Pick(things));
        }
    }

    public static void TryToUse(ScriptedPlayer player, Component thing)
    {
        try
        {
            player.Use(thing);
        }
        catch (JourneyFailure)
        {
            // It may be locked away or have left. A logged error is not lost by this: it fails the next frame again.
            player.KeyUp(Key.W).KeyUp(Key.LeftShift);
        }
    }

    public static void FindWayBack(ScriptedPlayer player)
    {
        for (var press = 0; press < 12 && !player.Happens(FreeWalking.IsThere, within: 1 + press); press++)
        {
            player.Press(Key.Escape);
        }

        player.Sees(FreeWalking);
    }
}
