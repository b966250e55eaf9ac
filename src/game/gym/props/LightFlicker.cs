/*
 * Moves a light's intensity towards a target over AccelerateTime seconds, then draws the next
 * target between the two limits and starts again from there.
 */
namespace BarbellStreet.Game.Gym.Props;

/// <summary>Lets the light on its object drift from one brightness to the next, like a flame.</summary>
public sealed class LightFlicker : Component
{
    private const float Reached = 0.0001f;

    public float MinLightIntensity = 0.6f;
    public float MaxLightIntensity = 1;
    public float AccelerateTime = 0.15f;

    private Light light = null!;
    private float targetIntensity = 1, lastIntensity, timePassed;

    protected override void OnStart()
    {
        light = Object.Require<Light>();
        lastIntensity = light.Intensity;
        OnPhysicsStep();
    }

    protected override void OnPhysicsStep()
    {
        timePassed += Time.PhysicsDelta;
        // With the default 0.15 seconds, the light is halfway to its target after 0.075.
        light.Intensity = Scalar.Lerp(lastIntensity, targetIntensity, timePassed / AccelerateTime);
        // Starting the next stretch from the brightness just reached, with the time back at 0,
        // avoids a jump.
        if (MathF.Abs(light.Intensity - targetIntensity) < Reached)
        {
            (lastIntensity, timePassed) = (light.Intensity, 0);
            targetIntensity = Chance.Range(MinLightIntensity, MaxLightIntensity);
        }
    }
}
