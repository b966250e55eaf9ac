/*
 * Plays a new player's opening minutes through a scripted player, in three sittings that must run
 * in order because each picks up the save left by the one before. The first checks the menu,
 * movement, a gift worth 2,500 and the pause menu, then saves and quits with 14,500. The second
 * finds that sum, lays an edited start over it and starts over from the menu. The last continues
 * and must find what starting over left.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>A first launch, walking and using, saving, continuing, and starting over.</summary>
public sealed class StartJourney : Journey
{
    public override string Name => "start";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(FirstGame), new(ContinueAndStartOver), new(ComeBack)];

    private static void FirstGame(ScriptedPlayer player)
    {
        player.WithoutWeeklyReward().Launch().UntilScene(SceneIndex.Menu).Shot("menu").PressPlay();
        player.Sees(Text("btn_newGame")).SeesNo(Text("btn_continue")).Click("btn_newGame").UntilPlaying();
        player.Sees(Money(12_000)).Sees(Words("L1")).Sees(Words("0/100")).Sees(Words("08:00")).Shot("day");
        WalkAndLook(player);
        UseAGiftBox(player);
        player.Sees(Words("08:00"));
        PauseAndSave(player);
        player.Click("btn_exit").Click("btn_yes").WaitUntil("the game to quit", () => GameLoop.QuitRequested);
    }

    private static void WalkAndLook(ScriptedPlayer player)
    {
        player.WalkTo(new Vector3(0, 0, StreetPlan.SouthWalk)).Face(90).KeyDown(Key.W).Wait(0.3f);
        player.ExpectNear("the walking speed", 4, MetresInASecond(player), 0.05).KeyDown(Key.LeftShift);
        player.ExpectNear("the sprinting speed", 6, MetresInASecond(player), 0.05).KeyUp(Key.LeftShift).KeyUp(Key.W).Wait(0.3f);

        // At 0.12 degrees a count, 250 counts turn the view by 30 degrees and -100 tilt it by -12.
        // The player was facing 90, which is taken off the yaw before comparing.
        InputFeed.MoveMouse(new Vector2(250, -100));
        player.Frames(2);
        player.ExpectNear("the turn to the right", 30, Camera.Main.Object.Forward.Yaw() - 90, 0.5);
        player.ExpectNear("the turn upwards", -12, Camera.Main.Object.Forward.Pitch(), 0.5);
    }

    private static float MetresInASecond(ScriptedPlayer player)
    {
        // Counts 60 frames as a second, so the distance equals metres per second only while a
        // frame lasts a sixtieth of one.
        var from = player.Position;
        return (player.Frames(60).Position - from).Flat().Length();
    }

    private static void UseAGiftBox(ScriptedPlayer player)
    {
        var box = Stage.FindAll<GiftBoxInteract>()[0];
        player.WalkUpTo(box);
        // StandAt stops within 0.04 m of the distance asked for, so these two stands need the
        // reach to end between about 1.4 and 1.6 m. E pressed beyond it must leave the money
        // alone.
        StandAt(player, box, metres: 1.6f).SeesNo(Text("take_gift")).Press(Key.E).Sees(Money(12_000));
        StandAt(player, box, metres: 1.4f).Sees(Text("take_gift")).Check(box.outline.Enabled, "the box to be outlined")
            .Wait(0.2f).Shot("prompt");
        player.Press(Key.E).Sees(Money(14_500)).SeesNo(Text("take_gift"));
    }

    /// <summary>Edges back or forth until the view's ray meets the thing at that distance, measured on the level.</summary>
    private static ScriptedPlayer StandAt(ScriptedPlayer player, ISceneMember thing, float metres)
    {
        for (var steps = 0; ; steps++)
        {
            // Turns endless back-and-forth steps that keep missing the 0.04 m tolerance into a
            // failed check after 100 corrections.
            player.Check(steps < 100, $"to get to {metres} m from {thing}").LookAt(thing);
            GameTools.RaycastFromScreenCenter(Camera.Main, out var hit, 5, InteractionSystem.layerMask);
            var distance = (hit.Point - Camera.Main.Object.Position).Flat().Length();
            if (MathF.Abs(distance - metres) < 0.04f)
            {
                return player;
            }

            player.Press(distance > metres ? Key.W : Key.S).Frames(6);
        }
    }

    private static void PauseAndSave(ScriptedPlayer player)
    {
        player.Press(Key.Escape).Sees(Text("btn_resume"));
        var (place, view) = (player.Position, Camera.Main.Object.Forward);
        InputFeed.MoveMouse(new Vector2(300, 0));
        player.Hold(Key.S, 0.5f).Expect("the place during the pause", place, player.Position);
        player.Expect("the view during the pause", view, Camera.Main.Object.Forward);
        // The message must still show after 1.3 seconds and be gone within another 0.25, so it may
        // last about 1.55 at most.
        player.Click("btn_save").Wait(1.3f).Sees(Text("txt_saved"), within: 0).SeesNo(Text("txt_saved"), within: 0.25f);
    }

    private static void ContinueAndStartOver(ScriptedPlayer player)
    {
        player.Expect("the saved money", 14_500, CustomSaveSystem.Load("money", 0));
        player.Begin(new StartingPoint("edited").WithMoney(3500).WithPremium(7)).Sees(Money(3500)).Sees(Words("7"));
        player.Press(Key.Escape).Click("btn_mainMenu").Click("btn_yes").PressPlay().Click("btn_newGame").Click("btn_startOver");

        // The old scene's manager serves as the marker: once it no longer exists the scene has
        // been replaced, and the figures read below belong to the new game.
        var oldGame = GameManager.Instance;
        player.WaitUntil("the scene to reload", () => !oldGame.Exists(), within: 20).Frames(2);
        player.Sees(FreeWalking, within: 0).Sees(Money(12_000)).Sees(Words("7"));
    }

    /// <summary>
    /// No save is clicked after starting over, so the reset money and the kept 7 must have been
    /// stored without one.
    /// </summary>
    private static void ComeBack(ScriptedPlayer player) => player.Continue().Sees(Money(12_000)).Sees(Words("7"));
}
