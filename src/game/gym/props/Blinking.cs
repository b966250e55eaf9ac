/*
 * Runs one endless routine that relights the previous batch of lights, darkens a new random batch
 * and waits blinkDelay seconds.
 */
namespace BarbellStreet.Game.Gym.Props;

/// <summary>A group of lights of which a few, ever others, are off.</summary>
public sealed class Blinking : Component
{
    public required int lightCount;
    public required float blinkDelay;
    public required List<SceneObject> lights;

    private readonly List<SceneObject> currentDisabled = [];

    protected override void OnStart() => Run(Blink());

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            currentDisabled.ForEach(static light => light.SetActive(true));
            currentDisabled.Clear();
            // A pick may hit a light that is already off, so the loop counts lights switched off,
            // not tries. The cap lets it end when lightCount is 5 but the list holds 3.
            while (currentDisabled.Count < Math.Min(lightCount, lights.Count))
            {
                var light = Chance.Pick(lights);
                if (!currentDisabled.Contains(light))
                {
                    currentDisabled.Add(light);
                    light.SetActive(false);
                }
            }

            yield return Wait.Seconds(blinkDelay);
        }
    }
}
