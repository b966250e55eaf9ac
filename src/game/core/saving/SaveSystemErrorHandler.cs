using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>Starts over after a save-file error. Never feed it the log: any line containing "bounds" would wipe the save.</summary>
public static class SaveSystemErrorHandler
{
    public const string decryptErrorKey = "not decrypt";
    public const string boundsErrorKey = "bounds";

    public static bool errorHandled;

    public static void ReceiveError(string errorMessageContent)
    {
        var isSaveError = errorMessageContent.Contains(decryptErrorKey, StringComparison.Ordinal)
            || errorMessageContent.Contains(boundsErrorKey, StringComparison.Ordinal);
        if (errorHandled || !isSaveError)
        {
            return;
        }

        Log.Error("save file error");
        Log.Error(errorMessageContent);
        errorHandled = true;
        Preferences.DeleteAll();
        GameManager.Instance.SetTimeState(true);
        GameManager.Instance.StartNewGame();
    }
}
