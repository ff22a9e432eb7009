using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Party.Overlays;

/// <summary>Requests of the end-of-game fact overlay, carried out by <see cref="PartyGameFactOverlayRequestProcessor"/>.</summary>
public abstract class PartyGameFactOverlayRequest : GuiOverlayRequest
{
    public sealed override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameFactOverlayRequestProcessor zProcessor);
}
