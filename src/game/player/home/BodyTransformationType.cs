namespace BarbellStreet.Game.Player.Home;

/// <summary>What a finished workout does to the player's body.</summary>
public enum BodyTransformationType { LoseWeight, GainMuscle }
