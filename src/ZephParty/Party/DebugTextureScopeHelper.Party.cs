/*
 * Names the texture scope for the present moment, testing from the narrowest outward: a running
 * game, then a session, then the app.
 */
using ZephParty.Party;

namespace ZephParty.Core.Textures;

// The party game's and session's texture scopes.
public static partial class DebugTextureScopeHelper
{
    public static partial string GetCurrentPartyScope()
    {
        if (PartyStateEnquiries.IsInGame()) return DebugTextureScope.PARTY_GAME_SCOPE;
        if (PartyStateEnquiries.IsInSession()) return DebugTextureScope.PARTY_SESSION_SCOPE;
        return DebugTextureScope.APP_SCOPE;
    }
}
