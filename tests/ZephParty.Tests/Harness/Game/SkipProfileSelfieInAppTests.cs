/*
 * Starts the app with a portrait option on its command line, runs a standalone game that skips
 * profile entry, and steps frames until the local player has a portrait id, whose texture is then
 * checked by its corner colour.
 */
using ZephParty.Core.Textures;
using ZephParty.Harness.Setup;
using ZephParty.Party;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Game;

/// <summary>The master scene's stored selfies, picked for the automatic profile by the command line.</summary>
public sealed class SkipProfileSelfieInAppTests
{
    [Fact]
    public void AnAutomaticProfileCanTakeAStoredSelfieAsItsPortrait()
    {
        using var app = new AppRun(null, "-dummyPortrait", "4");
        try
        {
            app.Host.Step(5);
            app.StartStandaloneGame(new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a" } });
            string? portraitId = null;
            // Stops at the first non-empty id; if none comes within 2000 frames, the null check on
            // the texture is left to fail the test.
            for (int frame = 0; frame < 2000 && string.IsNullOrEmpty(portraitId); frame++)
            {
                app.Host.Step();
                portraitId = PartyStateObtainer.GetLocalPlayerState(false)?.PlayerPortrait.TextureId;
            }

            // Three pictures are stored, so 4 wraps to the second: its orange background fills the corner.
            var portrait = DebugTextureProvider.Instance?.GetTexture(portraitId)?.Texture2D;
            Assert.NotNull(portrait);
            var corner = (ZephParty.Engine.Mathx.Color32)portrait!.GetPixel(0, 0);
            // Each channel may differ by at most 11, so red passes from 229 to 251.
            Assert.True(Math.Abs(corner.r - 240) < 12 && Math.Abs(corner.g - 170) < 12 && Math.Abs(corner.b - 60) < 12, corner.ToString());
        }
        finally
        {
            // Static settings outlive this run, so they are put back even when an assertion
            // throws, before the app is disposed.
            PartyGameDebugConfigSingleton.SetSelfieIndex(-1);
            PartyGameDebugConfigSingleton.SetSkipProfile(false);
        }
    }
}
