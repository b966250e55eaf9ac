namespace BarbellStreet.Game.Services.Connection;

/// <summary>Opens the page of the maker's other games.</summary>
public sealed class StoreRouter : Component
{
    public required string storeLink;

    public void OpenStorePage() => Browser.Open(storeLink);
}
