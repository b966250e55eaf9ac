namespace BarbellStreet.Game.Gym.Machines;

/// <summary>Why a machine cannot be used.</summary>
public enum EquipmentState { Broken, Fixing, UnderRepair }
