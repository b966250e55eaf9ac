/*
 * Proves that the real window passes input on and draws the picture upright. It first reads a
 * screenshot of a red triangle on blue, then has Send run one xdotool command after another and
 * step the game until each effect shows in the engine's input. The commands build on one another:
 * focus comes before keys, the click on the field before the typing, and the captured pointer
 * before the relative movement.
 */
using System.Diagnostics;
using BarbellStreet.Desktop;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>Sends real key and mouse events to the window with xdotool, and checks what reaches the engine and what is drawn.</summary>
public sealed class WindowJourney : Journey
{
    /// <summary>
    /// Applies once to the tool's own run and again to the wait for its effect, so a single command
    /// may take up to twice this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    public override string Name => "window";

    public override bool NeedsWindow => true;

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Play)];

    private static void Play(ScriptedPlayer player)
    {
        var window = player.Window ?? throw new JourneyFailure("expected to be played with --window");
        DrawsTheRightWayRound(player, window);

        // With no window manager, nobody else gives the window the keyboard.
        Send("search --sync --name Barbell windowfocus --sync %1 windowmove %1 0 0", "the focus", () => Input.HasFocus);
        Send("key --delay 0 e", "a tap of E shorter than a frame", () => Input.Down(Key.E));
        Send("keydown w", "W to be held", () => Input.Axes.Y > 0.99f);
        Send("keyup w", "W to be let go", () => !Input.Held(Key.W));
        Send("key Escape", "Escape to reach the game", () => Input.Down(Key.Escape));
        player.Check(!window.CloseRequested, "Escape to leave the window open");

        var name = NameField();
        Send("mousemove 300 200 mousedown 1", "a press there", () => Input.Held(Key.Mouse0) && Input.Pointer == new Vector2(300, 200));
        Send("mouseup 1", "the click to give the field the keyboard", () => name.HasFocus && !Input.Held(Key.Mouse0));
        Send("type Iron-Gym42", "the typed text", () => name.Text == "Iron-Gym42");
        Send("key BackSpace", "a character to be taken back", () => name.Text == "Iron-Gym4");
        Send("click 3", "a click shorter than a frame", () => Input.Down(Key.Mouse1));

        var (frames, turned) = (0, Vector2.Zero);
        Input.CapturePointer(Camera.Main);
        // The command itself does nothing; the wait ends at the first movement, or after eleven
        // frames without any. Capturing the pointer must not count as a turn of the view.
        Send("sleep 0", "the pointer to be captured", () => (turned += Input.MouseMotion) != Vector2.Zero || ++frames > 10);
        player.Expect("the view's turn on capturing the pointer", Vector2.Zero, turned);
        // Adds to the same sum and needs exactly 40, so movement lost or counted twice ends in a
        // timeout.
        Send("mousemove_relative 40 0", "the mouse to turn the view", () => (turned += Input.MouseMotion).X == 40);

        void Send(string command, string expected, Func<bool> arrived)
        {
            using var tool = Process.Start("xdotool", command);
            player.Check(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {command} to succeed");
            var clock = Stopwatch.StartNew();
            // Runs at least one frame before asking, and asks after each step, because a state
            // such as Down may hold for a single frame.
            do
            {
                player.Check(clock.Elapsed < Patience, expected).Draw();
                window.Attend();
                GameLoop.Step(ScriptedPlayer.FrameSeconds);
            }
            while (!arrived());
        }
    }

    private static void DrawsTheRightWayRound(ScriptedPlayer player, GameWindow window)
    {
        // The right angle sits at the centre of the view, so the triangle covers only the upper
        // right. A picture drawn upside down would show red at the lower right, and a mirrored one
        // at the upper left.
        var upperRight = new Mesh
        {
            Positions = [new(0, 0, 1), new(0, 9, 1), new(9, 0, 1)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Colors = [Color.White, Color.White, Color.White],
            Indices = [0, 1, 2],
        };
        Camera.Main.Background = new Color(0, 0, 1);
        Camera.Main.Object.Add(new MeshRenderer { Mesh = upperRight, Material = new("Red") { Color = new(1, 0, 0), Glow = 1 } });
        var path = DataFolder.PathOf("window.png");
        window.Screenshot(path);

        var picture = Png.Decode("Window", File.ReadAllBytes(path))!;
        player.Expect("the picture's upper right", "red", ColorAt(3, 1));
        player.Expect("the picture's upper left", "blue", ColorAt(1, 1));
        player.Expect("the picture's lower right", "blue", ColorAt(3, 3));

        // Samples the picture at quarter points, four bytes to a pixel. In one of 800 by 600, (3,
        // 1) is column 600 of row 150, at byte (150 * 800 + 600) * 4 = 482400. Other colours come
        // back as hex, so a failed check shows what was drawn.
        string ColorAt(int quartersAcross, int quartersDown) =>
            picture.Pixels.AsSpan((picture.Height * quartersDown / 4 * picture.Width + picture.Width * quartersAcross / 4) * 4, 3) switch
            {
                [> 200, < 50, < 50] => "red",
                [< 50, < 50, > 200] => "blue",
                var other => Convert.ToHexString(other),
            };
    }

    private static TextField NameField()
    {
        var screen = new SceneObject("Screen");
        screen.Add(new Canvas());
        var box = screen.AddChild("Name");
        box.Add(new Panel());
        var field = box.Add(new TextField { Label = box.AddChild("Text").Add(new Label()) });
        Stage.Add(screen);
        return field;
    }
}
