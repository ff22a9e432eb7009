namespace ZephParty.Telemetry;

public class TesselEventClientReconnectedToGame : TesselCustomData
{
    public string? wait_duration;

    public TesselEventClientReconnectedToGame() : base(DataType.ClientReconnectedToGame) { }
}
