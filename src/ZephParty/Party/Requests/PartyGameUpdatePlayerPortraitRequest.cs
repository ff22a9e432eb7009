/*
 * Delivers a portrait id and texture for one player to the player details processor.
 */
using ZephParty.Core.Textures;

namespace ZephParty.Party.Requests;

public class PartyGameUpdatePlayerPortraitRequest : PartyGameUpdatePlayerDetailsRequest
{
    public PartyGameUpdatePlayerPortraitRequest(int zPlayerId, string zPortraitId, TextureHolder? zTexture)
    {
        PlayerId = zPlayerId;
        PortraitId = zPortraitId;
        Texture = zTexture;
    }

    public int PlayerId { get; }

    public string PortraitId { get; }

    /// <summary>
    /// May be null while the portrait id is set, so handlers cannot assume an image is present.
    /// </summary>
    public TextureHolder? Texture { get; }

    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
