using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Shell.Options;

/// <summary>Changes the options overlay's mode; the options overlay's request processor carries it out.</summary>
public class OptionsOverlayRequest : GuiOverlayRequest
{
    public enum eType
    {
        NONE = 0,
        GO_FULL_SCREEN = 2,
        GO_TOP_BAR_ONLY = 3,
    }

    public OptionsOverlayRequest(eType zType)
    {
        Type = zType;
    }

    public eType Type { get; }

    public override void PerformProcessorHandshake(GuiOverlayRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
