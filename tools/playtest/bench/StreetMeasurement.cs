namespace BarbellStreet.Playtest.Bench;

/// <summary>A frame with nothing in it, and one that looks down the whole street.</summary>
public sealed class StreetMeasurement : Measurement
{
    public override string Name => "street";

    public override void Take(ScriptedPlayer player)
    {
        ReportDrawnFrames("frame_ms_empty", player);
        player.Begin(StartingPoints.EmptyGym.At(12)).WalkTo(new Vector3(-30, 0, -2)).Face(yaw: 95).Wait(40);
        ReportDrawnFrames("frame_ms_street", player);
    }
}
