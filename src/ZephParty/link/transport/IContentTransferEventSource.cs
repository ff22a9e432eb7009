using ZephParty.Core.Hub;

namespace ZephParty.Link.Transport;

/// <summary>A JSON handler that announces incoming content transfers; the JSON receiver forwards them.</summary>
public interface IContentTransferEventSource
{
    IListenableEvent<ContentReceiveTransfer> TransferEvent { get; }
}
