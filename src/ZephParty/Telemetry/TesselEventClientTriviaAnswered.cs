namespace ZephParty.Telemetry;

public class TesselEventClientTriviaAnswered : TesselCustomData
{
    public string? question_id;
    public bool correct_answer_chosen;
    public bool finale_mode;
    public float time_taken;
    public bool answer_0_chosen;
    public bool answer_1_chosen;
    public bool answer_2_chosen;
    public bool answer_3_chosen;

    public TesselEventClientTriviaAnswered() : base(DataType.ClientPartyGameActivityTrivia) { }
}
