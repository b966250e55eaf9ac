/*
 * Shows the objective that leads home when a date is won, and withdraws it at the home's entrance
 * or when the date ends, whichever comes first. The constructor ties it to the date's two signals,
 * and AddHome adds the entrance and bed of one home. The isLeading flag, shared by Lead and
 * StopLeading, keeps the withdrawal to once for each lead.
 */
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Game.Player.Movement;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>Borrows the main waypoint for the way home with a partner, and gives it back to the tutorial at the door.</summary>
public sealed class WayHome
{
    private readonly RelationshipManager dating;
    private readonly TutorialManager tutorials;
    private bool isLeading;

    public WayHome(RelationshipManager dating, TutorialManager tutorials)
    {
        (this.dating, this.tutorials) = (dating, tutorials);
        dating.PartnerWon += Lead;
        dating.DateEnded += StopLeading;
    }

    public void AddHome(Teleporter entrance, HouseBed bed)
    {
        entrance.triggerEvent += StopLeading;
        // The bed's love trigger goes off whenever a date ends, even if the entrance has already
        // stopped the leading.
        dating.DateEnded += () => bed.CheckAndSetStateOfLoveTrigger(false);
    }

    private void Lead()
    {
        isLeading = true;
        var hasTownHouse = EstateManager.CheckOwnership(EstateIds.SecondHome);
        ObjectiveManager.ActivateObjective.Raise(hasTownHouse ? ObjectiveType.GoSecondHomeForLove : ObjectiveType.GoHomeForLove);
    }

    private void StopLeading()
    {
        // Entering the home and then ending the date calls this twice, and a failed flirt calls it
        // with nothing to withdraw. Without the check, those calls would withdraw an objective
        // that is not this one's.
        if (isLeading)
        {
            isLeading = false;
            ObjectiveManager.DisactivateObjective.Raise();
            tutorials.PointToCurrentPart();
        }
    }
}
