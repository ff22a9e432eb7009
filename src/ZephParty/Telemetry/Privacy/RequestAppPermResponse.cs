namespace ZephParty.Telemetry.Privacy;

/// <summary>The player's consent: 0 declined, 1 accepted, 2 accepted with hidden settings.</summary>
public class RequestAppPermResponse : JsonConvertiblePayload
{
    public int AppDataPrivacy;
}
