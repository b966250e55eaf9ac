namespace BarbellStreet.Game.Gym.Props;

/// <summary>A picture of an advertising screen, and the colour of the light that it throws.</summary>
public sealed record AdvertList(Texture Advert, Color LightColor);

/// <summary>An advertising screen in the scenery, which changes its picture behind a burst of scan lines.</summary>
public sealed class Billboard : Component
{
    private const float ScanSeconds = 0.5f;

    public required AdvertList[] Adverts;

    /// <summary>Lies over the screen while the picture changes.</summary>
    public required SceneObject scanLines;

    public Light? MainLight;
    public float MinimumAdvertTime = 5;
    public float MaximumAdvertTime = 10;

    protected override void OnStart() => Run(ShowAdverts(Object.Require<Renderer>().OwnMaterial));

    private IEnumerable<Wait> ShowAdverts(Material screen)
    {
        while (true)
        {
            var next = Chance.Pick(Adverts);
            screen.Texture = next.Advert;
            MainLight?.Color = next.LightColor;
            scanLines.SetActive(false);
            yield return Wait.Seconds(Chance.Range(MinimumAdvertTime, MaximumAdvertTime));
            scanLines.SetActive(true);
            yield return Wait.Seconds(ScanSeconds);
        }
    }
}
