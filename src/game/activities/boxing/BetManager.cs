/*
 * Runs the betting around a fight. SpawnFans sends fans to the table one by one, and AnswerBet
 * takes the answer to each offer. An accepted stake drops as an object by its boxer and enters his
 * book; money also goes to his BetDetailBox, anything else to the inventory. Once the answers
 * match the number of fans drawn, the fight is started, and GiveFinalMoney later pays from the
 * winner's box. SetStateOfDetails has to link the boxes before money is accepted, and ClearBets
 * resets the count of answers between rounds.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>Brings the fans in, keeps the book of their bets, and pays the player from the losing side's.</summary>
public sealed class BetManager : Component
{
    public const float SecondsBetweenLeavers = 0.75f;

    private const string MoneyName = "money";
    private const int FansBeforeBoxers = 2;
    private const float SettleSeconds = 1.5f, BoxersLeadSeconds = 2, StakeFallSeconds = 2, LingerSeconds = 2.1f, MoveUpSeconds = 1.2f;

    public static Signal<Bet> PlaceBet = new();

    public required List<BetItem> betItems;

    /// <summary>Each is drawn from its minimum up to, but not including, its maximum.</summary>
    public required int minFanCount, maxFanCount, minFanSpawnDelay, maxFanSpawnDelay;

    public required Template<BoxingFan>[] fanPrefabs;
    public required SceneObject spawnPoint, firstTargetPoint;

    /// <inheritdoc cref="BoxingRoute.approach"/>
    public required SceneObject[] approach;

    public required BetQueue queue;
    public required BetMenu betWindow;
    public required SceneObject[] fighterBetSpawnPoints;

    /// <summary>Where the stakes that are not money drop for each fighter: beside his cash, so that none lies in its pile.</summary>
    public required SceneObject[] fighterItemSpawnPoints;
    public required BetDetailBox fighter1BetDetailBox, fighter2BetDetailBox;

    public readonly List<BoxingFan> fans = [];
    public List<PlacedBet> placedBets = [new(), new()];

    private readonly List<SceneObject> _placedBetObjects = [];
    /// <summary>
    /// The number of fans drawn for this round, and how many offers have been answered, whether
    /// accepted or refused.
    /// </summary>
    private int fanCount, _checkedBetCount;
    /// <summary>
    /// Set when the queue moves up; the next SpawnFans then waits for it to settle before adding
    /// anyone.
    /// </summary>
    private bool _sliding;
    private Routine? _fanSpawnCor;

    public BetDetailBox BoxOf(int fighterID) => fighterID == 0 ? fighter1BetDetailBox : fighter2BetDetailBox;

    /// <summary>
    /// Money ignores the item type, which Bet.Draw leaves at its default. First throws when nothing
    /// matches, so each item type that can be drawn needs an entry in betItems.
    /// </summary>
    public ItemData StakeOf(Bet bet) =>
        betItems.First(item =>
            item.betType == bet.betType && (bet.betType == BetType.Money || item.betItemType == bet.betItemType)).itemData;

    public void SpawnFans() => _fanSpawnCor = Run(SpawnFans_Ops());

    public void StopSpawnFan_Ops() => _fanSpawnCor?.Stop();

    public void AnswerBet(bool accepted, BoxingFan betPlacer, ItemData itemData, int fighterID, int betAmount)
    {
        Run(AfterBet_Ops(betPlacer));
        if (accepted)
        {
            Accept(itemData, fighterID, betAmount);
        }

        // Needs exactly one answer per fan, refusals included. The stake is booked before this, so
        // the last bet is in the book when the fight starts.
        if (++_checkedBetCount == fanCount)
        {
            BoxingManager.StartFightEvent.Raise();
        }
    }

    public void SetStateOfDetails(bool state)
    {
        for (var fighter = 0; fighter < placedBets.Count; fighter++)
        {
            // One minus the fighter gives the opponent: 0 pairs with 1 and 1 with 0. Init also
            // zeroes the amounts, even when the boxes are being hidden, so the winnings have to be
            // paid out before this call.
            BoxOf(fighter).Init(BoxOf(1 - fighter));
            BoxOf(fighter).Object.SetActive(state);
        }
    }

    public void GiveFinalMoney(int winnerFighterID)
    {
        MoneySystem.AddMoney(BoxOf(winnerFighterID).winAmount);
        AnalyticsEventManager.Instance?.OnEarnMoney("Bet");
    }

    /// <summary>
    /// Leaves the fans and the totals in the detail boxes alone; those totals are zeroed by
    /// SetStateOfDetails.
    /// </summary>
    public void ClearBets()
    {
        queue.FreeAll();
        betWindow.Withdraw();
        placedBets = [new(), new()];
        _placedBetObjects.ForEach(static stake => stake.Destroy());
        _placedBetObjects.Clear();
        _checkedBetCount = 0;
    }

    public void HardClearForNewRound()
    {
        fans.ForEach(static fan => fan.Object.Destroy());
        fans.Clear();
        _sliding = false;
        StopSpawnFan_Ops();
        ClearBets();
    }

    public void DestroyFans()
    {
        fans.ForEach(static fan => fan.Halt());
        // The routine gets its own copy, because the list is emptied at once while the fans leave
        // one after another.
        Run(Destroying_Ops([.. fans]));
        fans.Clear();
    }

    protected override void OnEnable()
    {
        betWindow.SetManager(this);
        PlaceBet += betWindow.ShowBetWindow;
    }

    protected override void OnDisable() => PlaceBet -= betWindow.ShowBetWindow;

    private void Accept(ItemData itemData, int fighterID, int betAmount)
    {
        // The catalogue name decides, not the bet type, and the match is case-sensitive.
        var isMoney = itemData.BuiltInName.Contains(MoneyName);
        var drop = (isMoney ? fighterBetSpawnPoints : fighterItemSpawnPoints)[fighterID];
        var stake = itemData.template!.Spawn(drop.Position, Quaternion.Identity, Object);
        var body = stake.Require<RigidBody>();
        body.IsKinematic = false;
        // The stake falls under physics for two seconds, then loses its body and stays as a plain
        // object until ClearBets destroys it.
        body.CallAfter(StakeFallSeconds, body.Remove);
        _placedBetObjects.Add(stake);
        placedBets[fighterID].betValues.Add(betAmount);
        if (isMoney)
        {
            BoxOf(fighterID).AddBet(betAmount);
        }
        else
        {
            InventoryManager.AddToInventoryEvent.Raise(itemData);
        }
    }

    private IEnumerable<Wait> SpawnFans_Ops()
    {
        if (_sliding)
        {
            yield return Wait.Seconds(SettleSeconds);
            _sliding = false;
        }

        fanCount = Chance.Range(minFanCount, maxFanCount);

        // Dealt like cards, so that the queue holds no twins.
        fanPrefabs.Shuffle();
        for (var i = 0; i < fanCount; i++)
        {
            // The shuffled templates repeat only once all are used: with four templates, the fifth
            // fan gets the first one again.
            var fan = fanPrefabs[i % fanPrefabs.Length].Spawn(spawnPoint.Position, spawnPoint.Rotation, Object);
            (fan.id, fan.currentBetSequencePoint) = (i, queue.GetAvailableSequencePoint());
            fans.Add(fan);
            fan.GoAlong([.. approach, firstTargetPoint], fan.GoTable);
            yield return Wait.Seconds(Chance.Range(minFanSpawnDelay, maxFanSpawnDelay));
            // Counts the list rather than the loop, so the boxers come in right after the second
            // fan only if the list was empty at the start.
            if (fans.Count == FansBeforeBoxers)
            {
                SystemHolder.BoxingManager.SpawnFighters();
                yield return Wait.Seconds(BoxersLeadSeconds);
            }
        }
    }

    private IEnumerable<Wait> AfterBet_Ops(BoxingFan fan)
    {
        yield return Wait.Seconds(LingerSeconds);
        // The round may have been cleared during the wait: the fan may be destroyed, or already on
        // the way out and no longer in the list.
        if (fan.Exists() && fans.Contains(fan))
        {
            fan.GoWatch();
        }

        yield return Wait.Seconds(MoveUpSeconds);
        BetProcessed();
    }

    private void BetProcessed()
    {
        _sliding = true;
        fans.ForEach(static waiting => waiting.ComeCloserToBetTable());
    }

    private IEnumerable<Wait> Destroying_Ops(BoxingFan[] leaving)
    {
        // The filter runs lazily, so each fan is checked when its turn comes, after the waits for
        // those before it.
        foreach (var fan in leaving.Where(static fan => fan.Exists()))
        {
            // The way in, walked backwards.
            fan.Leave([firstTargetPoint, .. approach.Reverse(), spawnPoint]);
            yield return Wait.Seconds(SecondsBetweenLeavers);
        }
    }
}
