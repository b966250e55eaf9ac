namespace BarbellStreet.Game.Services;

/// <summary>A file of one JSON object a line, in the data folder. When it is full it becomes the one older file that is kept.</summary>
public sealed class JsonLinesFile(string name, long largestSize = 512 << 10)
{
    public bool Append(string json)
    {
        var file = new FileInfo(DataFolder.PathOf(name + ".jsonl"));
        try
        {
            if (file.Exists && file.Length >= largestSize)
            {
                File.Move(file.FullName, DataFolder.PathOf(name + ".previous.jsonl"), overwrite: true);
            }

            File.AppendAllText(file.FullName, json + "\n");
            return true;
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            Log.Warning($"{file.Name} could not be written: {failure.Message}");
            return false;
        }
    }
}
