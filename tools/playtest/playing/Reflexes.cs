namespace BarbellStreet.Playtest.Playing;

/// <summary>Plays a game of timing as a person does: by watching the screen, and a quarter of a second late.</summary>
public static class Reflexes
{
    private const float Lateness = 0.25f;

    /// <param name="cue">Asked every frame; it names a key at the moment when the screen first calls for it.</param>
    public static ScriptedPlayer React(this ScriptedPlayer player, Func<Key?> cue, Func<bool> until, int framesPerSecond = 60,
        float within = 90)
    {
        var due = new Queue<(double At, Key Key)>();
        for (var deadline = Time.RealNow + within; !until();)
        {
            player.Check(Time.RealNow < deadline, $"the game to be over within {within} s");
            if (cue() is { } called)
            {
                due.Enqueue((Time.RealNow + Lateness, called));
            }

            if (due.TryPeek(out var next) && next.At <= Time.RealNow)
            {
                player.KeyDown(due.Dequeue().Key).Frames(1, 1f / framesPerSecond).KeyUp(next.Key);
            }
            else
            {
                player.Frames(1, 1f / framesPerSecond);
            }
        }

        return player;
    }
}
