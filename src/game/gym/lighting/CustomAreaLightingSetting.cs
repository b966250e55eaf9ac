/*
 * Fades the global ambient and direct light to the area's values when the player enters, and back
 * to the remembered ones on exit, while reflections switch at once. Each fade is a routine kept in
 * a field, so that a new one can stop the old.
 */
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Gym.Lighting;

/// <summary>A trigger with its own strength of sky light and reflections, which hold while the player is inside.</summary>
public sealed class CustomAreaLightingSetting : Component
{
    private const float DirectAmbient = 1.1f;
    private const float DirectLight = 1.74f;

    public float changeTime = 0.75f;
    public required float ambientStrenght;
    public required float reflectionStrenght;
    public required float directLightIntensityModifier;

    /// <summary>Leaving keeps the area's light.</summary>
    public bool dontExitTrigger;

    private float _oldAmbientStrenght, _oldReflectionStrenght, _oldDirectLightIntensityModifier;
    private Routine? _ambientCor, _lightCor;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        // Coming back while the light is still returning would remember a value halfway, and the street would darken for good.
        if (_ambientCor?.IsRunning != true)
        {
            _oldAmbientStrenght = Atmosphere.AmbientIntensity;
            _oldDirectLightIntensityModifier = Atmosphere.DirectLightIntensity;
        }

        _oldReflectionStrenght = Atmosphere.ReflectionIntensity;
        StartAmbient(ambientStrenght);
        StartLight(directLightIntensityModifier);
        Atmosphere.ReflectionIntensity = reflectionStrenght;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player && !dontExitTrigger)
        {
            ExitOps();
            Atmosphere.ReflectionIntensity = _oldReflectionStrenght;
        }
    }

    /// <summary>
    /// Needs an earlier entry, which stores the values it returns to; reflections are left to the
    /// caller.
    /// </summary>
    public void ExitOps()
    {
        StartAmbient(_oldAmbientStrenght);
        StartLight(_oldDirectLightIntensityModifier);
    }

    public void SetDirect()
    {
        StartAmbient(DirectAmbient);
        StartLight(DirectLight);
    }

    private void StartAmbient(float target)
    {
        // Two running ramps would write the same value, so the old one stops first. The new one
        // starts from the present value: turning round at 0.6 on the way to 1 fades from 0.6,
        // without a jump, over the full changeTime.
        _ambientCor?.Stop();
        _ambientCor = Run(Ramp.Over(changeTime, Atmosphere.AmbientIntensity, target, value => Atmosphere.AmbientIntensity = value));
    }

    /// <summary>
    /// It starts together with the ambient ramp and lasts as long, which lets OnTriggerEnter check
    /// only _ambientCor for both.
    /// </summary>
    private void StartLight(float target)
    {
        _lightCor?.Stop();
        _lightCor = Run(Ramp.Over(changeTime, Atmosphere.DirectLightIntensity, target, value => Atmosphere.DirectLightIntensity = value));
    }
}
