/*
 * Carries one time step to the activity request processor, which adds it to the party game's
 * activity clock only while a party session runs.
 */
namespace ZephParty.Party;

/// <summary>Adds frame time to the running activity's clock.</summary>
public class PartyGameActivityAddToElapsedTimeRequest : PartyGameActivityRequest
{
    public PartyGameActivityAddToElapsedTimeRequest(float zTimeToAdd)
    {
        TimeToAdd = zTimeToAdd;
    }

    public float TimeToAdd { get; }

    public override void PerformProcessorHandshake(PartyGameActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
