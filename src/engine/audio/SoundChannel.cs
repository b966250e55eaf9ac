namespace BarbellStreet.Engine.Audio;

/// <summary>Which of the mixer's levels a source follows besides the global one. A direct source sets its whole level itself.</summary>
public enum SoundChannel { Effects, Music, Direct }
