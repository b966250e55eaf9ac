/*
 * Rebuilds the computer's member list from the customer records. Fill destroys the old rows,
 * spawns one for each record with days left and adds up the daily figures as it goes. The rows are
 * a snapshot, so a record that changes later shows its new values only after another Fill.
 */
using BarbellStreet.Game.Customers.Records;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The computer's list of the members who have days left, with a rough estimate of what they bring in.</summary>
public sealed class MemberListManager : Component
{
    private const int EstimateDivisor = 4;

    public required Label totalMemberCountText, estimatedDailyEarnText;
    public required SceneObject contentParent;
    public required Template<MemberListUIItem> memberBoxTemplate;

    /// <summary>Shown in place of the rows while there are none.</summary>
    public SceneObject? emptyNotice;

    public readonly List<MemberListUIItem> currentMemberBoxes = [];

    public void Fill()
    {
        Clear();
        var sum = 0;
        foreach (var member in CustomerContainer.Instance.customerDatas.Where(static record => record.registrationDayCount > 0))
        {
            // Whole-number division drops the remainder, so a price of 50 gives 12 a day.
            var daily = MemberManager.Instance.membershipSettings.TermsOf(member.membershipClass).registerPrice / EstimateDivisor;
            var row = memberBoxTemplate.Spawn(contentParent);
            row.Fill(member.membershipClass, member.FullName, daily, member.registrationDayCount);
            currentMemberBoxes.Add(row);
            sum += daily;
        }
        totalMemberCountText.Text = Texts.Get("txt_totalMember", currentMemberBoxes.Count);
        // Shows about two thirds of the sum, rounded up: 100 gives 100 - 33 = 67.
        estimatedDailyEarnText.Text = Texts.Get("txt_estimatedDaily", sum - sum / 3);
        emptyNotice?.SetActive(currentMemberBoxes.Count == 0);
    }

    public void Clear()
    {
        currentMemberBoxes.ForEach(static row => row.Object.Destroy());
        currentMemberBoxes.Clear();
    }
}
