namespace BarbellStreet.Engine.Navigation;

/// <summary>What a solid collider means to walkers.</summary>
public enum NavRole
{
    /// <summary>Walked on where it is low or a floor, walked round elsewhere.</summary>
    Scenery,

    /// <summary>Always walked round, however low: machines, furniture, water.</summary>
    Obstacle,

    /// <summary>Walked through: doors that open by themselves, litter.</summary>
    Ignored,
}
