using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>Requests of the end-of-game fact overlay, carried out by <see cref="PartyGameFactOverlayRequestProcessor"/>.</summary>
public abstract class PartyGameFactOverlayRequest : GuiOverlayRequest
{
    public sealed override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameFactOverlayRequestProcessor zProcessor);
}
