/*
 * Counts experience towards the next level and saves both. AddXp is the usual entry: it adds,
 * calls LevelUp when the requirement is met, then stores and announces the result. LevelUp can
 * also be called directly and then grants a level whatever the experience. Load must run before
 * either, because the requirement starts at zero.
 */
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Levels;

namespace BarbellStreet.Game.Core.Balances;

/// <summary>The player's level and experience. A level-up starts again from zero, whatever the excess.</summary>
public static class XPLevelSystem
{
    public const string LevelKey = "level";
    public const string XpKey = "currentXp";
    public const string RequiredXpKey = "currentRequiredXp";

    private const int XpPerLevel = 150;
    private const int XpDiscount = 50;

    /// <summary>No lifetime of play gets here; a save that says more is damaged.</summary>
    private const int HighestLevel = 10_000;

    /// <summary>
    /// Raised for a real level-up only, whereas GameEvents.OnLevelUpdated is also raised by Load.
    /// </summary>
    public static Signal LevelUpEvent = new();

    public static int LevelCount { get; private set; }
    public static int _XpCount { get; private set; }
    public static int _RequiredXpCount { get; private set; }

    /// <summary>
    /// Level 1 needs 100, level 2 needs 250 and level 10 needs 1450.
    /// </summary>
    private static int XpToLeaveLevel => (LevelCount * XpPerLevel) - XpDiscount;

    public static void Load()
    {
        // The level has to be loaded first, since the fallback for the requirement below is
        // computed from it.
        LevelCount = CustomSaveSystem.LoadWithin(LevelKey, 1, least: 1, most: HighestLevel);
        _XpCount = CustomSaveSystem.LoadWithin(XpKey, 0, least: 0, most: HighestLevel * XpPerLevel);
        _RequiredXpCount = CustomSaveSystem.LoadWithin(RequiredXpKey, XpToLeaveLevel, least: 1);
        GameEvents.OnXpUpdated(_XpCount, _RequiredXpCount);
        GameEvents.OnLevelUpdated(LevelCount);
    }

    public static void AddXp(int amount)
    {
        // At level 1 with 90 of 100, adding 30 gives level 2 with 0 of 250; the other 20 are
        // dropped. One call raises the level once at most.
        _XpCount += amount;
        if (_XpCount >= _RequiredXpCount)
        {
            LevelUp();
        }

        StoreXp();
        if (amount != 0)
        {
            GameEvents.SendNotification(Texts.Get("not_xpAdd", amount));
        }
    }

    public static void LevelUp()
    {
        LevelCount++;
        CustomSaveSystem.Save(LevelKey, LevelCount);
        // Listeners run before the experience is reset, so they still see the old count and
        // requirement.
        GameEvents.OnLevelUpdated(LevelCount);
        _XpCount = 0;
        // Relies on LevelCount having been raised already.
        _RequiredXpCount = XpToLeaveLevel;
        StoreXp();
        GameEvents.SendNotification(Texts.Get("not_levelUp"));
        NewLevelFeatureWindow.ShowWindowEvent.Raise(LevelCount);
        // Comes last, when level, experience and requirement are all settled and saved.
        LevelUpEvent.Raise();
    }

    public static bool CheckLevel(int level) => LevelCount >= level;

    private static void StoreXp()
    {
        CustomSaveSystem.Save(XpKey, _XpCount);
        CustomSaveSystem.Save(RequiredXpKey, _RequiredXpCount);
        GameEvents.OnXpUpdated(_XpCount, _RequiredXpCount);
    }
}
