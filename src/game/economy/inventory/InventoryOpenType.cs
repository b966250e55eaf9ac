namespace BarbellStreet.Game.Economy.Inventory;

/// <summary>What a list of items is opened for.</summary>
public enum InventoryOpenType { Buy, Select, Hide }
