/*
 * Tests the stack of texture scopes, which records the texture ids saved while a scope is current
 * and reports which may be released when scopes close. The current scope name comes from a
 * delegate, so a test changes a local variable and the next call sees the new name. CheckScope
 * then closes scopes until the top one matches, stopping at the app scope at the latest.
 */
using ZephParty.Core.Textures;

namespace ZephParty.Tests.Core.Textures;

public sealed class TextureScopeTests
{
    private const string ROOT = DebugTextureScope.ROOT_SCOPE;
    private const string APP = DebugTextureScope.APP_SCOPE;
    private const string SESSION = DebugTextureScope.PARTY_SESSION_SCOPE;
    private const string GAME = DebugTextureScope.PARTY_GAME_SCOPE;

    private static DebugTextureScope Scopes(Func<string> zCurrent) => new() { CurrentScopeName = zCurrent };

    private static string[] Names(DebugTextureScope zScopes) => zScopes.AllScopes.Select(zS => zS.scopeName).ToArray();

    [Fact]
    public void OpeningTheGameScopeOpensTheSessionScopeUnderIt()
    {
        var scopes = Scopes(() => APP);
        Assert.Equal(new[] { ROOT, APP }, Names(scopes));

        scopes.OpenScope(GAME);
        // Opening the scope already on top adds nothing.
        scopes.OpenScope(GAME);

        Assert.Equal(new[] { ROOT, APP, SESSION, GAME }, Names(scopes));
        Assert.Equal(GAME, scopes.CurrentScope.scopeName);
    }

    [Fact]
    public void TheWorkedExampleReleasesOnlyWhatTheClosedScopesAloneHeld()
    {
        string current = APP;
        var scopes = Scopes(() => current);
        scopes.TextureSaved("app-and-game");
        scopes.OpenScope(GAME);
        current = SESSION;
        scopes.TextureSaved("session");
        scopes.TextureSaved("session");
        current = GAME;
        scopes.TextureSaved("game");
        scopes.TextureSaved("app-and-game");
        // Saving under SESSION while GAME is on top pushes a new SESSION, and the following save
        // under GAME pushes another GAME.
        Assert.Equal(new[] { ROOT, APP, SESSION, GAME, SESSION, GAME }, Names(scopes));

        Assert.Empty(scopes.CheckScope());
        current = APP;
        var released = scopes.CheckScope();

        // "app-and-game" is still held by the app scope and is kept back, and "session" is
        // reported once although it was saved twice.
        Assert.Equal(new[] { "game", "session" }, released);
        Assert.Equal(new[] { ROOT, APP }, Names(scopes));
    }

    /// <summary>
    /// Neither name lets the check go below the app scope: it closes the party scopes and stops
    /// there.
    /// </summary>
    [Theory]
    [InlineData("SOME_UNKNOWN_SCOPE")]
    [InlineData(ROOT)]
    public void TheScopeCheckNeverClosesTheAppScopeOrTheRoot(string zAskedFor)
    {
        string current = APP;
        var scopes = Scopes(() => current);
        scopes.TextureSaved("app");
        scopes.OpenScope(GAME);
        current = GAME;
        scopes.TextureSaved("game");
        current = zAskedFor;

        var released = scopes.CheckScope();

        Assert.Equal(new[] { "game" }, released);
        Assert.Equal(new[] { ROOT, APP }, Names(scopes));
        // Closing directly at the app scope also releases nothing and leaves the stack as it was.
        Assert.Empty(scopes.CloseScope());
        Assert.Equal(new[] { ROOT, APP }, Names(scopes));
        Assert.Equal(new[] { "app" }, scopes.CurrentScope.textures);
    }
}
