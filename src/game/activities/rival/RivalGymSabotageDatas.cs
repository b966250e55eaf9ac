namespace BarbellStreet.Game.Activities.Rival;

/// <summary>The ways to hurt the rival gym.</summary>
public enum SabotageType { Stone, Garbage, Slap }

/// <summary>The health that the rival gym loses to one hit of each kind.</summary>
public sealed record RivalGymSabotageDatas(float StoneDamage, float SlapDamage, float GarbageDamage);
