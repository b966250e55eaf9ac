namespace BarbellStreet.Game.Venues.Pub;

/// <summary>Gives a visitor a pace of their own, so that the crowd does not move in step.</summary>
public sealed class PubAI : Component
{
    private const float Slowest = 0.4f, Fastest = 1.6f;
    private const int SeedsPerFrame = 100;

    private int _uniqueSeed;

    // Those made in one frame differ in how many came before them.
    protected override void OnCreate() => _uniqueSeed = Object.Parent!.Children.Count + (int)Time.Frame * SeedsPerFrame;

    protected override void OnStart() => Object.Require<Animator>().Speed = new Dice(_uniqueSeed).Range(Slowest, Fastest);
}
