/*
 * Carries the accepted player's name to the running overrule window through the processor
 * handshake; a null name becomes empty here, before the processor sees it.
 */
namespace ZephParty.Activities.Overrule;

/// <summary>Whose overrule the console took instead of this player's.</summary>
public sealed class OverruleActivitySetAcceptedPlayersName : PartyGameOverruleActivityRequest
{
    public OverruleActivitySetAcceptedPlayersName(string zAcceptedPlayersName) => AcceptedPlayersName = zAcceptedPlayersName ?? "";

    public string AcceptedPlayersName { get; }

    public override void PerformProcessorHandshake(PartyGameOverruleActivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
