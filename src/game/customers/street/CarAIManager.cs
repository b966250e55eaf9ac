namespace BarbellStreet.Game.Customers.Street;

/// <summary>The street's traffic.</summary>
public sealed class CarAIManager : AIGroupManager<CarAI, SpawnDensityByDayTime>;
