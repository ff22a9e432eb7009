using ZephParty.Party.Screens;

namespace ZephParty.Party.Requests;

/// <summary>Fills (positive) or drains (negative) the start button's timer.</summary>
public class StartGameButtonUpdateProportionRequest : PartyContinueScreenRequest
{
    public StartGameButtonUpdateProportionRequest(float zTimeToAdd) => TimeToAdd = zTimeToAdd;

    public float TimeToAdd { get; private set; }

    /// <summary>The hold-to-start monitor keeps one request and resets it every frame.</summary>
    public void Reset(float zTimeToAdd) => TimeToAdd = zTimeToAdd;

    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
