namespace BarbellStreet.Game.Customers.Records;

/// <summary>The members' photographs in the data folder, one PNG file for each record.</summary>
public static class MemberPictures
{
    public static string Folder => DataFolder.PathOf("CustomerImages");

    public static string GetImagePath(string customerID) => Path.Combine(Folder, Path.GetFileName(customerID) + ".png");

    /// <summary>A picture that cannot be written is logged and done without.</summary>
    public static void SaveMemberPicture(string customerID, Texture texture)
    {
        try
        {
            texture.SavePng(GetImagePath(customerID));
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Error($"The photograph of {customerID} could not be written: {failure.Message}");
        }
    }

    public static void LoadMemberPicture(string customerID, out Texture? loadedTexture)
    {
        var path = GetImagePath(customerID);
        loadedTexture = File.Exists(path) ? Png.Decode(customerID, File.ReadAllBytes(path)) : null;
    }
}
