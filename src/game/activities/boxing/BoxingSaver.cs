using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>Keeps whether a fight night is under way. Its fans and bets are not kept.</summary>
public sealed class BoxingSaver : SaveManager
{
    public const string BoxingFightStateSaveKey = "box";

    public override void Save() => CustomSaveSystem.Save(BoxingFightStateSaveKey, SystemHolder.BoxingManager.fightState);

    public override void Load() =>
        SystemHolder.BoxingManager.LoadBoxingState(CustomSaveSystem.Load(BoxingFightStateSaveKey, BoxingFightState.NotStarted));
}
