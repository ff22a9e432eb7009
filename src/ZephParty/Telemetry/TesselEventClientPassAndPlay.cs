namespace ZephParty.Telemetry;

public class TesselEventClientPassAndPlay : TesselCustomData
{
    public string? winning_player_id;
    public string? player_1_avatar;
    public string? player_2_avatar;
    public int total_pp_games_played;

    public TesselEventClientPassAndPlay() : base(DataType.ClientPassAndPlay) { }
}
