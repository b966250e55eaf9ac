/*
 * Turns the rented billboards into records of id, hours left and, for small ones, the picture's
 * name, and rents them out again after a load. Save and LoadOps both go through AdManager's lists,
 * in which an id is a position. Only boards with hours left are written or restored.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>Saves the rented billboards, and puts their advertisements back two seconds after a load.</summary>
public sealed class AdBillboardsSaver : SaveManager
{
    public const string AdBillboardMasterKey = "adBillboardsMaster";

    private const float RestoreDelay = 2;

    /// <summary>Every picture that can be rented, each under a name of its own.</summary>
    public required List<Texture> allAdvertTextures;

    public override void Save()
    {
        // Until the delayed restore has run, the boards still count as free, and saving them would
        // replace the stored rentals with empty lists.
        if (IsRestorePending)
        {
            return;
        }

        var ads = AdManager.Instance;
        CustomSaveSystem.Save(AdBillboardMasterKey, new AdSaveDataWrapper
        {
            smallAds = [.. Rented(ads.miniBillboards).Select(SmallRecord)],
            bigAds = [.. Rented(ads.bigBillboards).Select(board => new BigAdBillboardSaveStruct(board.id, board.remainingHour))],
        });
    }

    public override void Load() => RestoreAfter(RestoreDelay, LoadOps);

    private static IEnumerable<AdBillBoard> Rented(IEnumerable<AdBillBoard> boards) =>
        boards.Where(board => board is { isUsing: true, remainingHour: > 0 });

    private static SmallAdBillboardSaveStruct SmallRecord(AdBillBoard board) =>
        new(board.id, board.remainingHour, GetTextureIdentifier(board.displays[0].Material.Texture));

    private static string GetTextureIdentifier(Texture? texture) => texture?.Name ?? "";

    private void LoadOps()
    {
        // With nothing stored, the new wrapper has two empty lists and both loops do nothing.
        var (ads, _adSaveData) = (AdManager.Instance, CustomSaveSystem.Load<AdSaveDataWrapper?>(AdBillboardMasterKey, null) ?? new());
        foreach (var record in _adSaveData.smallAds.Where(record => record.remainingTime > 0))
        {
            // The id is used as an index, so reordering the list moves saved advertisements to
            // other boards. An id beyond the end gives null, and its record is skipped.
            ads.miniBillboards.ElementAtOrDefault(record.id)?.PlaceAd(LoadTextureFromIdentifier(record.texturePath), record.remainingTime);
        }

        foreach (var record in _adSaveData.bigAds.Where(record => record.remainingTime > 0))
        {
            // No picture is needed, since a big billboard shows the gym's name and ignores the
            // texture.
            ads.bigBillboards.ElementAtOrDefault(record.id)?.PlaceAd(null, record.remainingTime);
        }
    }

    private Texture? LoadTextureFromIdentifier(string identifier)
    {
        // An unknown name is logged and gives null; the board is still rented for its remaining
        // hours, just without a picture. Texture names must therefore stay unchanged between
        // saves.
        var texture = allAdvertTextures.Find(picture => picture.Name == identifier);
        if (texture is null && !string.IsNullOrEmpty(identifier))
        {
            Log.Error($"REKLAM YÜKLEME BAŞARISIZ: Manuel listede '{identifier}' adında Texture bulunamadı.");
        }

        return texture;
    }
}
