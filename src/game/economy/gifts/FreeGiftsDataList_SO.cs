namespace BarbellStreet.Game.Economy.Gifts;

/// <summary>The sets of free gifts, in the order in which they come round, and the waits between them.</summary>
public sealed class FreeGiftsDataList_SO
{
    /// <summary>The wait after a set's last part.</summary>
    public int FreeGiftsCycleTimerHours;

    /// <summary>The wait between two parts.</summary>
    public int PerGiftCooldownHours;

    public List<FreeGiftsData_SO> freeGiftsData = [];
}

/// <summary>One set. It has at least as many parts as the panel has displays.</summary>
public sealed class FreeGiftsData_SO
{
    public List<FreeGiftReward> freeGiftParts = [];
}
