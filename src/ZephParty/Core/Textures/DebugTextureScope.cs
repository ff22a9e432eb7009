namespace ZephParty.Core.Textures;

/// <summary>
/// The stack of periods (app, party session, party game) in which images were stored. Closing a period releases
/// the images that no period still open records. The application scope and the root are never closed, so an app
/// image is never released by a session ending.
/// </summary>
public sealed class DebugTextureScope
{
    public const string ROOT_SCOPE = "DEBUG_ROOT_SCOPE";
    public const string APP_SCOPE = "APP_SCOPE";
    public const string PARTY_SESSION_SCOPE = "PARTY_SESSION_SCOPE";
    public const string PARTY_GAME_SCOPE = "PARTY_GAME_SCOPE";

    private readonly List<TextureScope> allScopes = new();
    private readonly Stack<TextureScope> scopeStack = new();

    /// <summary>The name of the scope the party state asks for; replaceable for tests without a party state.</summary>
    internal Func<string> CurrentScopeName { get; set; } = DebugTextureScopeHelper.GetCurrentScope;

    public DebugTextureScope()
    {
        OpenScope(ROOT_SCOPE);
        OpenScope(APP_SCOPE);
    }

    public TextureScope CurrentScope => scopeStack.Peek();

    /// <summary>The open scopes, bottom first.</summary>
    public IReadOnlyList<TextureScope> AllScopes => allScopes;

    public void OpenScope(string zScope)
    {
        if (scopeStack.Count > 0 && scopeStack.Peek().scopeName == zScope) return;
        if (zScope == PARTY_GAME_SCOPE && (scopeStack.Count == 0 || scopeStack.Peek().scopeName != PARTY_SESSION_SCOPE))
            OpenScope(PARTY_SESSION_SCOPE);
        var scope = new TextureScope { scopeName = zScope };
        allScopes.Add(scope);
        scopeStack.Push(scope);
    }

    public void TextureSaved(string zTexture)
    {
        var name = CurrentScopeName();
        if (CurrentScope.scopeName != name) OpenScope(name);
        var textures = CurrentScope.textures;
        if (!textures.Contains(zTexture)) textures.Add(zTexture);
    }

    /// <summary>Pops the top scope and returns the ids that no open scope records any more. The root and the
    /// application scope stay open: closing them would release images the whole app still uses.</summary>
    public List<string> CloseScope()
    {
        var released = new List<string>();
        if (!IsClosable(CurrentScope)) return released;
        var scope = scopeStack.Pop();
        allScopes.Remove(scope);
        foreach (var id in scope.textures)
            if (!allScopes.Any(zS => zS.textures.Contains(id))) released.Add(id);
        return released;
    }

    public List<string> CheckScope()
    {
        var name = CurrentScopeName();
        var released = new List<string>();
        while (CurrentScope.scopeName != name && IsClosable(CurrentScope)) released.AddRange(CloseScope());
        return released;
    }

    private bool IsClosable(TextureScope zScope)
        => scopeStack.Count > 1 && zScope.scopeName != ROOT_SCOPE && zScope.scopeName != APP_SCOPE;
}
