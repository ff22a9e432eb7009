/*
 * Drives the final photo screen inside a running game: the constructor begins a game and enters
 * the screen, and the tests then send step requests, run frames, and read the view back from the
 * world. Covered are the buttons, the bar's instruction, the slot markings, the wait for the
 * costume, a second visit and the way out to the share screen. Step changes animate and may wait
 * for the face prop, so how many frames run before an assert matters. The face prop check is a
 * static delegate that some tests replace, and Dispose puts it back.
 */
using ZephParty.Core.Textures;
using ZephParty.Engine.Media;
using ZephParty.Gui.Framework;
using ZephParty.PassPlay;
using Step = ZephParty.PassPlay.FinalPhoto.ePassPlayFinalPhotoState;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Share;
using ZephParty.Gui.Looks;

namespace ZephParty.Tests.PassPlay;

/// <summary>The final photo screen as the master scene builds and refreshes it, walked through its steps.</summary>
public sealed class PassPlayFinalPhotoScreenViewTests : IDisposable
{
    /// <summary>
    /// Time step handed to the frame calls. The 20 frames ToStep runs by default add up to 1.0, by
    /// which point the tests expect button moves to have ended.
    /// </summary>
    private const float FRAME = 0.05f;
    private readonly PassPlayRun run = new();
    /// <summary>
    /// Captured by the field initializer, before any test can swap the static delegate. Without
    /// restoring it in Dispose, a replacement would leak into tests that run later.
    /// </summary>
    private readonly Func<bool> previousFacePropShowing = PassPlayFinalPhotoScreenView.IsFacePropShowing;

    public PassPlayFinalPhotoScreenViewTests()
    {
        run.BeginGame();
        Enter();
    }

    public void Dispose()
    {
        PassPlayFinalPhotoScreenView.IsFacePropShowing = previousFacePropShowing;
        run.Dispose();
    }

    /// <summary>
    /// Looked up in the world on each access rather than cached, so a test that leaves and enters
    /// again reads the view present at that moment.
    /// </summary>
    private PassPlayFinalPhotoScreenView View => run.Run.Flow.App.World.FindFirst<PassPlayFinalPhotoScreenView>()!;

    private PassPlayFinalPhotoButtonsView Buttons => View.buttonsView!;

    /// <summary>
    /// The cast throws when another screen is current, so read this only while the final photo
    /// screen is up.
    /// </summary>
    private PassPlayFinalPhotoScreenState State => (PassPlayFinalPhotoScreenState)run.Gui.CurrentScreen;

    /// <summary>
    /// Opens the screen with the run's own session and gives it two frames. The second-visit test
    /// calls it again to come back from the share screen.
    /// </summary>
    private void Enter()
    {
        run.Show(eGuiScreenType.PASS_PLAY_FINAL_PHOTO, new PassPlayFinalPhotoScreenInitialConfiguration(run.Session));
        run.Run.Frames(2, FRAME);
    }

    /// <summary>
    /// Sends the step request and lets frames pass so the view can react. Tests that read markings
    /// rather than button scale pass 2 frames, since they need no animation to finish.
    /// </summary>
    private void ToStep(Step zStep, int zFrames = 20)
    {
        run.Send(new PassPlayFinalPhotoChangeStepRequest(zStep));
        run.Run.Frames(zFrames, FRAME);
    }

    /// <summary>Take photo, confirm, retake, swap camera: which are on screen, at rest.</summary>
    private string Shown()
    {
        // A button counts as '1' only when active and within 0.001 of full scale, so one still
        // growing or shrinking reads '0'. "1001" therefore means take photo and swap camera at
        // rest, and "0110" confirm and retake.
        static char Of(PassPlayFinalPhotoButtonView? zButton)
            => zButton!.SceneObject.ActiveSelf && Math.Abs(zButton.Transform.LocalScale.X - 1f) < 0.001f ? '1' : '0';
        return string.Concat(Of(Buttons.takePhotoButton), Of(Buttons.confirmButton), Of(Buttons.retakePhotoButton), Of(Buttons.swapCameraButton));
    }

    /// <summary>Every button's label against its own face, the small pair's in each winner's colour: 4.5 to 1 or more.</summary>
    [Fact]
    public void EveryButtonLabelIsReadableOnItsButtonForEveryWinner()
    {
        ToStep(Step.COMPLETE);
        foreach (var winner in ZephParty.Party.PartyGameCharacterHelper.GetPassPlayCharactersList())
        {
            // Calling this again recolours the buttons for the next character without entering the
            // screen anew. Colours are then read from all four buttons, including those hidden at
            // this step.
            Buttons.BeforeFirstRefresh(PassPlayAvatarColorProvider.Instance!.GetMinorColor(winner));
            foreach (var button in new PassPlayFinalPhotoButtonView?[] { Buttons.takePhotoButton, Buttons.confirmButton, Buttons.retakePhotoButton, Buttons.swapCameraButton })
            {
                var face = button!.SceneObject.FindChild("Box")!.GetComponent<ZephParty.Engine.Gui.Sprite>()!.Color;
                var text = button.SceneObject.FindChild("Label")!.GetComponent<ZephParty.Engine.Gui.Label>()!.Color;
                float ratio = BackdropContrastText.ContrastRatio(face, text);
                Assert.True(ratio >= 4.5f, $"{button.SceneObject.Name} for {winner}: {ratio}");
            }
        }
    }

    [Fact]
    public void EveryButtonLabelIsReadableOnItsButton()
    {
        // Unlike the loop over winners, this reads the colours the screen itself set on entry for
        // the session's winner.
        ToStep(Step.COMPLETE);
        foreach (var button in new PassPlayFinalPhotoButtonView?[] { Buttons.takePhotoButton, Buttons.confirmButton, Buttons.retakePhotoButton, Buttons.swapCameraButton })
        {
            var face = button!.SceneObject.FindChild("Box")!.GetComponent<ZephParty.Engine.Gui.Sprite>()!.Color;
            var text = button.SceneObject.FindChild("Label")!.GetComponent<ZephParty.Engine.Gui.Label>()!.Color;
            Assert.True(BackdropContrastText.ContrastRatio(face, text) >= 4.5f, button.SceneObject.Name + ": " + BackdropContrastText.ContrastRatio(face, text));
        }
    }

    [Fact]
    public void EachStepSendsTheButtonsThatChangeInOrOutAndTheyPlayOutOverTheFollowingFrames()
    {
        Assert.Equal("1001", Shown());

        run.Send(new PassPlayFinalPhotoChangeStepRequest(Step.LOSER_PHOTO));
        // A single frame keeps the moves unfinished, which the next asserts depend on.
        run.Run.Frame(FRAME);
        // Mid-move: retake is growing in, take photo is in its bounce.
        Assert.True(Buttons.retakePhotoButton!.SceneObject.ActiveSelf);
        // The range leaves out both 0 and 1, so a button that has not begun to grow, or that
        // jumped straight to full size, fails.
        Assert.InRange(Buttons.retakePhotoButton.Transform.LocalScale.X, 0.01f, 0.99f);
        Assert.True(Buttons.takePhotoButton!.bounce!.Timeline.IsRunning);
        run.Run.Frames(20, FRAME);
        Assert.Equal("1011", Shown());

        // The walk goes forward to COMPLETE and then back a step at a time, so buttons are checked
        // both coming in and going out: confirm appears at COMPLETE and is gone again at
        // LOSER_PHOTO.
        ToStep(Step.COMPLETE);
        Assert.Equal("0110", Shown());
        ToStep(Step.LOSER_PHOTO);
        Assert.Equal("1011", Shown());
        ToStep(Step.WINNER_PHOTO);
        Assert.Equal("1001", Shown());
        Assert.Equal(Step.WINNER_PHOTO, View.LastState);
    }

    /// <summary>The bar's call follows the step: the winners pose, then the losers, and once both photos are taken
    /// it no longer asks the losers for a sad face; a retake asks them again.</summary>
    [Fact]
    public void TheBarsInstructionFollowsTheStepAndLeavesTheLosersCallOnceBothPhotosAreTaken()
    {
        // Compares the string ID rather than the displayed text, so the result does not depend on
        // the language.
        string Instruction() => View.topBarView!.TopBarView!.instructionLabel!.Value!.stringId!;
        Assert.Equal(PassPlayFinalPhotoScreenView.WINNER_INSTRUCTION, Instruction());
        ToStep(Step.LOSER_PHOTO);
        Assert.Equal(PassPlayFinalPhotoScreenView.LOSER_INSTRUCTION, Instruction());
        ToStep(Step.COMPLETE);
        Assert.Equal(PassPlayFinalPhotoScreenView.COMPLETE_INSTRUCTION, Instruction());
        // Catches a lookup that merely hands back the key, which would put the raw ID on the bar.
        Assert.NotEqual(PassPlayFinalPhotoScreenView.COMPLETE_INSTRUCTION,
            ZephParty.Core.Localisation.LocalisationManager.Instance!.GetLocalisedText(PassPlayFinalPhotoScreenView.COMPLETE_INSTRUCTION));
        ToStep(Step.LOSER_PHOTO);
        Assert.Equal(PassPlayFinalPhotoScreenView.LOSER_INSTRUCTION, Instruction());
    }

    /// <summary>The bar's instruction stays clear of the options button in the corner and reads on the bar.</summary>
    [Fact]
    public void TheInstructionKeepsClearOfTheOptionsButtonAndReadsOnTheBar()
    {
        var cog = run.Run.Flow.App.World.FindFirst<ZephParty.Shell.Options.OptionsOverlayTopBarView>()!.cogVisual.Value!
            .GetComponentInChildren<ZephParty.Engine.Gui.Widget>(true)!.WorldCorners;
        var label = View.topBarView!.TopBarView!.instructionLabel!.Value!.GetComponent<ZephParty.Engine.Gui.Widget>()!.WorldCorners;
        // The label must lie wholly left or wholly right of the options button. Only X is
        // compared, so a difference in height does not count as clear, and touching edges fail.
        Assert.True(label.Max(zC => zC.X) < cog.Min(zC => zC.X) || label.Min(zC => zC.X) > cog.Max(zC => zC.X),
            $"the instruction {string.Join(" ", label)} runs under the options button {string.Join(" ", cog)}");
        var bar = View.topBarView!.TopBarView!.bar!.Value!.Color;
        var text = View.topBarView.TopBarView.instructionLabel!.Value!.GetComponent<ZephParty.Engine.Gui.Label>()!.Color;
        Assert.True(BackdropContrastText.ContrastRatio(bar, text) >= PassPlayViewValues.MIN_TEXT_CONTRAST, "instruction on the bar: " + BackdropContrastText.ContrastRatio(bar, text));
    }

    [Fact]
    public void ASecondVisitStartsWithTheTakePhotoButtonShownWhereverTheLastOneEnded()
    {
        ToStep(Step.LOSER_PHOTO);
        ToStep(Step.COMPLETE);
        // Leaves from COMPLETE, whose buttons are the exact opposite of the opening "1001", so
        // anything carried over to the next visit would show.
        Assert.Equal("0110", Shown());
        run.Show(eGuiScreenType.PASS_PLAY_SHARE, new PassPlayShareScreenInitialConfiguration());
        run.Run.Frames(2, FRAME);

        Enter();

        Assert.Equal(Step.WINNER_PHOTO, State.CurrentState);
        // The step is checked straight after entry, but the visible buttons only after 20 more
        // frames, when they have come to rest.
        Assert.Equal(Step.WINNER_PHOTO, Buttons.PhotoState);
        run.Run.Frames(20, FRAME);
        Assert.Equal("1001", Shown());
    }

    /// <summary>Which slot wears the amber frame and whether the losers' slot still waits, at each step.</summary>
    [Fact]
    public void TheSlotBeingPhotographedIsFramedAndTheLosersSlotWaitsInTheirColourUntilTheirTurn()
    {
        // Reports the costume as showing throughout, so the move to LOSER_PHOTO is not held back
        // and two frames are enough at each step.
        PassPlayFinalPhotoScreenView.IsFacePropShowing = () => true;
        var feed = View.feedCompositionView!;
        // Builds a short code: W when the winner's block is active, L when the loser's highlight
        // is, '-' otherwise, plus " waiting" while the loser's cover is up. "W- waiting" is the
        // opening state.
        string Marks() => $"{(feed.winnerBlock!.ActiveInHierarchy ? 'W' : '-')}{(feed.loserHighlight!.ActiveInHierarchy ? 'L' : '-')}"
                          + (feed.loserWaiting!.ActiveInHierarchy ? " waiting" : "");
        Assert.Equal("W- waiting", Marks());
        var loserColour = PassPlayAvatarColorProvider.Instance!.GetMinorColor(State.LoserCharacter);
        Assert.Equal(loserColour, feed.loserWaitingFill!.Color);
        // Rules out a pass in which the provider and the fill merely agree on plain white.
        Assert.NotEqual(Engine.Mathx.Color.White, feed.loserWaitingFill.Color);

        ((IWritablePassPlayFinalPhotoScreenState)State).WinnerPhoto = "WinnerShot";
        ToStep(Step.LOSER_PHOTO, 2);
        Assert.Equal("-L", Marks());
        ToStep(Step.COMPLETE, 2);
        Assert.Equal("--", Marks());
        ToStep(Step.LOSER_PHOTO, 2);
        Assert.Equal("-L", Marks());
        ToStep(Step.WINNER_PHOTO, 2);
        Assert.Equal("W- waiting", Marks());
    }

    /// <summary>After the winner photo the costume swaps and the camera turns, so the face prop shows again only a
    /// while later: the winners' slot holds their photo from the very first frame, and only the losers' live image
    /// and call wait for it.</summary>
    [Fact]
    public void TheWinnersPhotoTakesItsSlotAtOnceAndOnlyTheLosersLiveImageWaitsForTheCostume()
    {
        var feed = View.feedCompositionView!;
        Assert.Same(feed.winnerTexture, feed.LiveSlot);
        bool showing = false;
        // The lambda reads the local variable at call time, so changing showing later in the test
        // turns the face prop on or off without replacing the delegate.
        PassPlayFinalPhotoScreenView.IsFacePropShowing = () => showing;
        ((IWritablePassPlayFinalPhotoScreenState)State).WinnerPhoto = "WinnerShot";
        // The Assert.Same checks below rely on the provider giving the view this same texture
        // object for the same ID.
        var shot = DebugTextureProvider.Instance!.GetTexture("WinnerShot")!.Texture2D;

        run.Send(new PassPlayFinalPhotoChangeStepRequest(Step.LOSER_PHOTO));
        // The conditions are checked on each of five frames, not just at the end, so a brief
        // flicker of the wrong slot would fail. LastState stays at WINNER_PHOTO because the view
        // has not yet applied the requested step.
        for (int i = 0; i < 5; i++)
        {
            run.Run.Frame(FRAME);
            Assert.Same(shot, feed.winnerTexture!.MainTexture);
            Assert.Null(feed.winnerTexture.Material);
            Assert.Null(feed.LiveSlot);
            Assert.False(feed.winnerBlock!.ActiveInHierarchy);
            Assert.True(feed.loserWaiting!.ActiveInHierarchy);
            Assert.Equal(Step.WINNER_PHOTO, View.LastState);
        }

        showing = true;
        // One frame after the costume shows, the held step is applied: the loser slot goes live
        // and the bar changes its call.
        run.Run.Frame(FRAME);
        Assert.Equal(Step.LOSER_PHOTO, View.LastState);
        Assert.Same(feed.loserTexture, feed.LiveSlot);
        Assert.Same(shot, feed.winnerTexture!.MainTexture);
        Assert.Equal(PassPlayFinalPhotoScreenView.LOSER_INSTRUCTION, View.topBarView!.TopBarView!.instructionLabel!.Value!.stringId);

        // The confirm move does not wait for the costume.
        showing = false;
        run.Send(new PassPlayFinalPhotoChangeStepRequest(Step.COMPLETE));
        run.Run.Frame(FRAME);
        Assert.Equal(Step.COMPLETE, View.LastState);
        Assert.True(View.loserToConfirmTimeline!.Timeline.IsRunning);
    }

    [Fact]
    public void LeavingEmptiesBothSlotsOnceTheOutroEndsAndKeepsThePhotosInTheStore()
    {
        var store = DebugTextureProvider.Instance!;
        // Real textures are stored and their IDs kept, so the end of the test can tell an emptied
        // slot from a deleted photo.
        var winner = store.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.RGB24, false), false);
        var loser = store.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.RGB24, false), false);
        var controller = run.Run.Flow.App.Hub.PassPlayController.FinalPhotoController;
        // The ID is set before the step that follows the shot, so the photo is there when the view
        // fills its slot.
        controller.SetWinnerPhotoID(winner);
        ToStep(Step.LOSER_PHOTO);
        controller.SetLoserPhotoID(loser);
        ToStep(Step.COMPLETE);
        // Held in a local so the same feed can be inspected after the share screen has replaced
        // this one.
        var feed = View.feedCompositionView!;
        Assert.NotNull(feed.winnerTexture!.MainTexture);
        Assert.NotNull(feed.loserTexture!.MainTexture);

        // Confirms through the hub as an input event, which takes the same handler path as a
        // user's press, then runs frames until the share screen is current.
        run.Run.Flow.App.Hub.HandleReceivedEvent(new PassPlayFinalPhotoScreenUserInputTypeEventArgs(PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType.VALIDATE));
        run.FramesUntil(eGuiScreenType.PASS_PLAY_SHARE, FRAME);

        Assert.Null(feed.winnerTexture.MainTexture);
        Assert.Null(feed.loserTexture.MainTexture);
        Assert.True(store.HasTexture(winner));
        Assert.True(store.HasTexture(loser));
        var share = (PassPlayShareScreenState)run.Gui.CurrentScreen;
        // The share screen receives the IDs, which is why the store has to keep the textures after
        // the slots are emptied.
        Assert.Equal((winner, loser), (share.WinnerPhoto, share.LoserPhoto));
    }
}
