using ZephParty.Core.Hub;
using ZephParty.Engine.Mathx;

namespace ZephParty.PassPlay;

/// <summary>Shares the result shown on the share screen; the rectangle is where a share sheet may anchor.</summary>
public sealed class SharePassPlayResultsRequest : PassPlayGameRequest
{
    public SharePassPlayResultsRequest(Rect zPopoverScreenRect) => PopoverScreenRect = zPopoverScreenRect;

    public Rect PopoverScreenRect { get; set; }

    public override void PerformProcessorHandshake(PassPlayGameRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
