/*
 * Remembers what the player has already met or tried at the rival gym, and lights outlines on
 * whatever has not been tried yet. The Open methods turn an outline on only while the matching
 * flag is unset; the Set methods put the outlines out and set the flag. Stones and customers come
 * one by one, so theirs are gathered in lists, while the glass and the trash can have one fixed
 * outline each.
 */
using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Game.Activities.Rival;

/// <summary>Introduces the rival gym, and outlines the means of each kind of sabotage until it has been tried.</summary>
public sealed class RivalGymTutorialManager : Component
{
    public bool isTutScreenShowedUp, isFirstGlassBroken, isFirstGarbageTaken, isFirstCustomerSlapped;
    public required Outline _glassOutline, _trashCanOutline;
    public readonly List<Outline> stones = [], customers = [];

    public static RivalGymTutorialManager? Instance { get; private set; }

    public bool IsScreenDue => !isTutScreenShowedUp && XPLevelSystem.CheckLevel(RivalGym.Instance.requiredLevel);

    protected override void OnCreate() => Instance = this;

    public static void CloseOutlines(List<Outline> outlines)
    {
        outlines.ForEach(static outline => outline.Enabled = false);
        outlines.Clear();
    }

    public void OpenTutorialScreen()
    {
        if (IsScreenDue)
        {
            // The flag is left alone here: RivalGymTutorialUI tests IsScreenDue again and sets it
            // on showing the screen, which therefore stays due until then.
            RivalGym.OpenUI.Raise();
        }
    }

    /// <summary>
    /// The |= can only turn the outline on. Once the glass is broken it adds false and leaves the
    /// outline as it was.
    /// </summary>
    public void OpenGlassOutline() => _glassOutline.Enabled |= !isFirstGlassBroken;

    public void OpenTrashCanOutline() => _trashCanOutline.Enabled |= !isFirstGarbageTaken;

    public void OpenStonesOutline(Outline outline) => OpenUnless(isFirstGlassBroken, outline, stones);

    public void OpenCustomerOutline(Outline outline) => OpenUnless(isFirstCustomerSlapped, outline, customers);

    public void SetGlassState()
    {
        CloseOutlines(stones);
        (_glassOutline.Enabled, isFirstGlassBroken) = (false, true);
    }

    public void SetGarbageState()
    {
        if (!isFirstGarbageTaken)
        {
            (_trashCanOutline.Enabled, isFirstGarbageTaken) = (false, true);
        }
    }

    /// <summary>Once the gym has closed there is nothing left to sabotage, so only what can be carried off keeps an outline.</summary>
    public void CloseSabotageOutlines()
    {
        CloseOutlines(stones);
        CloseOutlines(customers);
        (_glassOutline.Enabled, _trashCanOutline.Enabled) = (false, false);
    }

    public void SetCustomerState()
    {
        CloseOutlines(customers);
        isFirstCustomerSlapped = true;
    }

    private static void OpenUnless(bool isLearnt, Outline outline, List<Outline> open)
    {
        if (!isLearnt)
        {
            outline.Enabled = true;
            // Stones are destroyed in the morning while their outlines are still listed, so dead
            // entries are cleared out before the new one goes in.
            open.RemoveAll(static old => !old.Exists());
            open.Add(outline);
        }
    }
}
