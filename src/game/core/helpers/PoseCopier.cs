/*
 * Copying turns the active parts of this object into a JSON list of positions and rotations on the
 * clipboard, and pasting gives them back to the active parts of its own object purely by their
 * order.
 */
using System.Text.Json;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Core.Helpers;

/// <summary>An aid for posing: carries the pose of a whole figure to another of the same build, through the clipboard.</summary>
public sealed class PoseCopier : Component
{
    public void CopyPose() => Clipboard.Text = StoredText.Write(
        new Wrapper { poses = [.. GameTools.ActiveParts(Object).Select(part => new PoseData(part.Position, part.Rotation))] });

    public void PastePose()
    {
        var parts = GameTools.ActiveParts(Object).ToList();
        // A list of 20 poses is refused by a figure with 19 active parts, before any part moves.
        if (ReadPoses() is not { } poses || poses.Count != parts.Count)
        {
            Log.Error("Clipboard data is not a valid pose data!");
            return;
        }

        foreach (var (part, pose) in parts.Zip(poses))
        {
            part.SetPose(pose.position, pose.rotation);
        }
    }

    /// <summary>
    /// Null when the text is not JSON or holds no list.
    /// </summary>
    private static List<PoseData>? ReadPoses()
    {
        try
        {
            return JsonSerializer.Deserialize<Wrapper>(Clipboard.Text, StoredText.Json)?.poses;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private readonly record struct PoseData(Vector3 position, Quaternion rotation);

    private sealed class Wrapper
    {
        public List<PoseData>? poses;
    }
}
