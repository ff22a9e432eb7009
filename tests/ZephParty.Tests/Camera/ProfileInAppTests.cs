/*
 * Plays the name, character, selfie and confirm screens inside a running app, with simulated
 * touches and keys in place of direct calls. StartGame opens a standalone game that includes
 * profile entry, WaitFor runs frames until a screen has arrived, and Touch and EnterName act as
 * the player. Results are read from the views, from party state and from the app's log of requests
 * and events. Time passes only through Step, so the frame counts between actions leave room for
 * transitions and animations. The camera is a scripted one that gives a picture when told to.
 */
using System.Numerics;
using ZephParty.Camera;
using ZephParty.Camera.Profile;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Party;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Camera;

/// <summary>The profile screens in a game against the in-app server, played by touches and keys.</summary>
public sealed class ProfileInAppTests : IDisposable
{
    /// <summary>
    /// Upper limit for WaitFor, so a screen that does not come fails the test instead of hanging
    /// it.
    /// </summary>
    private const int FRAME_BUDGET = 2000;

    private readonly ScriptedCameraPackage camera = new(true);
    private readonly AppRun app;

    public ProfileInAppTests()
    {
        // The camera is installed before the app starts, so the app does not come up with another
        // one.
        CameraManager.Install(camera);
        app = AppRun.WithIntroSeen();
    }

    public void Dispose()
    {
        // The skip setting and the installed camera are static and outlive the app. Both are put
        // back so that later tests don't inherit them.
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        app.Dispose();
        CameraManager.Install(new ZephParty.Camera.Capture.NoCameraCapturePackage());
    }

    private GuiScreenState? Current => app.State.AppState.GuiState.CurrentScreen;

    private void Step(int zFrames = 1) => app.Host.Step(zFrames);

    /// <summary>
    /// Having the right screen type is not enough: the screen must also have reached the IN phase,
    /// or a touch could land while it is still moving. When the budget runs out, the check below
    /// tests the type alone.
    /// </summary>
    private void WaitFor(eGuiScreenType zScreen)
    {
        for (int frame = 0; frame < FRAME_BUDGET && !(Current?.ScreenType == zScreen && Current is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN }); frame++) Step();
        Assert.Equal(zScreen, Current?.ScreenType);
    }

    /// <summary>
    /// Presses the middle of the target as a finger would: down, held, up, then no touch, with a
    /// frame for each so that the input code sees every phase. The position is taken once at the
    /// start, so a target that moves during these four frames may be missed.
    /// </summary>
    private void Touch(SceneObject zTarget)
    {
        // The first GUI camera turns the object's world position into screen pixels, the space
        // that touches use.
        var p = GuiCamera.List[0].WorldToScreen(zTarget.Transform.Position);
        var at = new Vector2(p.X, p.Y);
        app.Host.Input.SetTouches(new Touch(1, TouchPhase.Began, at, default));
        Step();
        app.Host.Input.SetTouches(new Touch(1, TouchPhase.Stationary, at, default));
        Step();
        app.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, at, default));
        Step();
        app.Host.Input.SetTouches();
        Step();
    }

    private void StartGame()
    {
        Step(5);
        // Profile entry is left on because these tests are about it, while the start button is
        // skipped. The two remote names fill the game with other players.
        app.StartStandaloneGame(new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = false, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" } });
    }

    /// <summary>
    /// Gives an empty string when there is no local player or no name, so tests can compare without
    /// a null check.
    /// </summary>
    private static string StoredName => PartyStateObtainer.GetLocalPlayerState(false)?.Name ?? "";

    [Fact]
    public void ANameTypedAndConfirmedWithEnterIsStoredAndACancelledOneIsNot()
    {
        StartGame();
        WaitFor(eGuiScreenType.NAME_ENTRY);
        var view = app.World.FindFirst<NameEntryScreenView>()!;
        var field = view.nameInputField!;
        // Kept to show below that typing updates the name inside the same screen state and does
        // not open a new one.
        var shown = Current;
        Touch(field.SceneObject);
        Assert.True(field.IsSelected);
        app.Host.Input.Type("Zoë");
        Step(2);
        Assert.Equal("Zoë", field.Value);
        Assert.Same(shown, Current);
        // The screen state follows each typed character, while the player's stored name waits for
        // Enter.
        Assert.Equal("Zoë", ((NameEntryScreenState)Current!).Name);
        app.Host.Input.Type("\r");
        Step(2);
        Assert.Equal("Zoë", StoredName);

        Touch(field.SceneObject);
        // Typed but not confirmed: Escape must bring the field back to the stored name and stay on
        // the screen.
        app.Host.Input.Type("X");
        Step(2);
        app.Host.Input.TapKey(KeyCode.Escape);
        Step(2);
        Assert.Equal("Zoë", StoredName);
        Assert.Equal("Zoë", field.Value);
        Assert.Equal(eGuiScreenType.NAME_ENTRY, Current?.ScreenType);
    }

    [Fact]
    public void TypingANameUpToTheFieldsLimitSaysTheLimitIsReachedAndDeletingACharacterTakesItBack()
    {
        StartGame();
        WaitFor(eGuiScreenType.NAME_ENTRY);
        var view = app.World.FindFirst<NameEntryScreenView>()!;
        var field = view.nameInputField!;
        Touch(field.SceneObject);
        // This is 17 characters, three short of the limit, so the ordinary hint still shows.
        app.Host.Input.Type("Maximilian Müller");
        Step(2);
        Assert.Equal(NameEntryScreenView.TYPING_HINT, view.typingHintLabel!.StringId);
        Assert.False(view.nameLimitFrame!.SceneObject.ActiveSelf);

        app.Host.Input.Type("-Lüdenscheidt");
        Step(2);
        // Of the 13 characters typed, three fit: 17 + 3 = 20. The rest are dropped and the text
        // before them is kept.
        Assert.Equal("Maximilian Müller-Lü", field.Value);
        Assert.Equal(NameEntryScreenView.LIMIT_HINT, view.typingHintLabel.StringId);
        Assert.True(view.nameLimitFrame.SceneObject.ActiveSelf);

        // One backspace brings it to 19, and both the hint and the frame must go back.
        app.Host.Input.Type("\b");
        Step(2);
        Assert.Equal("Maximilian Müller-L", field.Value);
        Assert.Equal(NameEntryScreenView.TYPING_HINT, view.typingHintLabel.StringId);
        Assert.False(view.nameLimitFrame.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Three spaces trim to nothing and so store no name; in the second row the outer spaces go and
    /// the one between the words stays.
    /// </summary>
    [Theory]
    [InlineData("   ", "")]
    [InlineData("  Ann Lee ", "Ann Lee")]
    public void SpacesAroundATypedNameAreDroppedSoABlankNameCannotBeConfirmed(string zTyped, string zStored)
    {
        StartGame();
        WaitFor(eGuiScreenType.NAME_ENTRY);
        var view = app.World.FindFirst<NameEntryScreenView>()!;
        Touch(view.nameInputField!.SceneObject);
        app.Host.Input.Type(zTyped + "\r");
        Step(30);
        Assert.Equal(zStored, StoredName);
        Assert.Equal(zStored, view.nameInputField.Value);
        // The confirm panel has begun to open exactly when a name was stored, which is what stops
        // a blank one from going further.
        Assert.Equal(zStored.Length > 0, view.confirmationPanel!.Proportion > 0f);
    }

    /// <summary>
    /// Types and confirms a name, then presses the button that leads on. The 20 frames in between
    /// let the confirm panel open, because its button does nothing while the panel is hidden. It
    /// does not wait for the next screen; the caller does that.
    /// </summary>
    private void EnterName(string zName)
    {
        WaitFor(eGuiScreenType.NAME_ENTRY);
        var view = app.World.FindFirst<NameEntryScreenView>()!;
        Touch(view.nameInputField!.SceneObject);
        app.Host.Input.Type(zName + "\r");
        Step(20);
        var inputs = (NameEntryScreenSharedUserInputs)app.World.FindFirst<NameEntryScreenUserInputRelayer>()!.SharedInputs!;
        Touch(inputs.confirmationButton!.SceneObject);
    }

    /// <summary>
    /// Fetched anew on each use, so a check after a step sees the present selection and not an old
    /// copy.
    /// </summary>
    private static PartyAvatarSelectionState Selection => PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;

    [Fact]
    public void TheProfileRoadGoesFromNameToCharacterSelfieAndConfirmAndIsSent()
    {
        StartGame();
        EnterName("Ann");
        WaitFor(eGuiScreenType.PROFILE_AVATAR_PORTRAIT);
        var view = app.World.FindFirst<ProfileAvatarPortraitScreenView>()!;
        Assert.Equal(eProfileAvatarScreenStage.AVATAR_SELECTION, ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
        // The free character nearest the front of the dial, where a finger reaches it.
        var free = view.characterArea!.characters.Where(zC => Selection.IsAvailable(zC.RepresentedCharacterId))
            .OrderByDescending(zC => zC.SceneObject.Transform.Position.X).First();
        Touch(free.SceneObject);
        Assert.Equal(free.RepresentedCharacterId, Selection.SelectedAvatarID);
        // The choice locks some time after the touch, so frames run until it does, 120 at most.
        // The check below reports a lock that did not come.
        for (int i = 0; i < 120 && Selection.CurrentStage != ePartyAvatarSelectionStage.CHOICE_LOCKED; i++) Step();
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_LOCKED, Selection.CurrentStage);
        Step(40);
        Assert.True(app.State.AppState.CameraState.CameraIsOn);
        // The camera is on by now but has shown nothing; this hands it a picture, and the frames
        // after it let the picture reach the screen.
        camera.Deliver();
        Step(60);

        var inputs = (ProfileAvatarScreenUserInputRelayerSharedUserInputs)app.World.FindFirst<ProfileAvatarPortraitScreenUserInputRelayer>()!.SharedInputs!;
        // The first press takes the photo. The same button confirms it later, so what a press does
        // depends on whether there is a portrait.
        Touch(inputs.captureConfirmButton!.SceneObject);
        Assert.True(ProfileFlowHelper.PlayerHasPortrait());
        Step(70);
        // Retaking clears the portrait at once, which puts the capture button back to taking a
        // photo.
        Touch(inputs.retakePhotoButton!.SceneObject);
        Assert.False(ProfileFlowHelper.PlayerHasPortrait());
        Step(70);
        Touch(inputs.captureConfirmButton!.SceneObject);
        // Read after the second photo, so the later comparison proves that this one was sent and
        // not the discarded first.
        string portrait = PartyStateObtainer.GetLocalPlayerState(true)!.PlayerPortrait.TextureId!;
        Step(70);
        // With a portrait present, this press accepts it and leads to the confirm screen.
        Touch(inputs.captureConfirmButton!.SceneObject);
        WaitFor(eGuiScreenType.CONFIRM_PROFILE);
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_CONFIRMED, Selection.CurrentStage);
        var confirm = (ConfirmProfileScreenSharedUserInputs)app.World.FindFirst<ConfirmProfileScreenUserInputRelayer>()!.SharedInputs!;
        var confirmView = app.World.FindFirst<ConfirmProfileScreenView>()!;
        Assert.Equal("Ann", confirmView.playerNameLabel!.Text);
        // a typed name is shown as typed: its brackets are not read as markup
        Assert.False(confirmView.playerNameLabel.SupportEncoding || view.playerName!.SupportEncoding);
        Assert.NotNull(confirmView.playerImageDisplay!.MainTexture);
        Touch(confirm.confirmButton!.SceneObject);
        // World time, not real time, so the delay is counted in simulated frames and does not
        // depend on the machine's speed.
        float confirmedAt = app.World.Time.Time;
        Assert.Equal(ePartyGameSetupStage.WAIT_TO_SUBMIT_PROFILE, PartyStateObtainer.ObtainGameSetupState(true)!.CurrentSetupStage);
        // Sent 2.0 s after the confirm, once, from the holding screen.
        while (app.World.Time.Time - confirmedAt < 1.8f) Step();
        Assert.DoesNotContain("R:PartyGameProfileSendToServerRequest", app.Log);
        Assert.Equal(eGuiScreenType.GENERAL_HOLDING, Current?.ScreenType);
        Step(30);
        // The frames above carry the clock past the delay with some to spare, so a request sent
        // more than once would show up here too.
        Assert.Single(app.Log, "R:PartyGameProfileSendToServerRequest");
        Assert.Equal(portrait, PartyStateObtainer.GetLocalPlayerState(true)!.PlayerPortrait.TextureId);
        Assert.Equal(free.RepresentedCharacterId, PartyStateObtainer.GetLocalPlayerState(true)!.Avatar);
    }

    [Fact]
    public void WithNoStoredNameTheConfirmPanelStaysHiddenAndItsButtonRaisesNothing()
    {
        StartGame();
        WaitFor(eGuiScreenType.NAME_ENTRY);
        // Gives the panel time to open, so that a proportion of 0 means it stays shut and not that
        // it has yet to start.
        Step(30);
        var view = app.World.FindFirst<NameEntryScreenView>()!;
        Assert.Equal(0f, view.confirmationPanel!.Proportion);
        var inputs = (NameEntryScreenSharedUserInputs)app.World.FindFirst<NameEntryScreenUserInputRelayer>()!.SharedInputs!;
        // Counted before the touch because entering the screen may already have logged such
        // events; the touch must add none.
        int events = app.Log.Count(zL => zL == "E:NameEntryScreenUserInputEventArgs");
        Touch(inputs.confirmationButton!.SceneObject);
        Assert.Equal(events, app.Log.Count(zL => zL == "E:NameEntryScreenUserInputEventArgs"));
        Assert.Equal(eGuiScreenType.NAME_ENTRY, Current?.ScreenType);
    }

    [Fact]
    public void WithoutACameraTheSelfieIsAPlainPersonSilhouetteNotABlockOfColour()
    {
        // Replaces the scripted camera from the constructor before the game opens, so the selfie
        // screen finds no device.
        CameraManager.Install(new ZephParty.Camera.Capture.NoCameraCapturePackage());
        StartGame();
        EnterName("Ann");
        WaitFor(eGuiScreenType.PROFILE_AVATAR_PORTRAIT);
        var view = app.World.FindFirst<ProfileAvatarPortraitScreenView>()!;
        var free = view.characterArea!.characters.Where(zC => Selection.IsAvailable(zC.RepresentedCharacterId))
            .OrderByDescending(zC => zC.SceneObject.Transform.Position.X).First();
        Touch(free.SceneObject);
        // Waits for the lock as in the full walk, then leaves 60 frames for the photo stage to
        // settle. No picture is delivered here.
        for (int i = 0; i < 120 && Selection.CurrentStage != ePartyAvatarSelectionStage.CHOICE_LOCKED; i++) Step();
        Step(60);
        var inputs = (ProfileAvatarScreenUserInputRelayerSharedUserInputs)app.World.FindFirst<ProfileAvatarPortraitScreenUserInputRelayer>()!.SharedInputs!;
        Touch(inputs.captureConfirmButton!.SceneObject);
        Assert.True(ProfileFlowHelper.PlayerHasPortrait());

        // The portrait other players see on their splats: a dark figure in the middle on a lighter ground.
        var id = PartyStateObtainer.GetLocalPlayerState(true)!.PlayerPortrait.TextureId;
        var portrait = ZephParty.Core.Textures.DebugTextureProvider.Instance!.GetTexture(id)!.Texture2D!;
        // Two sample points stand for the whole picture: the centre for the figure, and a spot
        // near a corner, a tenth of the width in from the side, for the ground.
        var figure = portrait.GetPixel(portrait.Width / 2, portrait.Height / 2);
        var ground = portrait.GetPixel(portrait.Width / 10, portrait.Height * 9 / 10);
        // The three channels are added up, so the figure has to be darker by more than 0.6 in
        // total, or 0.2 a channel on average.
        Assert.True(figure.r + figure.g + figure.b < ground.r + ground.g + ground.b - 0.6f, figure + " on " + ground);
        // The brightness check alone would accept a strongly red ground, so that colour is ruled
        // out separately.
        Assert.False(ground.r > 0.8f && ground.g < 0.2f && ground.b < 0.2f, "a red ground: " + ground);
    }
}
