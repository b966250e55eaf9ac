using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Home;

public sealed class HomeTests : GymTest
{
    private static BodyTransformationManager Shape => Player.bodyTransformationManager;

    [Fact]
    public void Muscle_grows_to_125_while_fat_stays_at_nothing_under_looser_clothes()
    {
        Seconds(1.1f);
        BodyTransformationManager.ApplyBodyTransformationEvent.Raise(BodyTransformationType.LoseWeight);
        Assert.True(Shape.dailyWorkoutDone);
        for (var workout = 0; workout < 14; workout++)
        {
            BodyTransformationManager.ApplyBodyTransformationEvent.Raise(BodyTransformationType.GainMuscle);
        }

        Assert.Equal((125, 0), (CustomSaveSystem.Load("muscleS", -1), CustomSaveSystem.Load("fatS", -1)));
        Assert.Equal((125f, 0f), (Shape.bodyMesh.GetShapeWeight(Figure.MuscleShape), Shape.bodyMesh.GetShapeWeight(Figure.FatShape)));
        Assert.Equal(10, Shape.clothMeshes[0].GetShapeWeight(Figure.FatShape));
    }

    [Theory]
    [InlineData(19, 8)]
    [InlineData(3, 8)]
    [InlineData(15, 15)]
    public void The_partner_scene_ends_in_sleep_from_the_evening_on(int hour, int hourAfter)
    {
        var love = Stage.FindAll<LoveTrigger>(shownOnly: false)[0];
        SystemHolder.DayTimeManager.LoadTime(hour);
        love.SetLoveCamState(true);
        love.StartLoveCamAnimation();
        Seconds(2);
        Assert.Same(love.loveCam, VirtualCamera.Live);
        Assert.True(love.loveCam.Object.Require<ClipPlayer>().IsPlaying);

        love.SetLoveCamState(false);
        Seconds(2);
        Assert.Equal(hourAfter, Sky.Hour);
        Assert.NotSame(love.loveCam, VirtualCamera.Live);
    }
}
