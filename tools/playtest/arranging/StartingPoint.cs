using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Tutorial;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>A game as it stands when a journey takes over. This is the only place where a journey may touch the rules.</summary>
public sealed record StartingPoint(string Name)
{
    /// <summary>Writes to the save store before the launch.</summary>
    public Action? InSave { get; private init; }

    /// <summary>Changes the scene once play has been continued and everything restored.</summary>
    public Action? InScene { get; private init; }

    public StartingPoint Called(string name) => this with { Name = name };

    public StartingPoint Saved(Action write) => this with { InSave = InSave + write };

    public StartingPoint Saved<T>(string key, T value) => Saved(() => CustomSaveSystem.Save(key, value));

    public StartingPoint Staged(Action change) => this with { InScene = InScene + change };

    /// <summary>The first day is over, so the clock runs, and the computer and the wheel are free.</summary>
    public StartingPoint AfterTutorial() => Saved("tutoFinish", 1).Saved("isFirstDayEnd", true).Saved("firstCstmr", true);

    /// <summary>On the first day, with the clock still standing, at the start of a chapter of the tutorial.</summary>
    public StartingPoint AtChapter(TutorialType chapter) => Saved("tutoFinish", 0).Saved("isFirstDayEnd", false).Saved("firstCstmr", false)
        .Saved(TutorialSaver.CurrentTutorialSaveKey, chapter).Saved(TutorialSaver.CurrentTutorialPartSaveKey, 0)
        .Saved(() => TutorialSaver.Store(TutorialType.BuyFirstGym, new(started: true, completed: true, triggerAfterComplete: true, [])));

    public StartingPoint WithMoney(int money) => Saved("money", money);

    public StartingPoint WithPremium(int coins) => Saved("qc", coins);

    public StartingPoint AtLevel(int level) => Saved("level", level);

    public StartingPoint Owning(params string[] estates) => estates.Aggregate(this, (point, estate) => point.Saved("es_" + estate, 1));

    public StartingPoint At(float hour) => Staged(() => Sky.TimeOfDay = hour);
}
