namespace BarbellStreet.World.Places.Plan;

/// <summary>The space of a room or a building, measured to the middle of its walls.</summary>
public readonly record struct Site(float West, float East, float South, float North, float Height, float Floor = 0)
{
    public float Width => East - West;
    public float Depth => North - South;
    public float Top => Floor + Height;

    /// <summary>The middle of the floor.</summary>
    public Vector3 Centre => new((West + East) / 2, Floor, (South + North) / 2);

    public Bounds Bounds => new(new(West, Floor, South), new(East, Top, North));

    public Patch Ground => new(West, South, East, North);
}
