namespace BarbellStreet.Game.Gym.Props;

/// <summary>Makes the light on its object jump about, like a failing tube.</summary>
public sealed class LightFlickering : Component
{
    private const float UsualSpeed = 0.05f;

    public float flickeringSpeed = UsualSpeed;
    public float flickeringStrenght = 1;

    // Not only when created: a light that is shown every night would otherwise flicker for the first alone.
    protected override void OnEnable()
    {
        StopAllRoutines();
        Run(Flicker(Object.Require<Light>()));
    }

    private IEnumerable<Wait> Flicker(Light light)
    {
        while (true)
        {
            flickeringSpeed = flickeringSpeed > 0 ? flickeringSpeed : UsualSpeed;
            light.Intensity = Chance.Range(0, flickeringStrenght);
            yield return Wait.Seconds(Time.Delta / flickeringSpeed);
        }
    }
}
