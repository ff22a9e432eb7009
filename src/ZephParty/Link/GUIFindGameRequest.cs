using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Makes the console the active game server before a console search; a GUI request that exists for the link.</summary>
public sealed class GUIFindGameRequest : GUIRequest
{
    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
