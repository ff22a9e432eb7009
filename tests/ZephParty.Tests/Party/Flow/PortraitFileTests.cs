/*
 * Checks the life of a portrait's image and its file: when it is loaded, requested, saved and
 * deleted. The portrait id doubles as the file name in the data folder, and the preference store
 * carries it from one run to the next. The tests prepare the store and the file as an earlier run
 * would have left them, then send session, join, rejoin and clear requests and look at memory,
 * disk and the recorded link.
 */
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Party.Flow;

public sealed class PortraitFileTests
{
    private const string PORTRAIT = "5d2a9c4e-3b1f-4f7a-9e2d-1c0b8a7f6e5d";

    /// <summary>Rejoin data of session 5 naming the portrait, as a former run left them.</summary>
    private static void SavedPortrait(PartyFlowRun zRun, string zId)
    {
        // The id must equal that of the next session message for the data to be kept; another
        // session, such as 6, counts as new and drops them.
        zRun.Preferences.SetInt("SESSION_ID", 5);
        zRun.Preferences.SetString("OLD_PORTRAIT_ID", zId);
    }

    [Fact]
    public void APortraitOnlyOnDiskIsAskedForOnJoiningButLoadedFromItsFileOnTheRejoinRoad()
    {
        using var run = new PartyFlowRun();
        // Store and file are set up before the session message, which is when the rejoin data are
        // taken up.
        SavedPortrait(run, PORTRAIT);
        run.WriteImageFile(PORTRAIT);

        run.SessionMessage(5);
        run.PlayerJoined(3);
        Assert.Equal(["join -1", "data 2", "resource " + PORTRAIT], run.Sent);
        // Joining asks the console although the file exists, and doesn't load the file either.
        Assert.False(run.Textures.HasTexture(PORTRAIT));

        run.Sent.Clear();
        run.Send(new PartyGamePlayerRejoinDetailsUpdateRequest("ANNA", "LOVER", PORTRAIT));
        Assert.Empty(run.Sent);
        Assert.True(run.Textures.HasTexture(PORTRAIT));
        Assert.Equal(PORTRAIT, PartyFlowRun.Player.PlayerPortrait.TextureId);
    }

    [Fact]
    public void ClearingThePortraitRemovesItsImageAndFileAfterSixtyFramesAndSavesAnEmptyId()
    {
        using var run = new PartyFlowRun();
        run.JoinGame(5, 3);
        // This one request stores the image, writes its file and saves its id, as the next two
        // assertions show.
        run.Send(new PartyGameUpdatePlayerPortraitRequest(3, PORTRAIT, PartyFlowRun.Image(PORTRAIT)));
        Assert.True(File.Exists(run.ImageFile(PORTRAIT)));
        Assert.Equal(PORTRAIT, run.Preferences.GetString("OLD_PORTRAIT_ID"));

        run.Send(new PartyGameClearPlayerPortraitRequest());
        // The default "missing" tells a stored empty id from a key that isn't there.
        Assert.Equal("", run.Preferences.GetString("OLD_PORTRAIT_ID", "missing"));
        // The id is emptied at once but the image outlives it: still held after 59 frames, gone
        // with its file after the 60th.
        run.App.Host.Step(59);
        Assert.True(run.Textures.HasTexture(PORTRAIT));
        run.App.Host.Step();
        Assert.False(run.Textures.HasTextureOrIsOnDisk(PORTRAIT));

        // With neither image nor file left, a later rejoin asks the console for it.
        run.Sent.Clear();
        run.Send(new PartyGamePlayerRejoinDetailsUpdateRequest("ANNA", "LOVER", PORTRAIT));
        Assert.Equal(["resource " + PORTRAIT], run.Sent);
    }

    [Fact]
    public void ANewSessionDeletesTheOldPortraitFile()
    {
        using var run = new PartyFlowRun();
        SavedPortrait(run, PORTRAIT);
        string file = run.WriteImageFile(PORTRAIT);

        run.SessionMessage(5);
        Assert.True(File.Exists(file));
        run.SessionMessage(6);
        Assert.False(File.Exists(file));
        Assert.Equal("", run.Preferences.GetString("OLD_PORTRAIT_ID", "missing"));
    }

    [Theory]
    [InlineData("../victim")]
    [InlineData("sub/../../victim")]
    [InlineData("victim.png")]
    public void APortraitIdThatIsNoSafeFileNameDeletesAndWritesNothing(string zIdTemplate)
    {
        // A unique name keeps the test off real files, since two of the ids point outside the data
        // folder.
        string victimName = "victim-" + Guid.NewGuid().ToString("N");
        string id = zIdTemplate.Replace("victim", victimName);
        using var run = new PartyFlowRun();
        // Resolves the path the id would lead to: "../victim" gives a file beside the data folder,
        // "victim.png" one inside it ending in ".png.png".
        string victim = Path.GetFullPath(Path.Combine(run.App.DataFolder, id + ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(victim)!);
        File.WriteAllText(victim, "not the app's");
        try
        {
            // From the rejoin data: a new session would delete the old portrait's file.
            SavedPortrait(run, id);
            run.SessionMessage(5);
            // Session 5 matches the saved data and keeps them; 6 is new and sets off the deletion
            // of the old portrait.
            run.SessionMessage(6);
            Assert.True(File.Exists(victim));

            // From the console: the portrait is kept and saved under its id, then cleared with its file.
            run.JoinGame(7, 3);
            run.Send(new PartyGameUpdatePlayerPortraitRequest(3, id, PartyFlowRun.Image(id)), new PartyGameClearPlayerPortraitRequest());
            // One frame more than the 60 after which a cleared portrait's file is removed.
            run.App.Host.Step(61);
            // Comparing the content catches an overwrite as well as a deletion.
            Assert.Equal("not the app's", File.ReadAllText(victim));
        }
        finally
        {
            // The file can lie outside the run's data folder, so it is removed here even when an
            // assertion fails.
            File.Delete(victim);
        }
    }
}
