/*
 * Carries a player id, a portrait id and the texture, which may be null, so a handler has to check
 * it before use. Passing the event itself binds HandleEvent by this concrete type.
 */
using ZephParty.Core.Hub;
using ZephParty.Core.Textures;

namespace ZephParty.Party.Handlers;

/// <summary>A player's portrait image arrived.</summary>
public sealed class PlayerPortraitReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public PlayerPortraitReceivedEventArgs(int zPlayerId, string zPortraitId, TextureHolder? zTexture)
    {
        PlayerId = zPlayerId;
        PortraitId = zPortraitId;
        Texture = zTexture;
    }

    public int PlayerId { get; }
    public string PortraitId { get; }
    public TextureHolder? Texture { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
