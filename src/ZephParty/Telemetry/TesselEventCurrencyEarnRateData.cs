namespace ZephParty.Telemetry;

/// <summary>Part of the schema; nothing in the app fills or sends it.</summary>
public class TesselEventCurrencyEarnRateData : TesselEventData
{
    public string event_type = "CurrencyEarnRate";
}
