using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Link;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>
/// Fourth handler of the chain: the images a coming activity needs, and the console's announcements of image
/// bytes, which go to the content receiver as transfer records.
/// </summary>
public sealed class QuestionContentTransferHandler : IJSONHandler, IConsoleConnectivityEventSource
{
    private readonly WrappedEvent<ContentReceiveTransfer> transferEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    public IListenableEvent<ContentReceiveTransfer> TransferEvent => transferEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    IListenableEvent<ConsoleConnectivityEventArgs> IConsoleConnectivityEventSource.ConsoleConnectivityEvents => consoleConnectivityEvent;

    public void Update() { }

    public HandleableJSONMessage? HandleJSON(Type zMessageType, string zJson, double zTimestamp)
        => HandleableJSONMessage.TryHandle<ResourceRequirementsMessage>(zMessageType, zJson, HandleResourceRequirements)
           ?? HandleableJSONMessage.TryHandle<ImageResourceContentTransferMessage>(zMessageType, zJson, HandleImageResourceTransfer);

    private void HandleResourceRequirements(ResourceRequirementsMessage zMessage)
    {
        var copy = new List<ResourceRequirement>();
        foreach (ResourceRequirement requirement in zMessage.Requirements ?? new())
        {
            // the image id reaches the file system only through the texture store's id check
            if (requirement != null) copy.Add(requirement.Clone());
        }
        consoleConnectivityEvent.Trigger(new ResourceRequirementsEventArgs(copy));
    }

    private void HandleImageResourceTransfer(ImageResourceContentTransferMessage zMessage)
    {
        var transfer = new ContentReceiveTransfer_ImageResource();
        transfer.Reset();
        transfer.DataTransferID = zMessage.TransferID;
        transfer.GUID = zMessage.ImageGUID;
        transfer.SendAcknowledgement = zMessage.Acknowledge;
        transferEvent.Trigger(transfer);
    }
}
