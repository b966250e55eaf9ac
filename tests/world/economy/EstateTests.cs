/*
 * Checks the buying of an estate through its sign, and what signs and ownership show to the
 * player. The constructor fetches the second home; the purchase tests set its terms with Offer,
 * then the balances, then use the sign and look at money, events and ownership. The tests of posts
 * and lettering go through all the estates on the stage instead, and one test opens the computer
 * twice to see its tabs follow what is owned.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Building;

namespace BarbellStreet.Tests.World.Economy;

public sealed class EstateTests : GameTest
{
    private readonly Estate home;

    public EstateTests()
    {
        home = Stage.FindAll<EstateManager>()[0][EstateIds.SecondHome];
        Frames(4);
    }

    /// <summary>
    /// Offer sets the price at 1000 money or 30 coins. With 999 the money is one short; with
    /// exactly 1000 only the level is refused. In the last row 5000 money is no help to a premium
    /// estate, and both lacks are named, the currency before the level.
    /// </summary>
    [Theory]
    [InlineData(false, 999, 0, 1, "not_notEnoughMoney")]
    [InlineData(false, 1000, 0, 2, "not_notEnoughLevel")]
    [InlineData(true, 0, 30, 2, "not_notEnoughLevel")]
    [InlineData(true, 5000, 29, 2, "not_notEnoughQc", "not_notEnoughLevel")]
    public void A_refusal_names_each_thing_that_is_missing_and_takes_nothing(
        bool isPremium, int money, int coins, int level, params string[] notices)
    {
        Offer(isPremium, level);
        MoneySystem.SetMoneyDirect(money);
        MoneySystem.AddQc(coins);
        var heard = new List<string>();
        // The event is static, so the listener is taken off again right after the sign is used.
        // Removal works although heard.Add is written out twice, because delegates with the same
        // target and method are equal.
        GameEvents.SendNotificationEvent += heard.Add;
        home.signBoard.Use();
        GameEvents.SendNotificationEvent -= heard.Add;
        // Leaves time for a delayed purchase to run, so that anything taken after the refusal
        // would show in the balances below.
        Pass(2);
        Assert.Equal(notices.Select(key => Texts.Get(key)), heard);
        Assert.Equal((money, coins, false), (MoneySystem.MoneyCount, MoneySystem.QcCount, EstateManager.CheckOwnership("secondHome")));
    }

    /// <summary>
    /// Both rows start from 5000 money and 30 coins. The plain purchase leaves 4000 and 30, the
    /// premium one 5000 and 0.
    /// </summary>
    [Theory]
    [InlineData(false, 4000, 30)]
    [InlineData(true, 5000, 0)]
    public void A_purchase_takes_one_currency_and_is_announced_apart_from_a_restore(bool isPremium, int moneyLeft, int coinsLeft)
    {
        // One string records both events in order, so a repeated or misplaced call changes it.
        var events = "";
        home.buyMomentActions += () => events += "bought ";
        home.doOnOwnership += () => events += "restored ";
        Offer(isPremium, level: 1);
        MoneySystem.SetMoneyDirect(5000);
        MoneySystem.AddQc(30);
        home.signBoard.Use();
        Pass(2);
        Assert.Equal((moneyLeft, coinsLeft, "bought "), (MoneySystem.MoneyCount, MoneySystem.QcCount, events));
        Assert.False(home.signBoard.signBoard.IsShown);
        Assert.True(home.activateOnOwnership[0].IsShown);
        // With afterBuy false the estate counts as already owned: doOnOwnership is raised, and
        // buyMomentActions is not raised a second time.
        home.CheckOwnership(afterBuy: false);
        Assert.Equal("bought restored ", events);
    }

    [Fact]
    public void A_save_during_the_fade_never_holds_the_payment_without_the_estate()
    {
        Offer(isPremium: false, level: 1);
        MoneySystem.SetMoneyDirect(5000);
        home.signBoard.Use();
        // No time passes between using the sign and saving, so the save falls before the fade is
        // over. Payment and ownership must both be in it already.
        SystemHolder.SaveSystem.SaveAll();
        // The values checked next have to come out of the save; had the money not been stored,
        // Load would return its default of 0.
        CustomSaveSystem.ResetData();
        Assert.Equal((4000, true), (CustomSaveSystem.Load("money", 0), EstateManager.CheckOwnership("secondHome")));
    }

    [Fact]
    public void Nothing_of_the_street_runs_through_the_posts_of_an_estate_sign()
    {
        // Post is how far each post stands from the middle of the sign along X, and Round is half
        // the width of the square tested about it.
        const float Post = 1.08f, Round = 0.08f;
        foreach (var estate in Stage.FindAll<EstateManager>()[0].estates)
        {
            var sign = estate.signBoard.Object;
            // Each post's upright, a few centimetres round, in the sign's own space, from above a flower bed, in which a foot may
            // stand, up to its knob.
            bool IsOnAPost(Vector3 point)
            {
                // The absolute value of X folds the two posts into one test. A point at X = -1.10
                // is 0.02 from a post and counts; one at X = 1.20 is 0.12 away and does not.
                var at = sign.ToLocal(point);
                return at.Y is > 0.4f and < 2.4f && MathF.Abs(at.Z) < Round && MathF.Abs(MathF.Abs(at.X) - Post) < Round;
            }

            // Takes the corner points of each mesh into the world and then into the sign's space.
            // The sign's own parts are skipped, or its posts would report themselves. The query is
            // lazy and is run once by Any and again for the message.
            var through = from renderer in Stage.FindAll<MeshRenderer>()
                          where !IsPartOf(renderer.Object, sign)
                          from point in renderer.Mesh.Positions
                          let seen = renderer.Object.ToWorld(point)
                          where IsOnAPost(seen)
                          select $"{renderer.Object.Name} at {sign.ToLocal(seen):0.00}";
            Assert.True(!through.Any(), $"{string.Join(", ", through.Take(3))} through a post of {estate.settings.ID}'s sign");
        }
    }

    /// <summary>
    /// Climbs from the part through its parents to the root. An object counts as part of itself.
    /// </summary>
    private static bool IsPartOf(SceneObject part, SceneObject whole)
    {
        for (var at = part; at is not null; at = at.Parent)
        {
            if (at == whole)
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void The_computer_shows_the_tabs_of_what_is_owned_at_every_opening()
    {
        var computer = SystemHolder.Computer;
        SceneObject[] tabs = [new("Second gym"), new("Upstairs"), new("Lessons")];
        computer.gym2CustomizationTabButton = tabs[0];
        (computer.upperFloorCustomizationButton, computer.groupLessonButton) = (tabs[1], tabs[2]);
        computer.SetWorkingState(true);
        // Nothing is owned yet, so the first opening must have hidden the three tabs.
        Assert.DoesNotContain(tabs, tab => tab.Active);
        CustomSaveSystem.Save("es_secondGym", 1);
        Stage.FindAll<UpperFloorManager>()[0].ActivateUpperFloor();
        // The tabs are settled on opening, so the computer is closed and opened again after
        // ownership has changed. The lessons tab must then come up with the other two.
        computer.SetWorkingState(false);
        computer.SetWorkingState(true);
        Assert.All(tabs, tab => Assert.True(tab.Active, tab.Name));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    public void Every_estate_board_letters_its_required_level_large_enough_to_read_from_across_the_street(int level)
    {
        foreach (var estate in Stage.FindAll<EstateManager>()[0].estates)
        {
            estate.settings.RequiredLevel = level;
            estate.signBoard.SetState(true, estate.settings);
            var line = estate.signBoard.levelText;
            // The layout is brought up to date after the new text, before the size of the
            // rectangle is read.
            line.Rect.Canvas!.LayOut();
            // Text wider than its box is counted as shrunk to fit, and narrower text is not
            // enlarged. Size 40 with a width of 200 in a box of 100 counts as 20, which at 100
            // units to the metre is 0.2 m and too small.
            var metres = line.Size * MathF.Min(1, line.Rect.Size.X / line.PreferredWidth(line.PlainText)) / line.Rect.Canvas.UnitsPerMetre;
            Assert.True(metres >= 0.22f, $"{estate.settings.ID}: \"{line.Text}\" in letters {metres:0.000} m tall");
        }
    }

    /// <summary>
    /// Rewrites the second home's own settings, so it has to run before the sign is used. Both
    /// prices are set each time, and isPremium decides which of them is asked.
    /// </summary>
    private void Offer(bool isPremium, int level)
    {
        (home.settings.Price, home.settings.qcPrice) = (1000, 30);
        (home.settings.paymentWithQc, home.settings.RequiredLevel) = (isPremium, level);
    }
}
