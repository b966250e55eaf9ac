namespace BarbellStreet.Playtest.Bench;

/// <summary>A frame with nothing in it, and one that looks down the whole street.</summary>
public sealed class StreetMeasurement : Measurement
{
    public override string Name => "street";

    public override void Take(ScriptedPlayer player)
    {
        ReportDrawnFrames("frame_ms_empty", player);
        player.Begin(StartingPoints.FurnishedGym.FullyBuilt().At(12)).WalkTo(new Vector3(-30, 0, -3.5f)).Face(yaw: 90).Wait(40).Shot("street");
        ReportDrawnFrames("frame_ms_street", player);
    }
}
