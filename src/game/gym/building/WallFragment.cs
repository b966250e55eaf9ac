namespace BarbellStreet.Game.Gym.Building;

/// <summary>A block of the breakable wall. It stands fixed until it is loosened; then it falls, lies a moment and dwindles away.</summary>
public sealed class WallFragment : Component
{
    private const float LyingSeconds = 2;
    private const float FadeSeconds = 0.6f;

    /// <summary>A loose block is a little smaller, or it would stay wedged between its neighbours.</summary>
    private const float LooseSize = 0.85f;

    public required RigidBody body;
    public required Outline outline;

    public bool IsFading { get; private set; }

    public void Loosen()
    {
        if (IsFading)
        {
            return;
        }

        IsFading = true;
        outline.Enabled = false;

        // It leaves the wall, so that it goes on falling when the last blow takes the rest away.
        Object.SetParent(null);
        Object.LocalScale *= LooseSize;
        body.IsKinematic = false;
        Object.TweenScale(0.05f, FadeSeconds).After(LyingSeconds).OnComplete(Object.Destroy);
    }
}
