/*
 * Puts the game manager, the input manager and the player's keys on the flow object, where other
 * features can look up the GameManager.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Scenes.Features.Flow;

/// <summary>The game manager and the player's keys.</summary>
public static class PlayFlowFeature
{
    public static void Add(GameContext game)
    {
        var flow = game.FlowObject;
        // The initializer runs before the outer Add, so the backdrop is already on the flow object
        // when the manager joins it.
        flow.Add(new GameManager
        {
            versionTxt = game.Need<GameScreens>().Version,
            mainCanvas = game.Screens,
            backdrop = flow.Add(new SavedGymBackdrop()),
        });
        flow.Add(new InputManager());
        flow.Add(new PlayerKeys { player = game.Player, menu = game.Menu, pointerCapture = flow.AddChild("Pointer capture").Hidden() });
    }
}
