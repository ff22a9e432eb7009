/*
 * Picks a scope name from the live party state, checked anew on each call.
 */
using ZephParty.Party;

namespace ZephParty.Core.Textures;

/// <summary>Names the texture scope that the party state asks for.</summary>
public static class DebugTextureScopeHelper
{
    public static string GetCurrentPartyScope()
    {
        // Tested before the session check, so the game scope wins when both are true.
        if (PartyStateEnquiries.IsInGame()) return DebugTextureScope.PARTY_GAME_SCOPE;
        if (PartyStateEnquiries.IsInSession()) return DebugTextureScope.PARTY_SESSION_SCOPE;
        return DebugTextureScope.APP_SCOPE;
    }

    public static string GetCurrentScope()
    {
        var scope = GetCurrentPartyScope();
        // A null or empty scope becomes the app scope.
        return string.IsNullOrEmpty(scope) ? DebugTextureScope.APP_SCOPE : scope;
    }
}
