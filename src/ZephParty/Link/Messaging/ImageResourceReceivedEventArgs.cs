/*
 * Holds a texture and its id, both fixed at construction, and hands itself to an input handler by
 * double dispatch.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Textures;

namespace ZephParty.Link.Messaging;

/// <summary>An image the console sent has arrived, under its texture id.</summary>
public sealed class ImageResourceReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public ImageResourceReceivedEventArgs(TextureHolder zImage, string zGUID)
    {
        Image = zImage;
        GUID = zGUID;
    }

    public TextureHolder Image { get; }

    public string GUID { get; }

    /// <summary>
    /// A call through the base type lands here, where this has its concrete type, so the handler
    /// needs no cast.
    /// </summary>
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
