/*
 * Keeps the lists of what stands in the gym and turns them into a quality score, a popularity
 * factor and a smell level. Register and Unregister change a list and then recalculate the
 * quality; the dirt signals lead to the same calculation, which also refreshes the display. Smell
 * is tracked on its own and does not enter the quality. OnCreate publishes Instance, and OnStart
 * then works out the first quality and locks or unlocks the second gym's doors according to what
 * EstateManager says is owned.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Economy.Billboards;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Game.Gym;

/// <summary>The gym as a whole: everything in it registers here, and its quality, dirt and smell follow from that.</summary>
public sealed class GymManager : Component
{
    private const float BestQuality = 100, QualityLostToDirt = 0.5f, SmellStep = 0.25f;
    private const float BigBillboardPopularity = 0.2f, SmallBillboardPopularity = 0.1f;
    private const int DirtXp = 8, SmellXp = 5;

    /// <summary>Opens or closes the doors.</summary>
    public static Signal<bool> SetGymDoorsStatesEvent = new();

    public readonly List<Equipment> equipments = [];
    public readonly List<SelfServiceMachine> selfServiceMachines = [];
    public readonly List<LockerCabin> lockerCabins = [];
    public readonly List<ShowerCabin> showerCabins = [];
    public readonly List<SaunaCabin> saunaCabins = [];
    public readonly List<SpaCabin> spaCabins = [];
    public readonly List<DecorationObject> decorations = [];
    public readonly List<Speaker> speakers = [];
    public readonly List<LockedCabinet> cabinets = [];
    public DirtCreator dirtCreator = new();

    /// <summary>The first gym's door, which alone tells whether the gym is open, and then the second gym's.</summary>
    public GymDoor[] doors = [];
    /// <summary>
    /// A copy of the ownership answer, only as fresh as the last CheckHasGym2. SetGymDoorsStates
    /// asks HasGym2 again instead of relying on it.
    /// </summary>
    public bool hasSecondGym;

    public static GymManager Instance { get; private set; } = null!;

    public int airConditionerCount { get; private set; }

    /// <summary>From 0 to 1. It is not saved.</summary>
    public float SmellCount { get; private set; }

    public int GymCapacity => equipments.Count;

    /// <summary>
    /// Walks the whole list on each read, so a caller that needs the number several times should
    /// keep it.
    /// </summary>
    public int GymAvailableCapacity => equipments.Count(machine => machine.IsAvailable());

    /// <summary>The quality from 0 to 100, which is also put on the display together with the dirt level.</summary>
    public float CalculateGymQuality()
    {
        var quality = CalculateGymQualityWithOutUI();
        if (UIManager.Instance.Exists())
        {
            UIManager.Instance.UpdateGymQualityText(quality);
            UIManager.Instance.UpdateDirtinessSlider(dirtCreator.DirtLevel);
        }

        return quality;
    }

    public float CalculateGymQualityWithOutUI()
    {
        // Speakers and cabinets are registered too but add nothing to this sum.
        var placed = QualityOf(decorations) + QualityOf(equipments) + QualityOf(selfServiceMachines) + QualityOf(lockerCabins)
            + QualityOf(showerCabins);
        var built = saunaCabins.Sum(sauna => sauna.itemData.gymQualityAdd) + spaCabins.Sum(spa => spa.itemData.gymQualityAdd);
        // A point of dirt level costs half a point of quality. Objects worth 70 with a dirt level
        // of 30 give 70 - 15 = 55; objects worth 110 without dirt still give 100, and heavy dirt
        // stops at 0.
        return Math.Clamp(placed + built - QualityLostToDirt * dirtCreator.DirtLevel, 0, BestQuality);
    }

    /// <summary>
    /// Billboards in use add to a base of 1: two big and three small ones give 1 + 0.4 + 0.3 = 1.7.
    /// </summary>
    public float CalculatePopularity() =>
        1 + BigBillboardPopularity * AdManager.BigInUseBillboardCount + SmallBillboardPopularity * AdManager.MiniInUseBillboardCount;

    public void AddToEquipments(Equipment equipment)
    {
        // A machine whose id is already listed is skipped, so adding it twice cannot double its
        // quality or the capacity. Unlike Register, this does not recalculate; the new machine
        // shows in the display at the next CalculateGymQuality.
        if (!equipments.Exists(machine => machine.id == equipment.id))
        {
            equipments.Add(equipment);
        }
    }

    /// <summary>Puts something on one of the lists that count for the quality.</summary>
    public void Register<T>(List<T> registry, T member)
    {
        registry.Add(member);
        CalculateGymQuality();
    }

    public void Unregister<T>(List<T> registry, T member)
    {
        // A member that was not on the list changes nothing, and once IsRunning is false the
        // display is left alone.
        if (registry.Remove(member) && IsRunning)
        {
            CalculateGymQuality();
        }
    }

    public void AddAirConditioner() => airConditionerCount++;

    /// <summary>
    /// Stopping at 0 keeps a surplus removal from cancelling out a later addition.
    /// </summary>
    public void RemoveAirConditioner() => airConditionerCount = Math.Max(airConditionerCount - 1, 0);

    /// <summary>A smelly customer has left, which earns nothing.</summary>
    public void OnSmellCleaned_ByExit() => ChangeSmell(-SmellStep);

    public bool HasGym2() => EstateManager.CheckOwnership(EstateIds.SecondGym);

    public void CheckHasGym2()
    {
        hasSecondGym = HasGym2();
        GymNameEditing.Instance?.SetXForSecondGym(hasSecondGym);
        foreach (var door in doors.Skip(1))
        {
            door.isLocked = !hasSecondGym;
        }
    }

    /// <summary>
    /// With no doors in the array the pattern does not match, and the gym counts as closed.
    /// </summary>
    public bool CurrentGymState() => doors is [{ state: true }, ..];

    public void SetGymDoorsStates(bool state)
    {
        foreach (var door in HasGym2() ? doors : doors.Take(1))
        {
            door.SetState(state);
        }
    }

    public void SendCloseOrder() => ClosingOrder.Send(this);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        // SetGymDoorsStatesEvent is static, and the others are reached through GameEvents, so they
        // can outlive this component. A handler added here needs its removal in OnDisable, or a
        // disabled manager would go on answering.
        GameEvents.OnDirtCreatedEvent += OnDirtCreated;
        GameEvents.OnDirtCleanedEvent += OnDirtCleaned;
        GameEvents.OnSmellCreatedEvent += OnSmellCreated;
        GameEvents.OnSmellCleanedEvent += OnSmellCleaned;
        SetGymDoorsStatesEvent += SetGymDoorsStates;
    }

    protected override void OnStart()
    {
        CalculateGymQuality();
        CheckHasGym2();
    }

    protected override void OnDisable()
    {
        GameEvents.OnDirtCreatedEvent -= OnDirtCreated;
        GameEvents.OnDirtCleanedEvent -= OnDirtCleaned;
        GameEvents.OnSmellCreatedEvent -= OnSmellCreated;
        GameEvents.OnSmellCleanedEvent -= OnSmellCleaned;
        SetGymDoorsStatesEvent -= SetGymDoorsStates;
    }

    private static float QualityOf(IEnumerable<PlaceableObject> objects) => objects.Sum(placed => placed.itemData?.gymQualityAdd ?? 0);

    private void OnDirtCreated() => CalculateGymQuality();

    private void OnDirtCleaned(bool byPlayer)
    {
        // The count drops before the recalculation, so that the quality and the slider are worked
        // out from what is left.
        dirtCreator.TotalDirtCount--;
        CalculateGymQuality();
        if (byPlayer)
        {
            XPLevelSystem.AddXp(DirtXp);
        }
    }

    private void OnSmellCreated() => ChangeSmell(SmellStep);

    private void OnSmellCleaned()
    {
        ChangeSmell(-SmellStep);
        XPLevelSystem.AddXp(SmellXp);
    }

    private void ChangeSmell(float amount)
    {
        // Four smells fill the scale. A fifth is lost in the clamp, so one cleaning after it
        // leaves 0.75.
        SmellCount = Scalar.Clamp01(SmellCount + amount);
        UIManager.Instance.UpdateStenchSlider(SmellCount);
    }
}
