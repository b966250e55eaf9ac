namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>An advertisement picture, and which menu offers it. Saves know a picture by its texture's name.</summary>
public sealed record AdGraphic(AdManager.BillboardType billboardType, Texture texture, Sprite icon);
