/*
 * Defines the small camera's request and its two handshakes, one with the general GUI overlay
 * processor and one with the overlay's own processor.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Camera.SmallCamera;

/// <summary>A request of the small camera overlay; nothing raises one.</summary>
public class SmallCameraOverlayRequest : GuiOverlayRequest
{
    public enum eType
    {
        NONE = 0,
    }

    public SmallCameraOverlayRequest(eType zType) => Type = zType;

    public eType Type { get; }

    /// <summary>
    /// Sealed, so a subclass can change only the handshake with the overlay's own processor.
    /// </summary>
    public sealed override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);

    public virtual void PerformProcessorHandshake(SmallCameraOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
