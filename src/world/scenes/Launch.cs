using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Services;
using BarbellStreet.World.Data;

namespace BarbellStreet.World.Scenes;

/// <summary>Turns a started engine into Barbell Street: texts, data, what outlasts the scenes, and the first scene.</summary>
public static class Launch
{
    /// <summary>Set before the start, it adds the developer panel to the game scene.</summary>
    public static bool IsDeveloperRun { get; set; }

    public static void Start()
    {
        CustomSaveSystem.ResetData();
        DataFiles.AddTextTables();
        GameData.Load();
        GlobalRewardManager.Restore(GameData.Items);
        ServiceSettings.Load();
        Stage.AddLasting(LastingServices.Build);
        Stage.Register(SceneIndex.Start, StartScene.Build);
        Stage.Register(SceneIndex.Menu, MenuScene.Build);
        Stage.Register(SceneIndex.Game, GameScene.Build);
        Stage.Load(SceneIndex.Start);
    }
}
