using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.World.Models.Dogs;

namespace BarbellStreet.Tests.World.Models;

public sealed class DogFaceTests : EngineTest
{
    /// <summary>
    /// At every moment a dog shows one pair of eyes, open or shut under their lids, never both and never none; and asleep, they are
    /// shut. Standing, it blinks, so its eyes are open at most moments and shut at a few.
    /// </summary>
    [Theory]
    [InlineData(DogAnimation.Sleep, 0, 0)]
    [InlineData(DogAnimation.Idle, 0.9, 1)]
    public void A_dog_shows_open_eyes_or_shut_ones_and_never_both(string doing, double leastOpen, double mostOpen)
    {
        foreach (var breed in Breed.All)
        {
            var dog = Stage.Add(DogModel.Build(breed));
            dog.Add(new Animator(DogClips.GraphOf(breed))).SetBool(doing, true);
            Seconds(3);
            var (open, shut) = (dog.Find(DogModel.Eyes)!, dog.Find(DogModel.ClosedEyes)!);
            var moments = Enumerable.Range(0, 80).Select(_ =>
            {
                Frames();
                return (open.IsShown, shut.IsShown);
            }).ToList();

            Assert.All(moments, moment => Assert.NotEqual(moment.Item1, moment.Item2));
            Assert.InRange(moments.Count(moment => moment.Item1) / (double)moments.Count, leastOpen, mostOpen);
            dog.Destroy();
        }
    }
}
