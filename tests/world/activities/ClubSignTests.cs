/*
 * Raises the player's level step by step up to the club's own and checks the lock on the shutter
 * at each one.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Tests.World.Gym;

namespace BarbellStreet.Tests.World.Activities;

public sealed class ClubSignTests : GymTest
{
    [Fact]
    public void The_shutter_shows_its_level_and_lock_only_while_the_player_is_below_the_clubs_level()
    {
        var sign = Stage.FindAll<BoxingAd>().Single();
        var seen = new List<(int Level, bool Locked)>();
        // The club's level itself is included, as the first at which the lock must be gone.
        while (XPLevelSystem.LevelCount <= SystemHolder.MainSettingsContainer.boxingClubLevel)
        {
            seen.Add((XPLevelSystem.LevelCount, sign.plate!.IsShown));
            XPLevelSystem.LevelUp();
            Frames(1);
        }

        Assert.All(seen, step => Assert.Equal(step.Level < SystemHolder.MainSettingsContainer.boxingClubLevel, step.Locked));
        // Guards against a run that saw no unlocked level, which the check above would pass even
        // with an empty list.
        Assert.Contains(seen, step => !step.Locked);
    }
}
