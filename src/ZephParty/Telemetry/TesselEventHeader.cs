namespace ZephParty.Telemetry;

public class TesselEventHeader
{
    public string title_id = "";
    public string session_id = "";
    public long client_timestamp;
    public string build_version = "2017_09_01";
    public int client_timezone = -1;
}
