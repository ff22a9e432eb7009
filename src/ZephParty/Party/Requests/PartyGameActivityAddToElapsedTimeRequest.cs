namespace ZephParty.Party.Requests;

/// <summary>Adds frame time to the running activity's clock.</summary>
public class PartyGameActivityAddToElapsedTimeRequest : PartyGameActivityRequest
{
    public PartyGameActivityAddToElapsedTimeRequest(float zTimeToAdd)
    {
        TimeToAdd = zTimeToAdd;
    }

    public float TimeToAdd { get; private set; }

    /// <summary>The clock's monitor keeps one request and resets it every frame.</summary>
    public void Reset(float zTimeToAdd) => TimeToAdd = zTimeToAdd;

    public override void PerformProcessorHandshake(PartyGameActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
