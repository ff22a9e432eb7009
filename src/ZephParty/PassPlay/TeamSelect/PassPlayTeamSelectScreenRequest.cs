using ZephParty.Core.Hub;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>Requests of the team select screen, carried out by its own processor.</summary>
public abstract class PassPlayTeamSelectScreenRequest : GUIRequest
{
    public sealed override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PassPlayTeamSelectScreenRequestProcessor zProcessor);
}
