namespace BarbellStreet.Playtest.Playing;

/// <summary>Turns the view with the mouse.</summary>
public static class Looking
{
    private const float CloseEnoughDegrees = 0.3f;

    /// <summary>Degrees in one frame, so that a misjudged mouse cannot overshoot by half a circle.</summary>
    private const float LargestTurn = 40;

    public static ScriptedPlayer LookAt(this ScriptedPlayer player, Vector3 point) => player.LookAt(() => point);

    /// <summary>Looks at the middle of a thing's collider, or at its position if it has none.</summary>
    public static ScriptedPlayer LookAt(this ScriptedPlayer player, ISceneMember thing) =>
        player.LookAt(() => thing.Object.GetInChildren<Collider>()?.Bounds.Center ?? thing.Object.Position);

    public static ScriptedPlayer LookAt(this ScriptedPlayer player, Func<Vector3> point)
    {
        for (var waited = 0f; player.TurnTowards(point() - Camera.Main.Object.Position) > CloseEnoughDegrees; waited += ScriptedPlayer.FrameSeconds)
        {
            player.Check(waited < 4, $"the mouse to turn the view to {point():0.0}");
        }

        return player.Frames();
    }

    /// <summary>Faces a compass direction: yaw 0 is north, and positive pitch looks down.</summary>
    public static ScriptedPlayer Face(this ScriptedPlayer player, float yaw, float pitch = 0) =>
        player.LookAt(() => Camera.Main.Object.Position + Rotations.Euler(pitch, yaw, 0).Turn(Vector3.UnitZ));

    /// <summary>Moves the mouse for one frame, and tells how many degrees the view was off before.</summary>
    internal static float TurnTowards(this ScriptedPlayer player, Vector3 direction)
    {
        // While the view glides back from a window's camera, its turning says nothing about the mouse.
        player.Happens(() => !CameraRig.IsBlending, within: 3);
        var before = Camera.Main.Object.Forward;
        var wanted = Vector2.Clamp(Turn(before, direction), new(-LargestTurn), new(LargestTurn));
        var pixels = wanted / player.DegreesPerPixel;
        InputFeed.MoveMouse(pixels);
        player.Frames();

        var turned = Turn(before, Camera.Main.Object.Forward).X;
        if (MathF.Abs(wanted.X) > 2 && turned / wanted.X > 0.02f)
        {
            player.DegreesPerPixel = turned / pixels.X;
        }

        return Vectors.Angle(before, direction);
    }

    private static Vector2 Turn(Vector3 from, Vector3 to) =>
        new(Scalar.DeltaAngle(from.Yaw(), to.Yaw()), Math.Clamp(to.Pitch(), -89, 89) - from.Pitch());
}
