using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.World.Data;

/// <summary>Gives catalogue entries, found by their name keys, what JSON cannot hold: the thing to place and its picture.</summary>
public sealed class ItemTemplates(ItemDataContainer catalogue)
{
    public ItemDataContainer Catalogue => catalogue;

    public ItemData this[string nameKey] =>
        catalogue.FindByName(nameKey) ?? throw new KeyNotFoundException($"items.json has no entry named \"{nameKey}\".");

    /// <summary>Sets what the item puts into the world. Its picture is rendered from the same object.</summary>
    public void Add(string nameKey, Func<ItemData, SceneObject> build)
    {
        var item = this[nameKey];
        item.template = new Template(nameKey, () => build(item));
        Picture(nameKey, () => build(item));
    }

    /// <summary>Renders the item's picture from a model.</summary>
    public void Picture(string nameKey, Func<SceneObject> model) => this[nameKey].icon = ModelPicture.Of(model);
}
