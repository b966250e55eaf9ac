/*
 * Checks what the player's keys, movement and view do in running play. PutAhead places a Thing in
 * the middle of the view, which accepts or refuses the focus on demand and counts how it was used
 * or hit. The other tests spawn windows, a teleporter or cameras of their own and watch how the
 * game's shared controls pass between them.
 */
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Player.Movement;

namespace BarbellStreet.Tests.World.Core;

public sealed class PlayerTests : GameTest
{
    public PlayerTests() : base(inPlay: false)
    {
        Play();
        Seconds(0.6f);
    }

    /// <summary>
    /// One frame of refusal must take the focus away and one of acceptance must give it back,
    /// whatever the length of the refusal. A focus looked up only every few frames would fail one
    /// of the three rounds.
    /// </summary>
    [Fact]
    public void A_thing_gets_the_focus_as_soon_as_it_accepts_it()
    {
        var thing = PutAhead(1.2f);
        foreach (var framesRefused in new[] { 1, 2, 3 })
        {
            thing.Accepts = false;
            Frames(framesRefused);
            Assert.False(thing.HasFocus);
            thing.Accepts = true;
            Frames();
            Assert.True(thing.HasFocus);
        }

        Press(Key.E);
        Assert.Equal(1, thing.Uses);
    }

    [Fact]
    public void A_click_punches_only_with_the_punch_mode_on_and_switching_off_cancels_its_delayed_start()
    {
        var thing = PutAhead(0.8f);
        Press(Key.Mouse0);
        // The click counts as a hit and not as a use, though the thing would accept either.
        Assert.Equal((1, 0), (thing.Hits, thing.Uses));

        // Giving the controls back starts the punch mode after a delay. The second Take comes
        // before that delay is over, and a second later the mode must still be off.
        PlayerControls.Take();
        PlayerControls.GiveBack();
        PlayerControls.Take();
        Seconds(1);
        Assert.False(Player.punchSystem.Enabled);
    }

    /// <summary>
    /// Escape goes to the topmost taker only. The window opened last closes first, then the other,
    /// then the prompt's action runs once, and with none of these left the game pauses.
    /// </summary>
    [Fact]
    public void One_press_of_escape_does_one_thing()
    {
        var putAway = 0;
        InteractInfo.OnFourthActionButtonDown += () =>
        {
            // The handler removes its own prompt, so the next Escape finds no action to run.
            putAway++;
            UIManager.Instance.DisableInfo();
        };
        UIManager.Instance.EnableInfo(Texts.Get("txt_cancel"), TextAnchor.LowerRight);
        ModalWindow[] windows = [Spawn(new ModalWindow()), Spawn(new ModalWindow())];
        Array.ForEach(windows, window => window.onCancel = () => window.Object.SetActive(false));
        (bool, bool, int, bool) AfterEscape()
        {
            Press(Key.Escape);
            return (windows[0].IsRunning, windows[1].IsRunning, putAway, Flow.IsPlaying);
        }

        Assert.Equal((true, false, 0, true), AfterEscape());
        Assert.Equal((false, false, 0, true), AfterEscape());
        Assert.Equal((false, false, 1, true), AfterEscape());

        // What is on offer now costs something, so Escape must not take it.
        UIManager.Instance.EnableInfoManual("Repair at once", (int)PromptBox.Fourth);
        Assert.Equal((false, false, 1, false), AfterEscape());
    }

    /// <summary>
    /// The teleporter stands two metres ahead with a trigger collider, so holding W is enough to
    /// reach it.
    /// </summary>
    [Fact]
    public void Walking_bobs_the_head_and_walking_into_a_teleporter_moves_the_player_once()
    {
        var (starts, head) = (0, Player.playerMovement.headTarget);
        var rest = head.LocalPosition;
        var target = Stage.Add(new SceneObject("Target", new Vector3(30, 0, -2)));
        var teleporter = Spawn(new Teleporter { targetPoint = target }, Player.Object.Position + Player.Object.Forward * 2);
        teleporter.Object.Add(new BoxCollider { IsTrigger = true });
        teleporter.triggerEvent += () => starts++;

        InputFeed.Press(Key.W);
        Until(() => starts > 0);
        InputFeed.Release(Key.W);
        Assert.True(head.LocalPosition.Y > rest.Y + 0.01f);
        // Entered a second time while the first passage is still under way: the call must be
        // ignored, so the count of starts stays at one.
        teleporter.EnterOps();
        Until(() => Player.playerMovement.Enabled);

        Assert.Equal(1, starts);
        Assert.InRange(Player.Object.Position.DistanceTo(target.Position), 0, 0.1f);
    }

    /// <summary>
    /// Following one scene camera with another must not make the first of them the place to return
    /// to. The player's body is hidden in the player's own view and comes back once the pause has
    /// moved the view away.
    /// </summary>
    [Fact]
    public void The_view_comes_home_after_one_scene_camera_has_followed_another()
    {
        VirtualCameraSwitcher.SwitchCamera(Spawn(new VirtualCamera { Priority = 0 }));
        VirtualCameraSwitcher.SwitchCamera(Spawn(new VirtualCamera { Priority = 0 }));
        VirtualCameraSwitcher.SwitchMainCamera();
        Assert.Same(Player.playerMovement.playerCam, VirtualCamera.Live);
        Assert.False(Player.playerMeshParent.Active);

        Flow.PauseGame();
        Seconds(0.6f);
        Assert.True(Player.playerMeshParent.Active);
    }

    /// <summary>
    /// The centre lies 0.1 beyond the given distance and the radius is 0.1, so the near surface is
    /// exactly that far away: 1.2 puts the centre at 1.3.
    /// </summary>
    private static Thing PutAhead(float metres)
    {
        var thing = Spawn(new Thing(), Camera.Main.CenterRay.At(metres + 0.1f));
        thing.Object.Add(new SphereCollider { Radius = 0.1f });
        Frames(2);
        return thing;
    }

    /// <summary>
    /// Can be used and damaged alike, so the two counters tell which of the two an input reached.
    /// </summary>
    private sealed class Thing : Component, IUsableInteractable, IDamageable
    {
        public bool Accepts { get; set; } = true;
        public bool HasFocus { get; private set; }
        public int Uses { get; private set; }
        public int Hits { get; private set; }

        public void Interact(bool state) => HasFocus = state;
        public bool IsInteractable() => Accepts;
        public string GetInfo() => "Use";
        public void Use() => Uses++;
        public void TakeDamage() => Hits++;
        public bool IsDamageable() => true;
    }
}
