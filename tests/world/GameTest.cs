using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Places;
using BarbellStreet.World.Scenes;

namespace BarbellStreet.Tests.World;

/// <summary>Gives each test the shipped game scene, in play, with the tutorial over and the first gym owned.</summary>
public abstract class GameTest : EngineTest
{
    private const float LongFrame = 0.05f;

    protected GameTest()
    {
        Launch.Start();
        SaveWipe.Run();
        CustomSaveSystem.Save("tutoFinish", 1);
        CustomSaveSystem.Save("es_firstGym", 1);
        CustomSaveSystem.Save("last_sub_reward", $"{Time.Calendar.GetUtcNow().Ticks}");
        Stage.Load(SceneIndex.Game);
        Until(() => Stage.Index == SceneIndex.Game && GameManager.Instance.IsPlaying);
        Frames(2);
    }

    /// <summary>Puts an item of the catalogue into the world, as a saved game would.</summary>
    protected static T Place<T>(string nameKey, float x, float z, Gender gender = Gender.Unknown) where T : PlaceableObject
    {
        var item = SystemHolder.ItemDataContainer.FindByName(nameKey)!;
        var record = new PlacedObjectSaveStruct { ItemID = item.ID, CustomID = $"{nameKey}{x}{z}", genderType = gender };
        record.SetPose(new(x, 0, z), Quaternion.Identity);
        var placed = (T)PlacementSaver.Restore(record)!;
        Frames(3);
        return placed;
    }

    protected static void Until(Func<bool> condition, float within = 180)
    {
        for (var waited = 0f; !condition(); waited += LongFrame)
        {
            Assert.True(waited < within, $"What was waited for did not happen within {within} seconds.");
            GameLoop.Step(LongFrame);
        }
    }

    /// <summary>Lets a long time pass quickly.</summary>
    protected static void Pass(float seconds)
    {
        var end = Time.Now + seconds;
        Until(() => Time.Now >= end, seconds + 1);
    }
}
