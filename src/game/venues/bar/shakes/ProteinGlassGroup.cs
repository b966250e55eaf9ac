namespace BarbellStreet.Game.Venues.Bar.Shakes;

/// <summary>The row of glasses on the counter. A glass that is served is replaced by an empty one.</summary>
public sealed class ProteinGlassGroup : Component
{
    public static Signal<ProteinGlass> PutGlassBackEvent = new();
    public static Signal<int> CreateGlassesBackEvent = new();

    /// <summary>One for each of the <see cref="glassPoints"/>.</summary>
    public required List<ProteinGlass> glasses;
    public required SceneObject[] glassPoints;
    public required Template<ProteinGlass> proteinGlassPrefab;

    protected override void OnEnable()
    {
        PutGlassBackEvent += PlaceAgain;
        CreateGlassesBackEvent += CreateGlassBack;
    }

    protected override void OnDisable()
    {
        PutGlassBackEvent -= PlaceAgain;
        CreateGlassesBackEvent -= CreateGlassBack;
    }

    protected override void OnStart()
    {
        foreach (var (place, glass) in glasses.Index())
        {
            glass.id = place;
        }
    }

    private void PlaceAgain(ProteinGlass glass) => glass.Object.SetPose(glassPoints[glass.id].Position, Quaternion.Identity);

    private void CreateGlassBack(int place)
    {
        glasses[place] = proteinGlassPrefab.Spawn(glassPoints[place].Position, Quaternion.Identity, Object);
        glasses[place].id = place;
    }
}
