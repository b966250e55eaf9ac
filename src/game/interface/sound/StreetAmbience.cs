namespace BarbellStreet.Game.Interface.Sound;

/// <summary>The sound of the street by day and by night, which sinks to a trace indoors.</summary>
public sealed class StreetAmbience : Component
{
    private const float OutdoorVolume = 0.22f, IndoorVolume = 0.04f, VolumePerSecond = 0.2f;
    private const int Dawn = 6, Dusk = 20;

    public required SoundSource day, night;

    protected override void OnFrame()
    {
        var volume = LightVolume.IsEyeIndoors ? IndoorVolume : OutdoorVolume;
        var isDay = Sky.Hour is >= Dawn and < Dusk;
        Approach(day, isDay ? volume : 0);
        Approach(night, isDay ? 0 : volume);
    }

    private static void Approach(SoundSource source, float volume) =>
        source.Volume = Scalar.MoveTowards(source.Volume, volume, VolumePerSecond * Time.RealDelta);
}
