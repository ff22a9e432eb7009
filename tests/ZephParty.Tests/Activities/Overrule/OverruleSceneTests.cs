/*
 * Acts out an overrule window from both sides: Open, Verdict and Close deliver the console's
 * messages as JSON, and TapAt presses the player's button at a chosen moment. Open must come
 * first, because the view and state properties find their objects only once the window is up. The
 * checks compare the live activity, the screen state that remembers how the window ended, and the
 * messages sent back to the console.
 */
using ZephParty.Activities.Overrule;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Activities.Overrule;

/// <summary>The overrule window on the app's master scene: the console opens it on the chosen category, the player
/// may tap the door, the console gives its verdict and closes the window.</summary>
public sealed class OverruleSceneTests : ActivitySceneTest
{
    private const int INTRO_FRAMES = ActivitySceneRun.INTRO_FRAMES;

    /// <summary>
    /// The extra frame lets the views take in the message before a test looks at them.
    /// </summary>
    private void Receive<T>(string zJson) where T : JSONMessage
    {
        Scene.Receive<T>(zJson);
        Frames(1);
    }

    private OverruleScreenView View => Scene.Find<OverruleScreenView>();

    /// <summary>
    /// Single also checks that the view holds exactly one area of this kind.
    /// </summary>
    private OverruleScreenButtonAreaView ButtonArea => View.areas.OfType<OverruleScreenButtonAreaView>().Single();

    private OverruleScreenResultAreaView ResultArea => View.areas.OfType<OverruleScreenResultAreaView>().Single();

    private OverrulePartyActivityState Activity => PartyStateObtainer.ObtainActivityState<OverrulePartyActivityState>(true)!;

    /// <summary>
    /// Fails the test at once if the app has moved on to another kind of screen.
    /// </summary>
    private OverruleScreenState Screen => Assert.IsType<OverruleScreenState>(Scene.Screen);

    private List<JSONMessage> Sent => Scene.Sent;

    private void Open(int zDoorIndex = 2)
    {
        Receive<ServerBeginCategorySelectOverride>("{\"DurationSeconds\":5,\"InitialCategorySelectChoice\":\"Animals\",\"DoorIndex\":" + zDoorIndex + "}");
        Frames(INTRO_FRAMES);
    }

    /// <summary>
    /// The clock is set by hand and no frame runs before the click, so the moment sent can be
    /// compared exactly, 2.4 for 2.4, without depending on frame times. The window lasts 5 seconds,
    /// so zSeconds should stay below that.
    /// </summary>
    private void TapAt(float zSeconds)
    {
        ((IWritablePartyActivityState)Activity).ElapsedTime = zSeconds;
        ButtonArea.button!.ExternalOnClick();
        Frames(1);
    }

    /// <summary>
    /// The name goes into the JSON without escaping, so it must not contain quotes or backslashes.
    /// </summary>
    private void Verdict(bool zAccepted, string zName)
        => Receive<ServerCategorySelectOverrideSuccess>("{\"CategorySelectOverrideSuccess\":" + (zAccepted ? "true" : "false")
            + ",\"CategorySelectOverridePlayerName\":\"" + zName + "\"}");

    private void Close() => Receive<ServerStopCategorySelectOverride>("{}");

    /// <summary>
    /// The door index counts from 0 and the pictures from 1, so index 2 shows door_03 and index 9
    /// shows door_10.
    /// </summary>
    [Theory]
    [InlineData(0, "Doors/door_01")]
    [InlineData(2, "Doors/door_03")]
    [InlineData(9, "Doors/door_10")]
    // No such door: no picture rather than a missing one.
    [InlineData(10, null)]
    public void TheWindowShowsTheChosenCategoryOnItsDoorWithTheButtonReady(int zDoorIndex, string? zPicture)
    {
        Open(zDoorIndex);

        Assert.Equal(eOverruleStatus.ACTIVE, Activity.Status);
        Assert.Equal(zPicture, ButtonArea.doorImageDisplay!.PathToDisplayedImage);
        Assert.Equal("Animals", View.categoryLabel!.Text);
        Assert.True(ButtonArea.SceneObject.ActiveSelf);
        Assert.True(ButtonArea.button!.IsInteractivityEnabled);
        Assert.False(ResultArea.SceneObject.ActiveSelf);
    }

    [Theory]
    // Still waiting for the verdict when the window closes: the overrule counts as sent.
    [InlineData(false, true)]
    // The verdict came first: nothing is pending any more.
    [InlineData(true, false)]
    public void ATapSendsItsMomentInTheWindowAndTheCloseSaysWhetherItIsStillPending(bool zVerdictFirst, bool zOverrideSent)
    {
        Open();
        TapAt(2.4f);

        Assert.Equal(2.4f, Assert.Single(Sent.OfType<ClientCategorySelectOverride>()).DurationSeconds);
        Assert.Equal(eOverruleStatus.ATTEMPTING, Activity.Status);
        Assert.True(PartyStateObtainer.ObtainActivityResultsState<OverrulePartyActivityResultsState>(true)!.Overruled);
        Assert.Contains(Run.App.Requests, zR => zR is SoundPlayRequest { Sound: SoundEvent.eSoundEvent.VETO_BUTTON_CLICKED });
        Assert.False(ButtonArea.button!.IsInteractivityEnabled);
        if (zVerdictFirst) Verdict(true, "INVALID");

        Close();

        // The answer depends on the status at the close: ATTEMPTING, with no verdict yet, gives
        // true, and ACCEPTED gives false although the player did tap.
        Assert.Equal(zOverrideSent, Assert.Single(Sent.OfType<ClientStopCategorySelectOverrideResponse>()).OverrideSent);
        Assert.Equal(zVerdictFirst ? eOverruleStatus.ACCEPTED : eOverruleStatus.ATTEMPTING, Screen.LastStatus);
        // The phone stays on the screen: the console moves it on.
        Assert.True(PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE));
    }

    [Fact]
    public void WithoutATapTheCloseAnswersNoAndTheButtonStaysInViewButUnusable()
    {
        Open();

        Close();
        Frames(2);

        Assert.False(Assert.Single(Sent.OfType<ClientStopCategorySelectOverrideResponse>()).OverrideSent);
        Assert.Empty(Sent.OfType<ClientCategorySelectOverride>());
        // The screen keeps the status the window ended with, while the activity itself falls back
        // to NOT_ACTIVE.
        Assert.Equal(eOverruleStatus.ACTIVE, Screen.LastStatus);
        Assert.Equal(eOverruleStatus.NOT_ACTIVE, Activity.Status);
        Assert.True(ButtonArea.SceneObject.ActiveSelf);
        Assert.False(ButtonArea.button!.IsInteractivityEnabled);
        Assert.False(ButtonArea.toggleView!.IsToggled);
        Assert.Equal(eGuiScreenType.OVERRULE, Screen.ScreenType);

        // Only the first close counts on the screen.
        Close();
        // By now the activity is NOT_ACTIVE, so a second close that was taken in would have
        // overwritten the ACTIVE kept here.
        Assert.Equal(eOverruleStatus.ACTIVE, Screen.LastStatus);
    }

    [Fact]
    public void ARefusalBeforeThisPlayerTappedNamesTheOtherPlayerAndLocksTheButton()
    {
        Open();

        Verdict(false, "AI_7");
        Frames(2);

        // The verdict changes the status even though this player never left ACTIVE by tapping.
        Assert.Equal(eOverruleStatus.REJECTED, Activity.Status);
        Assert.True(ResultArea.SceneObject.ActiveSelf);
        Assert.Contains("AI_7", ResultArea.resultLabel!.SceneObject.GetComponent<Label>()!.Text);
        Assert.True(ButtonArea.SceneObject.ActiveSelf);
        Assert.True(ButtonArea.toggleView!.IsToggled);
        Assert.False(ButtonArea.button!.IsInteractivityEnabled);
        Assert.Empty(Sent.OfType<ClientCategorySelectOverride>());
    }

    [Fact]
    public void AnAcceptedOverruleShowsTheAcceptedTextOnceTheDoorHasGone()
    {
        Open();
        TapAt(1f);
        // The tapped door needs this time to leave; only then is its area switched off, and the
        // result can be checked without it.
        Frames(INTRO_FRAMES);
        Assert.False(ButtonArea.SceneObject.ActiveSelf);

        Verdict(true, "INVALID");
        Frames(2);

        Assert.True(ResultArea.SceneObject.ActiveSelf);
        Assert.Equal(OverruleScreenResultAreaView.ACCEPTED_LABEL, ResultArea.resultLabel!.StringId);
        // A leftover {0} would mean the text was shown without being formatted.
        Assert.DoesNotContain("{0}", ResultArea.resultLabel.SceneObject.GetComponent<Label>()!.Text);
    }

    [Theory]
    // The window passed without a tap: the outro sound of the next screen may play.
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheOutroSoundConditionHoldsOnlyWhenThePlayerLetTheWindowPass(bool zTapped, bool zCanPlay)
    {
        Open();
        if (zTapped) TapAt(1f);

        Close();

        // The condition is given nothing, so it has to judge by the state the closed window left
        // behind.
        var condition = new ZephParty.Activities.PowerPlaySelect.PowerPickOutroSoundTimelineActorCondition();
        Assert.Equal(zCanPlay, condition.CanPlay());
    }
}
