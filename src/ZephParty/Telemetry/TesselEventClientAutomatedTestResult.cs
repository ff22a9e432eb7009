namespace ZephParty.Telemetry;

public class TesselEventClientAutomatedTestResult : TesselCustomData
{
    public string? test_result;

    public TesselEventClientAutomatedTestResult() : base(DataType.ClientAutomatedTestResult) { }
}
