namespace BarbellStreet.Game.Gym.Sign;

/// <summary>Marks the logo's place on the sign. The logo is chosen together with the name, in <see cref="GymNameEditing"/>.</summary>
public sealed class GymLogoEditing : Component;
