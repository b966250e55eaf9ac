/*
 * Builds two pages of the computer and joins each to the component that runs it. The widgets are
 * laid out first, and As(out ...) picks out the labels and rows that change later; these go into a
 * MemberListManager or a VipCustomerHandler added to the page itself. AddList keeps its manager to
 * itself, while AddVip returns the handler to its caller.
 */
using BarbellStreet.Game.Customers.Desk;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Management;

/// <summary>The computer's member list and its VIP panel.</summary>
public static class MemberPages
{
    public static void AddList(ComputerScreen screen)
    {
        var page = Column(
            Row(Amount(Sprite.Icon("account-group", Theme.Info)).As(out var count), Spacer(), Amount(Icons.Money).As(out var income)),
            Text("txt_noMembers").Note().Centered().Padded(0, 120).As(out var nobody),
            Scroll(Column().Spaced(Theme.SmallGap).As(out var rows)).Grow());
        // The template is given the method MemberRow and not a finished row, so a row's labels
        // come into being when that method is called.
        var list = page.Add(new MemberListManager
        {
            totalMemberCountText = count,
            estimatedDailyEarnText = income,
            contentParent = rows,
            memberBoxTemplate = new("Member", MemberRow),
            emptyNotice = nobody.Object,
        });
        // Fill goes along as the page's callback, so the manager has to exist before the page is
        // added.
        screen.AddPage(ComputerTab.Members, page, list.Fill);
    }

    public static VipCustomerHandler AddVip(ComputerScreen screen)
    {
        var byAds = Buttons.Of(Theme.Control, Icon(Icons.Advertisement), Buttons.Words("btn_vipByAds"), Value().Bold().As(out var watched));
        // The price is written into the button once, when the page is built.
        var byPremium =
            Buttons.Of(Theme.Premium * 0.6f, Buttons.Words("btn_vipByPremium"), Amount(Icons.Premium, $"{MemberManager.VipQcPrice}"));
        var offers = Row(
            byAds.High(80).Grow().OnClick(() => MemberManager.Instance.WatchAdForVIP()),
            byPremium.High(80).Grow().OnClick(() => MemberManager.Instance.SpendQCForVIP()));
        var unlocked = Row(Icon("check-decagram", 48).Tinted(Theme.Money), Text("txt_vipUnlocked").Heading()).Justified(Align.Center);
        var page = Stack(Card(
            Icon("crown", 160).Tinted(Theme.Gold).At(Anchor.Center),
            Text("txt_vipTitle").Title().Centered(),
            Text("txt_vipInfo").Centered(),
            offers,
            unlocked).Spaced(28).Padded(48).Wide(1000).At(Anchor.Center));
        screen.AddPage(ComputerTab.Vip, page);
        // The handler gets whole rows: vipUnlockBtn is the row with both offers, and
        // vipCustomerSetBtn the row that says VIP is unlocked.
        return page.Add(new VipCustomerHandler { panel = page, adText = watched, vipUnlockBtn = offers, vipCustomerSetBtn = unlocked });
    }

    private static MemberListUIItem MemberRow() => ListRow(
            Icon("account-circle", 44).Tinted(Theme.Muted),
            Value().Bold().OneLine().Grow().As(out var name),
            Value().Bold().Tinted(Theme.Gold).OneLine().Wide(240).As(out var membership),
            Value().Tinted(Theme.Money).OneLine().Wide(300).As(out var daily),
            Value().OneLine().Aligned(TextAnchor.MiddleRight).Wide(260).As(out var days))
        .Add(new MemberListUIItem { nameText = name, classText = membership, dailyText = daily, leftDaysText = days });
}
