/*
 * Places the staff in the first gym from the roster's data and gives them a page on the computer.
 * Add builds the StaffManager, keeps it in the game's systems and passes the same one to the
 * saver, then adds the hiring popup and the page. AISpawner must exist by then, so
 * CustomersFeature has to run first.
 */
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Management;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>The staff: their posts in the first gym, their page on the computer, and their saver.</summary>
public static class StaffFeature
{
    private const float FirstPost = 4.9f, PostSpacing = 0.7f;

    public static void Add(GameContext game)
    {
        var (gym, roster) = (game.Street.FirstGym, StaffRoster.Read());
        // The posts stand in a row along the north wall at 4.9, 5.6, 6.3 and so on, as many as the
        // staff's capacity; raising that lengthens the row, which must still fit the wall.
        var posts = Enumerable.Range(0, StaffMenuManager.MaxStaffCapacity)
            .Select(i => gym.NorthWall.At(FirstPost + i * PostSpacing, away: 0.5));
        // Staff arrive at the last of the customers' spawn points, so that list must not be empty.
        var manager = game.Systems._staffManager = game.AddManager(new StaffManager
        {
            staffContainer = new StaffContainer { staffs = roster.staffs },
            staffWorkStartHour = roster.staffWorkStartHour,
            staffWorkEndHour = roster.staffWorkEndHour,
            staffWaitPoints = [.. posts.Select(spot => new StaffWaitPoint { point = gym.Point("Staff post", spot) })],
            securityStaffWaitPoint = gym.Point("Guard's post", gym.SouthWall.At(10.4, away: 1.1)),
            lookPoint = gym.Point("Staff's view", gym.Centre),
            spawnPoint = game.Need<AISpawner>().customerSpawnPoints[^1],
        });
        game.AddSaver(SaverSlot.Staff, new StaffSaver { staffManager = manager });

        var menu = game.AddManager(StaffPage.Build(out var page));
        game.Need<GameScreens>().AddWindow(menu.instantHirePopupPanel);
        // The page gets menu.Fill as a callback, so its content comes from the menu built just
        // before.
        game.Need<ComputerScreen>().AddPage(ComputerTab.Staff, page, menu.Fill);
    }
}
