/*
 * Builds a window of developer tools in three sections, grants, world and tests, and ties each
 * button to a method of DevPanel. The widgets are made first and the panel last, because the panel
 * needs the finished fields and sections, while the buttons reach the panel through a captured
 * variable. Tabs and sections are matched by position. The tutorial manager, the customer spawner
 * and the screens must exist before Add runs.
 */
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Interface.Developer;
using BarbellStreet.World.Screens;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Scenes.Features.Flow;

/// <summary>The developer panel, in a game that was started with the developer option.</summary>
public static class DeveloperFeature
{
    public static void Add(GameContext game)
    {
        if (!Launch.IsDeveloperRun)
        {
            return;
        }

        // The lambdas below capture the variable, not its present value, so they see the panel
        // that is assigned further down. Until then it is null, and a button that ran its action
        // during the build would throw.
        DevPanel panel = null!;
        var grants = Column(
            Entry("dev_money", () => panel.AddMoney(), out var money),
            Entry("dev_premium", () => panel.AddQc(), out var premium),
            Entry("dev_xp", () => panel.AddXP(), out var xp),
            Entry("dev_bronze", () => panel.AddBronzeCase(), out var bronze),
            Entry("dev_silver", () => panel.AddSilverCase(), out var silver),
            Entry("dev_gold", () => panel.AddGoldCase(), out var gold)).Spaced(Theme.SmallGap);
        // World and tests start hidden while grants doesn't, so the first section is the one on
        // view when the window opens.
        var world = Column(
            Entry("dev_time", () => panel.SetTime(), out var time),
            Grid(
                2,
                Buttons.Secondary("dev_sleep", () => panel.Sleep()),
                Buttons.Secondary("dev_customer", () => panel.CreateCustomer()),
                Buttons.Secondary("dev_customers", () => panel.CustomersShowToggle()),
                Buttons.Secondary("dev_machines", () => panel.EquipmentsShowToggle()),
                Buttons.Secondary("dev_queue", () => panel.LeaveRegisterWaitingCustomersSequence()),
                Buttons.Secondary("dev_close", () => panel.CloseGym()),
                Buttons.Secondary("dev_skip", () => panel.SkipTutorial()),
                Buttons.Secondary("dev_ad", () => panel.ShowRewardedAd())),
            Value().Note().As(out var count)).Hidden();
        var tests = Column(
            Text("dev_testsNote").Tinted(Theme.Muted),
            Grid(
                2,
                Buttons.Secondary("dev_pose", () => panel.AttachPoseTest()),
                Buttons.Secondary("dev_animation", () => panel.AttachAnimationTest()),
                Buttons.Secondary("dev_copyPose", () => panel.CopyPose()),
                Buttons.Secondary("dev_pastePose", () => panel.PastePose()),
                Buttons.Secondary("dev_outlines", () => panel.RefreshOutlines()),
                Buttons.Secondary("dev_chase", () => panel.ToggleChaseView()))).Hidden();
        // The numbers are indexes into sectionPanels, whose order is grants, world, tests. Opening
        // 1 must mean world, so a new section needs its tab number and its place in that list to
        // agree.
        var tabs = Row(
            Buttons.Tab(new Button(), "dev_grants", "gift", grants).OnClick(() => panel.OpenSectionPanel(0)).Grow(),
            Buttons.Tab(new Button(), "dev_world", "earth", world).OnClick(() => panel.OpenSectionPanel(1)).Grow(),
            Buttons.Tab(new Button(), "dev_tests", "test-tube", tests).OnClick(() => panel.OpenSectionPanel(2)).Grow());

        // The spawner's object is the parent that both the counter and the panel work on, so the
        // count on view and the customer tools refer to the same customers.
        var customers = game.Need<AISpawner>().Object;
        game.AddManager(new test1 { targetTransform = customers, outputText = count });
        // The initializer reads Systems._tutorialManager at this moment. If the tutorial were
        // added after this feature, the panel would keep the earlier value and its skip button
        // would not reach the new manager.
        panel = game.AddManager(new DevPanel
        {
            window = game.Need<GameScreens>().AddWindow(Windows.Framed("dev_title", "code-braces", 900, null, tabs, grants, world, tests)),
            moneyInputField = money,
            qcInputField = premium,
            xpInputField = xp,
            bronzeCaseInputField = bronze,
            silverCaseInputField = silver,
            goldCaseInputField = gold,
            setTimeInputField = time,
            tutorialManager = game.Systems._tutorialManager,
            aiParentTransform = customers,
            sectionPanels = [grants, world, tests],
        });
    }

    /// <summary>
    /// Makes a labelled number field with a button that runs the action. The field comes back
    /// through the out parameter so that the panel can read what was typed; the button for dev_xp
    /// is named "Apply dev_xp".
    /// </summary>
    private static SceneObject Entry(string key, Action apply, out TextField field) =>
        Fields.Labelled(key, Fields.Typing("dev_number", 9).Wide(220).As(out field), Buttons.Square("check", apply).Named("Apply " + key));
}
