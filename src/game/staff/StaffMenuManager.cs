/*
 * Builds the staff page from the roster and carries out what its buttons ask. A box's hire button
 * opens the pop-up, which remembers the id; either of the pop-up's hire buttons then leads to
 * Hire, which calls StaffManager and redraws the box from the result. Workers report back through
 * the two static signals, which are passed on to the box with the same id. The hires and the slot
 * count are read from StaffManager each time, so the page has no copy to keep in step.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Services.Advertising;

namespace BarbellStreet.Game.Staff;

/// <summary>The staff page: a box for everyone on the roster, the slots, and the pop-up that offers the two ways to hire.</summary>
public sealed class StaffMenuManager : Component
{
    /// <summary>
    /// Going from the two slots of a new game to seven takes five purchases, 5 x 30 = 150 QC in
    /// all.
    /// </summary>
    public const int SlotQcPrice = 30, MaxStaffCapacity = 7;

    /// <summary>Raised by a worker, with their id, on having walked in and on having left.</summary>
    public static Signal<string> ReachedToGymEvent = new(), ReachedToDestroyPointEvent = new();

    public required Template<StaffProfileBox> profileBox;
    public required SceneObject container, instantHirePopupPanel;
    public required Label capacityText, addSlotButtonText;
    public required Button addSlotButton, normalHireButton, instantHireAdButton;
    public readonly List<StaffProfileBox> profileBoxes = [];

    private string _pendingHireCharacterID = "";

    public static StaffMenuManager Instance { get; private set; } = null!;

    private static StaffManager Staff => SystemHolder.StaffManager;

    public void Fill()
    {
        // The boxes are destroyed before the list is cleared, since the list is how they are
        // found.
        profileBoxes.ForEach(static box => box.Object.Destroy());
        profileBoxes.Clear();
        foreach (var entry in Staff.staffContainer.staffs)
        {
            profileBoxes.Add(profileBox.Spawn(container));
            profileBoxes[^1].Fill(entry);
        }

        UpdateCapacityUI();
    }

    public void UpdateCapacityUI()
    {
        capacityText.Text = $"{Staff.hiredStaffs.Count} / {Staff.GetStaffCapacity()}";
        addSlotButton.Object.SetActive(Staff.GetStaffCapacity() < MaxStaffCapacity);
        addSlotButtonText.Text = $"{Texts.Get("add_slot")} <sprite name=\"qc ikon\"> {SlotQcPrice}";
    }

    public void BuyNewSlot()
    {
        var capacity = Staff.GetStaffCapacity();
        if (capacity >= MaxStaffCapacity)
        {
            return;
        }

        if (!MoneySystem.CheckQC(SlotQcPrice))
        {
            GameEvents.SendNotification(Texts.Get("not_enough_qc"));
            return;
        }

        // Reached only with a slot left to gain and enough QC. The flush comes last, after both
        // the new count and the payment.
        CustomSaveSystem.Save(StaffManager.SlotCountKey, capacity + 1);
        MoneySystem.SpendQc(SlotQcPrice);
        CustomSaveSystem.FlushToDisk();
        UpdateCapacityUI();
        GameEvents.SendNotification(Texts.Get("staff_slot_bought"));
    }

    public void OpenInstantHirePopup(string characterID)
    {
        _pendingHireCharacterID = characterID;
        instantHirePopupPanel.SetActive(true);
    }

    public void CloseInstantHirePopup()
    {
        _pendingHireCharacterID = "";
        instantHirePopupPanel.SetActive(false);
    }

    public void HireNormally() => Hire(_pendingHireCharacterID, instantStart: false);

    public void HireWithAd()
    {
        // Copied because closing the pop-up empties the field, which may happen before the
        // callback runs.
        var characterID = _pendingHireCharacterID;
        AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.StaffHire, () => Hire(characterID, instantStart: true));
    }

    public void UpdateSpecificBoxUI(string charID)
    {
        // With no box the argument is not evaluated either, so the roster lookup has to succeed
        // only for an id that has a box.
        BoxOf(charID)?.Fill(Staff.staffContainer.GetStaff(charID)!);
        UpdateCapacityUI();
    }

    public void ReachedToGym(string characterID) => BoxOf(characterID)?.ReachedToGym();

    public void ReachedToDestroyPoint(string characterID)
    {
        BoxOf(characterID)?.ReachedToDestroyPoint();
        UpdateCapacityUI();
    }

    protected override void OnCreate()
    {
        Instance = this;
        addSlotButton.Clicked += BuyNewSlot;
        normalHireButton.Clicked += HireNormally;
        instantHireAdButton.Clicked += HireWithAd;
    }

    protected override void OnEnable()
    {
        // The signals are static and outlast this page, so each subscription needs its match in
        // OnDisable.
        ReachedToGymEvent += ReachedToGym;
        ReachedToDestroyPointEvent += ReachedToDestroyPoint;
    }

    protected override void OnDisable()
    {
        ReachedToGymEvent -= ReachedToGym;
        ReachedToDestroyPointEvent -= ReachedToDestroyPoint;
    }

    private StaffProfileBox? BoxOf(string characterID) => profileBoxes.Find(box => box.characterID == characterID);

    private void Hire(string characterID, bool instantStart)
    {
        // HireStaff refuses silently when the slots are full or the worker is already hired; the
        // box is then simply redrawn from the unchanged state.
        Staff.HireStaff(characterID, instantStart);
        UpdateSpecificBoxUI(characterID);
        CloseInstantHirePopup();
    }
}
