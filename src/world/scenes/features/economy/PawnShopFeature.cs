using BarbellStreet.World.Places.Shops;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Outdoors;

namespace BarbellStreet.World.Scenes.Features.Economy;

/// <summary>The pawn shop with its counter and its window.</summary>
public static class PawnShopFeature
{
    public static void Add(GameContext game) =>
        game.AddManager(PawnShopScreen.Build(game.Need<GameScreens>(), PawnShopInterior.Furnish(game.Street.PawnShop)));
}
