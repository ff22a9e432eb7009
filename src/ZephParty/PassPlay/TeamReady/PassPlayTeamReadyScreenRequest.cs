using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.TeamReady;

/// <summary>Requests of the team ready screen, carried out by its own processor.</summary>
public abstract class PassPlayTeamReadyScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayTeamReadyScreenRequestProcessor zProcessor);
}
