namespace BarbellStreet.Game.Core.Catalogue;

/// <summary>The catalogue. An entry's place in the list is part of its id, so new entries go at the end.</summary>
public sealed class ItemDataContainer
{
    public List<ItemData> itemDatas = [];

    private Dictionary<string, ItemData>? lookup;

    /// <summary>Gives every entry its id, from the built-in name key so that a remote rename loses no saved item.</summary>
    public void AssignIds()
    {
        for (var index = 0; index < itemDatas.Count; index++)
        {
            var item = itemDatas[index];
            item.ID = $"{item.itemType}{item.BuiltInName.Trim().ToLowerInvariant()}{index}";
        }

        lookup = null;
        InitializeLookup();
    }

    public void InitializeLookup()
    {
        if (lookup?.Count == itemDatas.Count)
        {
            return;
        }

        if (itemDatas.Count == 0)
        {
            Log.Error("ItemDataContainer: itemDatas listesi boş veya null!");
            return;
        }

        lookup = [];
        foreach (var item in itemDatas)
        {
            lookup[item.ID] = item;
        }
    }

    public ItemData? GetItemByID(string id)
    {
        InitializeLookup();
        if (lookup is not null && lookup.TryGetValue(id, out var item))
        {
            return item;
        }

        Log.Error($"ItemData Bulunamadı! Kayıtlı ID '{id}' için ItemData referansı eksik.");
        return null;
    }

    public List<ItemData> GetDatasByType(ItemType type) => itemDatas.FindAll(item => item.itemType == type);

    /// <summary>The entry that was written with this name key, whatever remote configuration calls it now.</summary>
    public ItemData? FindByName(string nameKey) => itemDatas.Find(item => item.BuiltInName == nameKey);
}
