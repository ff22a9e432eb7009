/*
 * Checks the rejoin data that let a restarted app return to its session: player id, name, avatar,
 * portrait id, colour, session id and last console. A copy in memory is loaded from the preference
 * store and written back whole on each save. A session message with the stored id keeps the
 * player's details, while another id resets them but leaves the console's address and name. The
 * tests read both the copy and the store, using two runs on one data folder for a restart and a
 * recording store for the write order.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Party.Requests;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Party.Flow;

public sealed class RejoinDataTests
{
    /// <summary>Writes through to a memory store, noting every key written and every flush.</summary>
    private sealed class RecordingPreferenceStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore inner = new();
        /// <summary>
        /// Keys and flushes share one list, so a test can check that the flush follows the writes.
        /// </summary>
        public readonly List<string> Written = new();

        public int GetInt(string zKey, int zDefault = 0) => inner.GetInt(zKey, zDefault);
        public float GetFloat(string zKey, float zDefault = 0f) => inner.GetFloat(zKey, zDefault);
        public string GetString(string zKey, string zDefault = "") => inner.GetString(zKey, zDefault);
        public void SetInt(string zKey, int zValue) { Written.Add(zKey); inner.SetInt(zKey, zValue); }
        public void SetFloat(string zKey, float zValue) { Written.Add(zKey); inner.SetFloat(zKey, zValue); }
        public void SetString(string zKey, string zValue) { Written.Add(zKey); inner.SetString(zKey, zValue); }
        public bool HasKey(string zKey) => inner.HasKey(zKey);
        public void DeleteKey(string zKey) => inner.DeleteKey(zKey);
        public void DeleteAll() => inner.DeleteAll();
        /// <summary>
        /// Notes the flush without passing it on.
        /// </summary>
        public void Save() => Written.Add("(save)");
    }

    private static readonly string[] COLOUR_KEYS = ["OLD_COLOURR", "OLD_COLOURG", "OLD_COLOURB"];

    [Fact]
    public void AFirstSessionJoinsWithoutAPlayerIdAndSavesEmptyDetailsButNoColour()
    {
        using var run = new PartyFlowRun();

        run.SessionMessage(5);

        Assert.Equal(["join -1"], run.Sent);
        var prefs = run.Preferences;
        // The default 0 differs from both expected values, so neither can pass just because its
        // key is absent.
        Assert.Equal((5, -1), (prefs.GetInt("SESSION_ID", 0), prefs.GetInt("OLD_PLAYER_ID", 0)));
        foreach (string key in new[] { "OLD_PORTRAIT_ID", "OLD_AVATAR", "OLD_NAME" })
        {
            Assert.True(prefs.HasKey(key), key);
            Assert.Equal("", prefs.GetString(key, "missing"));
        }
        // A colour not yet chosen has no value, and its keys are left out instead of being filled
        // with a default.
        Assert.All(COLOUR_KEYS, zKey => Assert.False(prefs.HasKey(zKey), zKey));
    }

    [Fact]
    public void WithNothingStoredTheLastConsoleIsTheDefaultAddressAndName()
    {
        using var run = new PartyFlowRun();
        Assert.Equal(("1.1.1.1", "zolt", 9999),
            (run.RejoinData.LoadOldServerIP(), run.RejoinData.LoadOldServerName(), run.RejoinData.LoadOldSessionId()));
    }

    [Fact]
    public void AfterARestartTheSameSessionBringsThePlayerBack()
    {
        // Both runs need the same folder, so the test creates it and deletes it itself.
        string folder = AppRun.NewDataFolder();
        try
        {
            // The first run must be disposed before the second starts, as both set the same static
            // services; this also stands for closing the app.
            using (var first = new PartyFlowRun(folder))
            {
                first.JoinGame(5, 3);
                var players = first.Party.Game.Players;
                first.Send(new PartyGameUpdatePlayerNameRequest(3, "ANNA"));
                players.SetLocalPlayerAvatar("LOVER");
                players.SetLocalPlayerPortraitId("8c1b3f0e-0d7e-4d55-9a43-6a4f31f0c2aa");
                // Stored as 127, 63 and 255, because 0.5 * 255 = 127.5 and 0.25 * 255 = 63.75 lose
                // their fractions. The alpha of 0.3 is not kept.
                players.SetLocalPlayerColor(new Color(0.5f, 0.25f, 1.0f, 0.3f));
            }

            using var second = new PartyFlowRun(folder);
            // The id must be 5 again; with another one the saved player would be forgotten before
            // the join.
            second.SessionMessage(5);
            second.PlayerJoined(3);

            var p = PartyFlowRun.Player;
            Assert.Equal(("ANNA", "LOVER", "8c1b3f0e-0d7e-4d55-9a43-6a4f31f0c2aa"), (p.Name, p.Avatar, p.PlayerPortrait.TextureId));
            // The old player id goes with the join, and the portrait the restarted app does not hold is asked for.
            Assert.Equal(["join 3", "data 2", "resource 8c1b3f0e-0d7e-4d55-9a43-6a4f31f0c2aa"], second.Sent);
            // Joining restores name, avatar and portrait id but not the colour, which comes back
            // with the rejoin details below.
            Assert.Null(p.PlayerColor);

            second.Send(new PartyGamePlayerRejoinDetailsUpdateRequest("ANNA", "LOVER", "8c1b3f0e-0d7e-4d55-9a43-6a4f31f0c2aa"));
            Assert.Equal(new Color(127 / 255f, 63 / 255f, 1f, 1f), p.PlayerColor);
        }
        finally
        {
            // The second run is disposed when the try block ends, so it has finished with the
            // folder by now.
            AppRun.DeleteFolder(folder);
        }
    }

    [Theory]
    [InlineData(0.5f, 0.25f, 1.0f, 0.3f, 127, 63, 255)]
    [InlineData(0f, 0f, 0f, 1f, 0, 0, 0)]
    [InlineData(0.999f, 0.004f, 0.5f, 0f, 254, 1, 127)]
    public void AColourIsStoredAsWholeComponentsAndComesBackOpaque(float zR, float zG, float zB, float zA, int zSavedR, int zSavedG, int zSavedB)
    {
        using var run = new PartyFlowRun();
        run.RejoinData.SaveColour(new Color(zR, zG, zB, zA));

        // Components are cut down, not rounded: 0.999 * 255 = 254.745 gives 254 and 0.004 * 255 =
        // 1.02 gives 1. The default -1 tells a stored 0 from a missing key.
        Assert.Equal((zSavedR, zSavedG, zSavedB), (run.Preferences.GetInt("OLD_COLOURR", -1), run.Preferences.GetInt("OLD_COLOURG", -1), run.Preferences.GetInt("OLD_COLOURB", -1)));
        // Reloads the copy from the store; otherwise the colour read next could still be the one
        // passed in, with its fractions and alpha.
        run.RejoinData.LoadSessionData();
        Assert.Equal(new Color(zSavedR / 255f, zSavedG / 255f, zSavedB / 255f, 1f), run.RejoinData.GetOldPlayerColour());
    }

    [Theory]
    // Coming back to the stored session: a colour never stored reads as black.
    [InlineData(5, true)]
    // A new session forgets the colour.
    [InlineData(6, false)]
    public void AColourThatWasNeverStoredComesBackBlackOnlyForTheSameSession(int zNextSession, bool zBlack)
    {
        using var run = new PartyFlowRun();
        run.SessionMessage(5);

        // For 5 the missing components are read as 0 and saved again, so the keys now exist. For 6
        // the colour is left without a value and no key is written.
        run.SessionMessage(zNextSession);

        Assert.Equal(zBlack ? Color.Black : null, run.RejoinData.GetOldPlayerColour());
        Assert.All(COLOUR_KEYS, zKey => Assert.Equal(zBlack, run.Preferences.HasKey(zKey)));
    }

    [Fact]
    public void ANewSessionForgetsThePlayerButKeepsTheLastConsole()
    {
        using var run = new PartyFlowRun();
        run.JoinGame(5, 3);
        run.Send(new PartyGameUpdatePlayerNameRequest(3, "ANNA"));
        run.RejoinData.SaveServerIP("192.168.1.20");
        run.RejoinData.SaveServerName("Living room");

        run.SessionMessage(6);

        var data = run.RejoinData;
        Assert.Equal((-1, "", "", ""), (data.GetOldPlayerId(), data.GetOldPlayerName(), data.GetOldAvatar(), data.GetOldPortraitId()));
        // Checks the store as well as the copy, since a reset made in memory alone would be undone
        // at the next launch.
        Assert.Equal((-1, ""), (run.Preferences.GetInt("OLD_PLAYER_ID", 0), run.Preferences.GetString("OLD_NAME", "missing")));
        Assert.Equal(("192.168.1.20", "Living room"), (run.RejoinData.LoadOldServerIP(), run.RejoinData.LoadOldServerName()));
    }

    [Fact]
    public void EverySaveWritesTheWholeCopyInItsOrderThenFlushes()
    {
        // Declared before the run, so it is disposed after it.
        using var services = new PlatformServicesSnapshot();
        using var run = new PartyFlowRun();
        var store = new RecordingPreferenceStore();
        // Swapped in after the launch, so that writes made while starting don't show up in the
        // list.
        PlatformServices.Preferences = store;
        // Refills the copy from the empty store. The colour then reads as black, which is why the
        // first save below includes the three colour keys.
        run.RejoinData.LoadSessionData();

        run.RejoinData.SaveServerName("Living room");
        Assert.Equal(["OLD_PLAYER_ID", "OLD_AVATAR", "SESSION_ID", "OLD_PORTRAIT_ID", "OLD_NAME", "OLD_SERVER_IP", "OLD_SERVER_NAME",
            "OLD_COLOURR", "OLD_COLOURG", "OLD_COLOURB", "(save)"], store.Written);

        // A new session leaves the colour without a value, so its keys are not written.
        store.Written.Clear();
        // 77 is not the stored session, so this takes the new-session road and saves once.
        run.RejoinData.LoadOldSessionData(77);
        Assert.Equal(["OLD_PLAYER_ID", "OLD_AVATAR", "SESSION_ID", "OLD_PORTRAIT_ID", "OLD_NAME", "OLD_SERVER_IP", "OLD_SERVER_NAME", "(save)"], store.Written);
    }
}
