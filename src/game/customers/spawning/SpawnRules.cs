namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>How many newcomers the gym draws over a range of player levels, both ends included.</summary>
public sealed class RegisterRuleByLevel
{
    public int minLevel;
    public int maxLevel;

    /// <summary>How much of the quota counts when an hour's share is worked out.</summary>
    public int dailyMaxCount;
    public int dailyRegisterCount;
    public int levelUpRegisterCount;
}

/// <summary>The figures by which the quota of newcomers grows.</summary>
public sealed class SpawnRules
{
    private static readonly RegisterRuleByLevel Uncovered = new() { dailyMaxCount = 5, dailyRegisterCount = 1, levelUpRegisterCount = 1 };

    /// <summary>A new game starts with twice this many newcomers owed.</summary>
    public int firstRegisterCount;
    public int dailyMaxLimitThreshold;
    public List<RegisterRuleByLevel> registerRulesByLevel = [];

    public int GetDailyMaxCount(int level) => RuleFor(level).dailyMaxCount;

    public int GetDailyRegisterCount(int level) => RuleFor(level).dailyRegisterCount;

    public int GetLevelUpRegisterCount(int level) => RuleFor(level).levelUpRegisterCount;

    private RegisterRuleByLevel RuleFor(int level) =>
        registerRulesByLevel.Find(rule => rule.minLevel <= level && level <= rule.maxLevel) ?? Uncovered;
}
