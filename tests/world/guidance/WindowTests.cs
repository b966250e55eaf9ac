/*
 * Checks the windows that come up over play: the level-up window, toasts, conversations, the map,
 * the inventory and the developer panel. Most tests raise an event or press a key, let some frames
 * run where needed, and then read the window's state, its visible labels or its place on screen.
 * Draw order is checked in two ways, by walking the scene tree and by recording what is really
 * painted. Keys are pressed through the same input as in play, so the rules about which window may
 * open over which apply.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Developer;
using BarbellStreet.Game.Interface.Dialogue;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Levels;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Screens;

namespace BarbellStreet.Tests.World.Guidance;

public sealed class WindowTests : GymTest
{
    private static NewLevelFeatureWindow LevelUp => UIManager.Instance.levelUpWindow!;

    private static DialogueManager Dialogues => Stage.FindAll<DialogueManager>()[0];

    [Theory]
    [InlineData(2, "txt_stfCleanr")]
    [InlineData(3, "lvl_membershipStandard")]
    [InlineData(4, "est_secondGym")]
    [InlineData(8, "pc_upperFloor")]
    [InlineData(12, "item_treadmill5")]
    public void A_level_announces_what_its_locks_open(int level, string textKey)
    {
        // The event shows the window for any level without the player having to reach it, so the
        // cases do not depend on each other.
        NewLevelFeatureWindow.ShowWindowEvent.Raise(level);

        Assert.Contains(Texts.Get(textKey), LevelUp.window.GetAllInChildren<Label>(shownOnly: true).Select(label => label.Text));
    }

    /// <summary>
    /// A trade that first opened at a lower level is the case at risk: its name must appear again
    /// together with the new worker's. Each worker is checked at the level that he or she requires.
    /// </summary>
    [Fact]
    public void A_level_that_opens_a_trade_again_says_who_can_be_hired()
    {
        foreach (var worker in SystemHolder.StaffManager.staffContainer.staffs)
        {
            NewLevelFeatureWindow.ShowWindowEvent.Raise(worker.requiredLevel);

            var shown = LevelUp.window.GetAllInChildren<Label>(shownOnly: true).Select(label => label.Text).ToList();
            Assert.Contains(Texts.Get(worker.TradeKey), shown);
            Assert.Contains(worker.staffName, shown);
        }
    }

    [Fact]
    public void The_close_button_really_closes_the_level_up_window_and_an_empty_level_opens_none()
    {
        NewLevelFeatureWindow.ShowWindowEvent.Raise(2);
        // Proves that the window really took control of the player, so that getting it back below
        // means something.
        Assert.False(Player.playerMovement.Enabled);

        UIManager.Instance.CloseNewLevelFeatureCanvas();
        // Raised after the closing, since level 99 has nothing to announce. The window must stay
        // closed and the player free to move.
        NewLevelFeatureWindow.ShowWindowEvent.Raise(99);
        Assert.Equal((false, true), (LevelUp._state, Player.playerMovement.Enabled));
    }

    [Fact]
    public void The_confetti_of_a_new_level_flies_behind_the_window_and_never_over_its_names()
    {
        NewLevelFeatureWindow.ShowWindowEvent.Raise(3);
        Seconds(0.5f);

        var window = LevelUp.window;
        var confetti = window.GetInChildren<Confetti>()!.Object;
        var plate = window.GetInChildren<Label>()!.Object;
        var (under, over) = (confetti.Rect.Canvas!, plate.Rect.Canvas!);
        // A canvas with a lower sort order is drawn first. On the same canvas only the order in
        // the tree counts, which the next check covers.
        Assert.True(under == over || under.SortOrder < over.SortOrder, "the confetti is drawn on a layer above the window");
        Assert.True(DrawnBefore(confetti, plate, window), "the confetti is drawn after the window's plate");
    }

    [Fact]
    public void Confetti_stays_behind_a_window_that_was_open_beneath_the_one_it_celebrates()
    {
        var beneath = Stage.Add(Windows.Modal(Theme.WindowOrder, null, Windows.Sheet().Sized(900, 700)));
        beneath.SetActive(true);
        Frames(2);
        NewLevelFeatureWindow.ShowWindowEvent.Raise(3);
        // Long enough for the scraps to spread over the screen, where they could cross the window
        // beneath.
        Seconds(1.2f);

        var plate = beneath.Get<ModalWindow>()!.PlateOnScreen();
        var scraps = new ScrapRecorder();
        LevelUp.window.Get<Canvas>()!.Draw(scraps);
        // Guards the check below, which would pass without any meaning if no scrap were drawn or
        // the plate had no size.
        Assert.True(plate.Width > 0 && scraps.Drawn.Count > 20, $"{scraps.Drawn.Count} scraps in the air");
        Assert.DoesNotContain(scraps.Drawn, plate.Contains);
    }

    [Fact]
    public void Toasts_wait_unseen_while_the_game_is_paused_and_come_back_with_play()
    {
        GameEvents.SendNotification("Kept for later");
        Seconds(0.5f);
        var toast = Stage.FindAll<Notify>()[0];
        Flow.PauseGame();
        Frames(2);
        var whilePaused = toast.Object.Rect.IsVisible;
        // Far longer than the toast has been on show. It must still be there after the pause, so
        // its time may not run out unseen.
        Seconds(5);
        Flow.ResumeGame();
        Frames(2);

        Assert.Equal((false, true), (whilePaused, toast.Object.Rect.IsVisible));
    }

    /// <summary>Whether the first comes before the second in the order in which the window's tree is drawn.</summary>
    private static bool DrawnBefore(SceneObject first, SceneObject second, SceneObject root)
    {
        // The walk lists a parent before its children and siblings in their order, which is the
        // order of drawing. Both objects must be inside root, because IndexOf gives -1 for one
        // that is not.
        var order = new List<SceneObject>();
        void Walk(SceneObject at)
        {
            order.Add(at);
            foreach (var child in at.Children)
            {
                Walk(child);
            }
        }

        Walk(root);
        return order.IndexOf(first) < order.IndexOf(second);
    }

    [Fact]
    public void Cancelling_during_the_players_line_ends_the_talk_once_and_does_not_hurry_the_next()
    {
        // Each callback leaves its own mark: + for yes, - for no and . for the end. The string
        // thus shows which were called, how often and in what order.
        var heard = "";
        void Start() => DialogueManager.StartRandomDialogueEvent.Raise("Al", () => heard += "+", () => heard += "-", () => heard += ".");

        Start();
        DialogueManager.AnswerDialogueEvent.Raise(false);
        // Comes while the player's own answer is still being spoken. It must end the talk once,
        // and neither repeat the answer nor carry over into the talk started next.
        Press(Key.Escape);
        Start();
        Seconds(2);

        Assert.Equal("-.", heard);
        // Two seconds into the second talk it is open, and the other side's box has not come up
        // early.
        Assert.True(Dialogues.uiManager is { currentState: true, otherBox.Active: false });
    }

    [Fact]
    public void Every_conversation_has_its_texts_and_leads_only_to_parts_that_exist()
    {
        foreach (var parts in Dialogues.dialogues.Select(dialogue => dialogue.parts))
        {
            // An empty id means that the choice leads nowhere further, so only the others have to
            // match a part.
            var links = parts.SelectMany(part => new[] { part.positiveNextPart, part.negativeNextPart }).Where(id => id.Length > 0);
            Assert.Empty(links.Except(parts.Select(part => part.id)));
            Assert.All(parts, part => Assert.True(Texts.Has(part.positiveSelection) && Texts.Has(part.negativeSelection)));
            // The first part is left out, since it opens the talk and answers nothing.
            Assert.All(parts.Skip(1), part => Assert.True(Texts.Has(part.answer)));
        }
    }

    [Fact]
    public void Neither_the_map_over_a_window_nor_the_developer_panel_can_be_opened()
    {
        Press(DevPanel.OpenKey);
        Assert.False(ModalWindow.AnyOpen);

        Press(Key.I);
        // The inventory is already open from the key before, so the map has to refuse to open over
        // it.
        Press(Key.M);
        Assert.False(Stage.FindAll<MinimapManager>()[0]._state);
    }

    // Both windows are wider than the gap between the display's corners, which they would cut into.
    [Theory]
    [InlineData(Key.I)]
    [InlineData(MinimapManager.MapKey)]
    public void The_display_steps_aside_while_the_inventory_or_the_map_shows_and_comes_back_after(Key key)
    {
        var display = UIManager.Instance.Object;
        // The display must be showing first, or its absence below could not be put down to the
        // window.
        Assert.True(display.IsShown);

        Press(key);
        Assert.True(ModalWindow.AnyOpen);
        Assert.False(display.IsShown);

        Press(Key.Escape);
        Assert.False(ModalWindow.AnyOpen);
        Assert.True(display.IsShown);
    }

    [Theory]
    [InlineData(0, -20, 0)]
    [InlineData(-3, -17, 135)]
    [InlineData(3, -22, 60)]
    [InlineData(-40, 10, 0)]
    public void The_player_marker_never_hides_a_place_name(float x, float z, float yaw)
    {
        // The positions and turns move and rotate the marker on the map, so that it comes close to
        // different names.
        Player.Object.Position = new Vector3(x, 0, z);
        Player.Object.LocalEuler = new Vector3(0, yaw, 0);
        Press(MinimapManager.MapKey);
        var map = Stage.FindAll<MinimapManager>()[0];
        Assert.True(map._state);

        var marker = map.indicator.ScreenRect;
        Assert.All(map.labels, label => Assert.False(label.ScreenRect.Overlaps(marker), $"{label.Object.Name} under the marker"));
    }

    /// <summary>Where each scrap of confetti is drawn, in pixels.</summary>
    private sealed class ScrapRecorder : Painter
    {
        public List<Vector2> Drawn { get; } = [];

        public override void Box(Rect area, float radius, Shade shade)
        {
            // Scraps are recognised by their size alone, 18 by 10. If the confetti changes that
            // size, this must change with it, or nothing is recorded.
            if (area.Size == new Vector2(18, 10))
            {
                // The area is in the canvas's own units, and the current matrix turns its centre
                // into pixels, to match PlateOnScreen.
                Drawn.Add(Vector2.Transform(area.Center, Matrix));
            }
        }

        public override void Frame(Rect area, float radius, float thickness, Color color) { }

        public override void Shadow(Rect area, float radius, float blur, Color color) { }

        public override void Arc(Vector2 center, float innerRadius, float outerRadius, float turns, Color color) { }

        public override void Glyph(Glyph glyph, Vector2 baseline, float size, Color color) { }

        public override void Picture(Texture texture, Rect area, Color tint) { }
    }
}
