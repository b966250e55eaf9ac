/*
 * Shows one roster entry and works out which of its buttons and notes apply. Fill stores the entry
 * that the other methods read, so it has to come first; it sets the buttons by the requirements
 * and the hire, then lets the on-the-way state override them. A hire click goes to
 * StaffMenuManager and a fire click to StaffManager. StaffMenuManager calls ReachedToGym and
 * ReachedToDestroyPoint when the worker has walked in or has left.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Venues.Bar;

namespace BarbellStreet.Game.Staff;

/// <summary>One person on the staff page, with what it takes to hire them and how things stand.</summary>
public sealed class StaffProfileBox : Component
{
    /// <summary>The share of the wage that the box shows.</summary>
    private const float AdvertisedShare = 0.8f;

    public required Label nameText, dailyPriceText, speedText, typeText, requiredWarning;
    public required Image image;
    public required Button hireButton, fireButton;

    /// <summary>The notes that the worker is still to come, and that a fired one is leaving.</summary>
    public required SceneObject onTheWayText, waitForHiring;

    private Staff entry = null!;

    public string characterID => entry.characterID;

    private static StaffManager Manager => SystemHolder.StaffManager;

    /// <summary>
    /// The getter has to match the trade, since each returns its enum's default for a worker of
    /// another kind.
    /// </summary>
    private bool IsWalkingIn => entry.staffMissionType switch
    {
        StaffMissionType.Bar => Manager.GetBarStaffJobType(characterID) == BarStaffAI.BarStaffJobType.GoingToGym,
        StaffMissionType.Security => Manager.GetSecurityStaffJobType(characterID) == SecurityGuardAI.SecurityStaffJobType.GoingToGym,
        _ => Manager.GetStaffJobType(characterID) == StaffAI.StaffJobType.GoingToGym,
    };

    public void Fill(Staff staff)
    {
        entry = staff;
        (image.Sprite, nameText.Text, typeText.Text) = (staff.image, staff.staffName, Texts.Get(staff.TradeKey));
        dailyPriceText.Text = Texts.Get("staff_price", Scalar.RoundToInt(staff.dailyPrice * AdvertisedShare));
        speedText.Text = Texts.Get("staff_speed", staff.speed);
        SetNormalButtons();
        // A key that holds 0 means hired but not yet called in, and such a hire can still be
        // undone. A missing key reads as 1 and is not taken for waiting. This follows
        // SetNormalButtons, which would otherwise overwrite the result.
        if (Manager.IsHired(characterID) && CustomSaveSystem.Load(StaffManager.ActiveKey(characterID), 1) == 0)
        {
            ShowOnTheWay(canBeFired: true);
        }
        else if (IsWalkingIn)
        {
            ShowOnTheWay(canBeFired: false);
        }
    }

    public void HireButton()
    {
        if (Manager.CanHireMoreStaff())
        {
            StaffMenuManager.Instance.OpenInstantHirePopup(characterID);
        }
        else
        {
            GameEvents.SendNotification(Texts.Get("staff_capacity_full"));
        }
    }

    /// <summary>
    /// The hire button is not brought back here, because SpawnInto refuses an id whose body is
    /// still in the scene. ReachedToDestroyPoint sets the buttons again once the worker has left.
    /// </summary>
    public void FireButton()
    {
        Manager.FireStaff(characterID);
        fireButton.Object.SetActive(false);
        onTheWayText.SetActive(false);
        waitForHiring.SetActive(true);
        StaffMenuManager.Instance.UpdateCapacityUI();
    }

    public void ReachedToGym()
    {
        onTheWayText.SetActive(false);
        // Brings back the button that ShowOnTheWay hid during the walk in.
        fireButton.Object.SetActive(true);
    }

    /// <summary>Someone who has only gone home for the night is still hired, and is not offered again.</summary>
    public void ReachedToDestroyPoint()
    {
        waitForHiring.SetActive(false);
        SetNormalButtons();
    }

    protected override void OnCreate()
    {
        hireButton.Clicked += HireButton;
        fireButton.Clicked += FireButton;
    }

    private void SetNormalButtons()
    {
        // The first unmet condition wins, so someone barred by both the level and the second gym
        // shows only the level. Null means that nothing is lacking.
        var lacking = !XPLevelSystem.CheckLevel(entry.requiredLevel) ? Texts.Get("eq_requiredLevel", entry.requiredLevel)
            : entry.requiredGym > 0 && !GymManager.Instance.hasSecondGym ? Texts.Get("txt_requireGym")
            : entry.staffMissionType == StaffMissionType.Bar
                && !CustomSaveSystem.Load(VitaminBarManager.BoughtKey, false) ? Texts.Get("txt_requireBar")
            : null;
        requiredWarning.Text = lacking ?? "";
        if (lacking is not null)
        {
            SetHireFireButtonsDisabled();
            return;
        }

        requiredWarning.Object.SetActive(false);
        // The two tests are opposites, so exactly one button shows once the requirements are met.
        hireButton.Object.SetActive(!Manager.IsHired(characterID));
        fireButton.Object.SetActive(Manager.IsHired(characterID));
    }

    private void SetHireFireButtonsDisabled()
    {
        requiredWarning.Object.SetActive(true);
        hireButton.Object.SetActive(false);
        fireButton.Object.SetActive(false);
    }

    private void ShowOnTheWay(bool canBeFired)
    {
        hireButton.Object.SetActive(false);
        fireButton.Object.SetActive(canBeFired);
        onTheWayText.SetActive(true);
    }
}
