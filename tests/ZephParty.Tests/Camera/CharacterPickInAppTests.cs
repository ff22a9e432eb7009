/*
 * Plays the character pick from start to finish in the running app, with simulated touches and a
 * standalone server. OpenCharacterDial starts a game, enters a name and returns the dial's view;
 * the tests then touch a character and follow the selection stage from NOT_CHOSEN through
 * REQUESTING_LOCK to CHOICE_LOCKED, or back to NOT_CHOSEN on a refusal. To force a refusal, a test
 * locks the character on the server while the request is still open. Touches need a dial at rest,
 * so WaitForStillDial comes before a pick.
 */
using System.Numerics;
using ZephParty.Camera.Profile;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Camera;

/// <summary>The character pick played by touches on the dial against the in-app server, whose made-up players lock
/// and release characters every few seconds, on a phone and a tablet.</summary>
public sealed class CharacterPickInAppTests : IDisposable
{
    /// <summary>
    /// Upper limit for screen waits, so that a screen that does not come fails the test instead of
    /// hanging it.
    /// </summary>
    private const int FRAME_BUDGET = 2000;
    // The made-up players never take the last character, so a pick of it must always lock.
    private static readonly string NeverTakenByOthers = PartyGameCharacterHelper.GetCharacterIdFromIndex(PartyGameCharacterHelper.NumberOfCharacter - 1);

    /// <summary>
    /// Stays null until OpenCharacterDial creates the app, so helpers that go through App work only
    /// after that call, while Dispose copes with either case.
    /// </summary>
    private AppRun? app;

    public void Dispose() => app?.Dispose();

    private AppRun App => app!;

    private GuiScreenState? Current => App.State.AppState.GuiState.CurrentScreen;

    /// <summary>
    /// Looked up anew on each use, so asserts see the present state and not one kept from before a
    /// step.
    /// </summary>
    private static PartyAvatarSelectionState Selection => PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;

    private void Step(int zFrames = 1) => App.Host.Step(zFrames);

    /// <summary>
    /// Waits by game time and not by frame count, since the other players' lock cycle runs in
    /// seconds.
    /// </summary>
    private void StepFor(float zSeconds)
    {
        float until = App.World.Time.Time + zSeconds;
        while (App.World.Time.Time < until) Step();
    }

    private void WaitFor(eGuiScreenType zScreen)
    {
        // Being the current screen is not enough to end the wait: its transition phase must also
        // have reached IN.
        for (int frame = 0; frame < FRAME_BUDGET && !(Current?.ScreenType == zScreen && Current is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN }); frame++) Step();
        Assert.Equal(zScreen, Current?.ScreenType);
    }

    private void WaitUntil(Func<bool> zDone, string zWhat)
    {
        // Gives up after 300 frames. The condition is then asked once more, and its description
        // becomes the failure message.
        for (int frame = 0; frame < 300 && !zDone(); frame++) Step();
        Assert.True(zDone(), zWhat);
    }

    /// <summary>
    /// Turns a world position into the screen coordinates that touches use, through the first GUI
    /// camera.
    /// </summary>
    private Vector2 ScreenPoint(Vector3 zWorld)
    {
        var p = GuiCamera.List[0].WorldToScreen(zWorld);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// A tap is spread over four frames: begin, hold, end and no touch. The app reads input once a
    /// frame, so setting two phases without a step between them would lose the first. Asserts after
    /// a tap therefore see the state a few frames after the finger went down.
    /// </summary>
    private void TouchAt(Vector2 zAt)
    {
        App.Host.Input.SetTouches(new Touch(1, TouchPhase.Began, zAt, default));
        Step();
        App.Host.Input.SetTouches(new Touch(1, TouchPhase.Stationary, zAt, default));
        Step();
        App.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, zAt, default));
        Step();
        App.Host.Input.SetTouches();
        Step();
    }

    /// <summary>
    /// The position is read at the moment of the call, which matters because the dial turns and
    /// carries its characters along.
    /// </summary>
    private void Touch(ProfileAvatarPortraitCharacterChoiceView zCharacter) => TouchAt(ScreenPoint(zCharacter.SceneObject.Transform.Position));

    /// <summary>The character's ring lies wholly inside the window.</summary>
    private bool InWindow(ProfileAvatarPortraitCharacterChoiceView zCharacter)
    {
        // The ring reaches further out than the character's centre, so its outline is tested; a
        // centre in view could still have a ring that is cut off.
        var ring = zCharacter.SceneObject.FindChild("Glitter")!.GetComponent<ZephParty.Engine.Gui.Widget>()!;
        return ring.GetSides(null).All(zCorner =>
        {
            var p = ScreenPoint(zCorner);
            return p.X >= 0f && p.X <= GuiScreen.Width && p.Y >= 0f && p.Y <= GuiScreen.Height;
        });
    }

    /// <summary>
    /// Must run first in a test, as it creates the app. It leaves the app on the avatar screen with
    /// no character picked yet, but the dial may still be moving.
    /// </summary>
    private ProfileAvatarPortraitScreenView OpenCharacterDial(bool zTablet)
    {
        app = zTablet ? AppRun.OnScreen(1536, 2048, true) : AppRun.OnScreen(720, 1280, true);
        Step(5);
        // Profile entry is kept so that the name and avatar screens appear, and two remote players
        // join to compete for characters.
        App.StartStandaloneGame(new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = false, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" } });
        WaitFor(eGuiScreenType.NAME_ENTRY);
        var nameView = App.World.FindFirst<NameEntryScreenView>()!;
        // The name field is touched first so that it receives the typed text, and the return
        // character ends the entry.
        TouchAt(ScreenPoint(nameView.nameInputField!.SceneObject.Transform.Position));
        App.Host.Input.Type("Ann\r");
        Step(20);
        var inputs = (NameEntryScreenSharedUserInputs)App.World.FindFirst<NameEntryScreenUserInputRelayer>()!.SharedInputs!;
        TouchAt(ScreenPoint(inputs.confirmationButton!.SceneObject.Transform.Position));
        WaitFor(eGuiScreenType.PROFILE_AVATAR_PORTRAIT);
        return App.World.FindFirst<ProfileAvatarPortraitScreenView>()!;
    }

    /// <summary>
    /// Single makes the test fail if the dial shows the character twice or not at all.
    /// </summary>
    private static ProfileAvatarPortraitCharacterChoiceView CharacterOf(ProfileAvatarPortraitScreenView zView, string zId)
        => zView.characterArea!.characters.Single(zC => zC.RepresentedCharacterId == zId);

    /// <summary>
    /// A tap on a moving dial only stops it and picks nothing, so a pick without this wait could be
    /// lost.
    /// </summary>
    private void WaitForStillDial(ProfileAvatarPortraitScreenView zView) => WaitUntil(() => !zView.characterArea!.IsMoving, "the dial comes to rest");

    /// <summary>
    /// Reads the selfie button's state, which the tests expect to be enabled only once a character
    /// is locked.
    /// </summary>
    private bool CaptureEnabled
        => ((ProfileAvatarScreenUserInputRelayerSharedUserInputs)App.World.FindFirst<ProfileAvatarPortraitScreenUserInputRelayer>()!.SharedInputs!)
            .captureConfirmButton!.IsInteractivityEnabled;

    /// <summary>
    /// The end state of a granted pick: the selected and locked ids agree, the selfie can be taken
    /// and no note says the character is taken.
    /// </summary>
    private void AssertLockedFor(ProfileAvatarPortraitScreenView zView, string zId)
    {
        WaitUntil(() => Selection.CurrentStage == ePartyAvatarSelectionStage.CHOICE_LOCKED, "the lock is answered");
        // The stage changes in the state first; these frames let the view catch up before its
        // parts are read.
        Step(2);
        Assert.Equal((zId, zId), (Selection.SelectedAvatarID, Selection.LockedAvatarID));
        Assert.True(CaptureEnabled);
        Assert.False(zView.characterTakenText!.ActiveSelf);
    }

    // Device, and the seconds waited on the dial: picks at different points of the made-up players' lock cycle.
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 2.6f)]
    [InlineData(true, 1.3f)]
    [InlineData(true, 4.2f)]
    public void AFreeCharacterTouchedOnTheDialLocksForThePlayer(bool zTablet, float zWait)
    {
        var view = OpenCharacterDial(zTablet);
        StepFor(zWait);
        WaitForStillDial(view);
        var free = CharacterOf(view, NeverTakenByOthers);
        // A character outside the window could not be touched, so this is checked before the tap.
        Assert.True(InWindow(free));

        Touch(free);

        // the dial raised the character under the finger, and asked for it
        Assert.Equal(NeverTakenByOthers, Selection.SelectedAvatarID);
        // The server has not answered yet this soon after the tap, so the request is still open.
        Assert.Equal(ePartyAvatarSelectionStage.REQUESTING_LOCK, Selection.CurrentStage);
        Assert.False(view.characterTakenText!.ActiveSelf);
        AssertLockedFor(view, NeverTakenByOthers);
        Assert.All(view.characterArea!.characters, zC => Assert.True(InWindow(zC), zC.SceneObject.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APickAMadeUpPlayerTakesAtTheSameMomentIsRefusedWithTheFreeOnesInViewAndMarkedAndOneOfThemLocks(bool zTablet)
    {
        var view = OpenCharacterDial(zTablet);
        WaitForStillDial(view);
        // The never-taken character is left out because the test picks it later as the free
        // alternative. The wanted one must still be available, or the tap would not open a
        // request.
        var wanted = view.characterArea!.characters.First(zC => zC.RepresentedCharacterId != NeverTakenByOthers && Selection.IsAvailable(zC.RepresentedCharacterId));
        Touch(wanted);
        Assert.Equal(ePartyAvatarSelectionStage.REQUESTING_LOCK, Selection.CurrentStage);
        // a made-up player takes it before the server answers
        new StandalonePartyGameServerController().LockAvatar(wanted.RepresentedCharacterId);
        WaitUntil(() => Selection.CurrentStage == ePartyAvatarSelectionStage.NOT_CHOSEN, "the refusal is answered");
        Step(2);

        // A refusal resets the stage but keeps the selected id, so the screen can still tell which
        // character was refused.
        Assert.Equal(wanted.RepresentedCharacterId, Selection.SelectedAvatarID);
        Assert.True(view.characterTakenText!.ActiveSelf);
        Assert.False(CaptureEnabled);
        // every free character is in the window and ringed as free; no taken one is
        foreach (var character in view.characterArea.characters)
        {
            Assert.True(InWindow(character), character.SceneObject.Name);
            // The wanted character is excluded by name as well as by availability, so the refused
            // pick is not expected to be ringed.
            bool free = Selection.IsAvailable(character.RepresentedCharacterId) && character != wanted;
            Assert.Equal(free, character.IsShownAsFreeChoice);
        }

        WaitForStillDial(view);
        var other = CharacterOf(view, NeverTakenByOthers);
        Assert.True(other.IsShownAsFreeChoice);
        Touch(other);
        AssertLockedFor(view, NeverTakenByOthers);
        // Once a character is locked there is nothing left to choose, so the rings go.
        Assert.DoesNotContain(view.characterArea.characters, zC => zC.IsShownAsFreeChoice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedPickThatComesFreeLaterStaysUnlockedUntilThePlayerTapsItAgain(bool zTablet)
    {
        var view = OpenCharacterDial(zTablet);
        WaitForStillDial(view);
        // The one character the made-up players never lock on their own, so only this test takes and frees it.
        var wanted = CharacterOf(view, NeverTakenByOthers);
        string id = wanted.RepresentedCharacterId;
        var server = new StandalonePartyGameServerController();
        Touch(wanted);
        Assert.Equal(ePartyAvatarSelectionStage.REQUESTING_LOCK, Selection.CurrentStage);
        // Locking here, between the tap and the server's answer, is what makes the request fail.
        server.LockAvatar(id);
        WaitUntil(() => Selection.CurrentStage == ePartyAvatarSelectionStage.NOT_CHOSEN, "the refusal is answered");
        Step(2);
        Assert.True(view.characterTakenText!.ActiveSelf);

        // the made-up player lets it go, as the server tells every phone
        server.ReleaseAvatar(id);
        // The release changes the server, and this event brings the news to the phone; true means
        // available.
        App.Hub.HandleReceivedEvent(new AvatarStatusMessageReceivedEventArgs(id, true));
        // Three seconds leave room for an unwanted automatic lock to show up before the asserts.
        StepFor(3f);

        Assert.Equal(ePartyAvatarSelectionStage.NOT_CHOSEN, Selection.CurrentStage);
        Assert.Equal("", Selection.LockedAvatarID);
        Assert.False(CaptureEnabled);
        Assert.False(view.characterTakenText.ActiveSelf);
        // Coming free removes the note and brings the ring back, but the player has to tap again
        // to ask for the lock.
        Assert.True(wanted.IsShownAsFreeChoice);

        WaitForStillDial(view);
        Touch(wanted);
        AssertLockedFor(view, id);
    }

    /// <summary>
    /// Reads the string id and not the shown text, so the check does not depend on a language.
    /// </summary>
    private string? Instruction(ProfileAvatarPortraitScreenView zView) => zView.topBarView!.TopBarView!.instructionLabel!.Value!.StringId;

    private void TapAndWaitFor(GuiAbstractButtonView zButton, eGuiScreenType zScreen)
    {
        TouchAt(ScreenPoint(zButton.SceneObject.Transform.Position));
        WaitFor(zScreen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedPickKeepsTheChooseInstructionAndIsLeftBehindWhenThePlayerGoesBackAndReturns(bool zTablet)
    {
        var view = OpenCharacterDial(zTablet);
        WaitForStillDial(view);
        Assert.Equal(ProfileAvatarPortraitScreenView.CHOOSE_INSTRUCTION, Instruction(view));
        var wanted = CharacterOf(view, NeverTakenByOthers);
        Touch(wanted);
        Assert.Equal(ePartyAvatarSelectionStage.REQUESTING_LOCK, Selection.CurrentStage);
        Assert.Equal(ProfileAvatarPortraitScreenView.CHOOSE_INSTRUCTION, Instruction(view));
        var server = new StandalonePartyGameServerController();
        // The server keeps this lock while the player leaves and returns, until the test releases
        // it further down.
        server.LockAvatar(NeverTakenByOthers);
        WaitUntil(() => Selection.CurrentStage == ePartyAvatarSelectionStage.NOT_CHOSEN, "the refusal is answered");
        Step(2);
        // the selfie area shows with the refusal's note, but the player still has a character to choose
        Assert.True(view.characterTakenText!.ActiveSelf);
        Assert.Equal(ProfileAvatarPortraitScreenView.CHOOSE_INSTRUCTION, Instruction(view));

        var bar = App.World.FindFirst<ZephParty.Shell.NavigationBar.NavigationBarOverlayView>()!;
        // Going back to the name screen and confirming again is what should clear the refused
        // pick.
        TapAndWaitFor(bar.backButton!.GetComponent<GuiAbstractButtonView>()!, eGuiScreenType.NAME_ENTRY);
        var inputs = (NameEntryScreenSharedUserInputs)App.World.FindFirst<NameEntryScreenUserInputRelayer>()!.SharedInputs!;
        StepFor(1f);
        TapAndWaitFor(inputs.confirmationButton!, eGuiScreenType.PROFILE_AVATAR_PORTRAIT);
        Step(2);

        // back on the dial, with no note and nothing picked
        Assert.Equal(eProfileAvatarScreenStage.AVATAR_SELECTION, ZephParty.Camera.ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
        Assert.False(view.characterTakenText.ActiveSelf);
        Assert.Equal(ProfileAvatarPortraitScreenView.CHOOSE_INSTRUCTION, Instruction(view));

        // the character comes free again; a granted pick brings the selfie's instruction
        server.ReleaseAvatar(NeverTakenByOthers);
        App.Hub.HandleReceivedEvent(new AvatarStatusMessageReceivedEventArgs(NeverTakenByOthers, true));
        Step(2);
        WaitForStillDial(view);
        Touch(CharacterOf(view, NeverTakenByOthers));
        AssertLockedFor(view, NeverTakenByOthers);
        Assert.Equal(ProfileAvatarPortraitScreenView.SELFIE_INSTRUCTION, Instruction(view));
    }

    [Fact]
    public void AStatusThatTheCharacterIsTakenBeforeTheLockAnswerShowsOnlyTheAskingNoteAndTheLockStillHolds()
    {
        var view = OpenCharacterDial(false);
        WaitForStillDial(view);
        Touch(CharacterOf(view, NeverTakenByOthers));
        // Fetched before the status arrives, so the same object can be checked while the request
        // is open and after the lock.
        var asking = App.World.FindFirst<ProfileAvatarPortraitScreenView>()!.characterArea!.requestingVisual!;

        // a console may report the character as taken (by this player) before it answers the request
        App.Hub.HandleReceivedEvent(new AvatarStatusMessageReceivedEventArgs(NeverTakenByOthers, false));
        Step(2);

        Assert.Equal(ePartyAvatarSelectionStage.REQUESTING_LOCK, Selection.CurrentStage);
        Assert.True(asking.ActiveSelf);
        Assert.False(view.characterTakenText!.ActiveSelf);
        AssertLockedFor(view, NeverTakenByOthers);
        Assert.False(asking.ActiveSelf);
    }

    [Fact]
    public void ATapOnTheDialWhileItCoastsHoldsItAndPicksNothingAndTheNextTapPicksTheCharacterUnderIt()
    {
        var view = OpenCharacterDial(false);
        WaitForStillDial(view);
        var target = CharacterOf(view, NeverTakenByOthers);
        // what a fling leaves behind
        view.characterArea!.radialScroll!.AngularMomentum = 8f;
        // One frame lets the dial take up the momentum, so that it counts as moving when the tap
        // lands.
        Step();
        Assert.True(view.characterArea.IsMoving);

        Touch(target);

        // The first tap was used up by stopping the dial, so no character was selected and no lock
        // requested.
        Assert.Equal("", Selection.SelectedAvatarID);
        Assert.Equal(ePartyAvatarSelectionStage.NOT_CHOSEN, Selection.CurrentStage);
        Assert.False(view.characterArea.radialScroll.IsTurning);
        // The dial has turned since the first tap, so the touch point is worked out again from
        // where the character now rests.
        Touch(target);
        Assert.Equal(NeverTakenByOthers, Selection.SelectedAvatarID);
        AssertLockedFor(view, NeverTakenByOthers);
    }
}
