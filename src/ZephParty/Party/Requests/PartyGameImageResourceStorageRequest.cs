/*
 * Hands an image and its GUID to the game flow processor, which receives this exact type through
 * the handshake.
 */
using ZephParty.Core.Textures;

namespace ZephParty.Party.Requests;

public class PartyGameImageResourceStorageRequest : PartyGameFlowRequest
{
    public PartyGameImageResourceStorageRequest(TextureHolder? zImage, string zGUID)
    {
        Image = zImage;
        GUID = zGUID;
    }

    /// <summary>
    /// Null is accepted and passed on unchecked, so the handler must allow for it.
    /// </summary>
    public TextureHolder? Image { get; }

    public string GUID { get; }

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
