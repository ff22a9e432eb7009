namespace ZephParty.Core.Textures;

/// <summary>Names the texture scope that the party state asks for.</summary>
public static partial class DebugTextureScopeHelper
{
    /// <summary>The scope the party state asks for.</summary>
    public static partial string GetCurrentPartyScope();

    public static string GetCurrentScope()
    {
        var scope = GetCurrentPartyScope();
        return string.IsNullOrEmpty(scope) ? DebugTextureScope.APP_SCOPE : scope;
    }
}
