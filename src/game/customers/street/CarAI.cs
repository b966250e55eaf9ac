namespace BarbellStreet.Game.Customers.Street;

/// <summary>A car. Its body counts only once it is under way, so that cars waiting at a path's start do not stop each other.</summary>
public sealed class CarAI : PathAI
{
    public required CarDetector detector;

    public CarAI() => aiType = AIType.Car;

    protected override void OnCreate()
    {
        base.OnCreate();
        detector.ai = this;
    }

    public override void SetPath(AIPathway pathway, PathStart start)
    {
        detector.SetStateOfSelfCollider(false);
        base.SetPath(pathway, start);
    }

    public void SetWheelTurnState(bool state)
    {
        var wheels = Object.Require<ClipPlayer>();
        if (state)
        {
            wheels.Play();
        }
        else
        {
            wheels.Stop();
        }
    }

    protected override void FirstReachOps() => detector.SetStateOfSelfCollider(true);
}
