using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Economy.Estates;

/// <summary>A site that is bought once, and the things that show before and after.</summary>
public sealed class Estate : Component
{
    public required EstateSettings settings;
    public required EstateSignBoard signBoard;
    public readonly List<SceneObject> activateOnOwnership = [], disactivateOnOwnership = [];

    /// <summary>Raised when the scene starts with the estate owned, but not at the purchase.</summary>
    public Signal doOnOwnership = new();

    /// <summary>Raised at the purchase, once the ownership is stored.</summary>
    public Signal buyMomentActions = new();

    public void CheckOwnership(bool afterBuy)
    {
        var isOwned = EstateManager.CheckOwnership(settings.ID);
        signBoard.SetState(!isOwned, settings);
        disactivateOnOwnership.ForEach(thing => thing.SetActive(!isOwned));
        activateOnOwnership.ForEach(thing => thing.SetActive(isOwned));
        if (isOwned && !afterBuy)
        {
            doOnOwnership.Raise();
        }
    }

    public void Buy()
    {
        signBoard.SetState(false, settings);
        CustomSaveSystem.Save(EstateManager.KeyOf(settings.ID), 1);
        buyMomentActions.Raise();
        CheckOwnership(afterBuy: true);
    }
}
