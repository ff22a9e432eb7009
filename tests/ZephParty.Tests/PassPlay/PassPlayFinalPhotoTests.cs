/*
 * Checks the final photo rules without a running app: who counts as winner, which requests each
 * input sends, what the share screen receives, and how the buttons reset. Session builds a
 * two-player game with chosen points, and Handle puts a screen state at a given step, feeds one
 * event to a real input handler and returns what a Recorder collected. Describe turns those
 * requests into short strings, so the Inputs table can state the expected sequence as plain text.
 */
using ZephParty.Camera;
using ZephParty.Camera.Requests;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party;
using ZephParty.PassPlay;
using ZephParty.PassPlay.FinalPhoto;
using ZephParty.PassPlay.Share;
using ZephParty.Shell.Sound;
using eType = ZephParty.PassPlay.FinalPhoto.PassPlayFinalPhotoScreenUserInputTypeEventArgs.eType;

namespace ZephParty.Tests.PassPlay;

public sealed class PassPlayFinalPhotoTests
{
    /// <summary>
    /// Stands where the handler sends its requests and stores them in order of arrival. Nothing is
    /// carried out, so a step request leaves the state's step as Handle set it.
    /// </summary>
    private sealed class Recorder : IInputHandlerEventProcessorProvider
    {
        public readonly List<Request> Requests = new();
        public void ProcessRequest(Request zR) => Requests.Add(zR);
    }

    /// <summary>
    /// Player one is COWGIRL and player two HOTDOG, added in that order, so a test can tell from
    /// the avatar which player was picked. The variables have the writable interface types because
    /// the values are set through those, and are cast back for the list.
    /// </summary>
    private static PassPlaySessionState Session(int zOnePoints, int zTwoPoints)
    {
        var session = new PassPlaySessionState();
        var game = new PassPlayGameState();
        IWritablePassPlayPlayerState one = new PassPlayPlayerState(PassPlayPlayerState.ePlayerID.ONE);
        IWritablePassPlayPlayerState two = new PassPlayPlayerState(PassPlayPlayerState.ePlayerID.TWO);
        one.Avatar = ePlayerAvatarType.COWGIRL;
        one.Points = zOnePoints;
        two.Avatar = ePlayerAvatarType.HOTDOG;
        two.Points = zTwoPoints;
        ((IWritablePassPlayGameState)game).Players.Add((PassPlayPlayerState)one);
        ((IWritablePassPlayGameState)game).Players.Add((PassPlayPlayerState)two);
        ((IWritablePassPlaySessionState)session).GameState = game;
        return session;
    }

    [Theory]
    [InlineData(3, 2, ePlayerAvatarType.COWGIRL, 3, ePlayerAvatarType.HOTDOG, 2)]
    [InlineData(1, 4, ePlayerAvatarType.HOTDOG, 4, ePlayerAvatarType.COWGIRL, 1)]
    [InlineData(2, 2, ePlayerAvatarType.HOTDOG, 2, ePlayerAvatarType.COWGIRL, 2)]
    public void WinnerHasMorePointsAndEqualPointsPutTeamTwoFirst(int zOne, int zTwo, ePlayerAvatarType zWinner, int zWinnerScore, ePlayerAvatarType zLoser, int zLoserScore)
    {
        var state = new PassPlayFinalPhotoScreenState(new PassPlayFinalPhotoScreenInitialConfiguration(Session(zOne, zTwo)));

        // With 3 against 2 COWGIRL wins. With 2 against 2 HOTDOG, player two, takes the winner's
        // place, so a tie still yields one winner and one loser.
        Assert.Equal((zWinner, zWinnerScore, zLoser, zLoserScore), (state.WinnerCharacter, state.WinnerScore, state.LoserCharacter, state.LoserScore));
        Assert.Equal(ePassPlayFinalPhotoState.WINNER_PHOTO, state.CurrentState);
    }

    [Fact]
    public void SessionWithoutGameGivesTwoDifferentCharactersAndFivePoints()
    {
        var seen = new HashSet<int>();
        // Fixed seeds keep the random choice repeatable from run to run.
        for (int seed = 0; seed < 40; seed++)
        {
            var configuration = new PassPlayFinalPhotoScreenInitialConfiguration(new PassPlaySessionState(), new Random(seed));
            Assert.NotEqual(configuration.WinnerCharacter, configuration.LoserCharacter);
            Assert.NotEqual(ePlayerAvatarType.NONE, configuration.LoserCharacter);
            Assert.InRange(configuration.WinnerScore, 3, 5);
            // The five points are split so that the winner holds the majority: 3 and 2, 4 and 1,
            // or 5 and 0.
            Assert.Equal(5, configuration.WinnerScore + configuration.LoserScore);
            seen.Add(configuration.WinnerScore);
        }
        // Across the 40 seeds all three splits must turn up, so a fixed score would fail even
        // though it passes the range check.
        Assert.Equal(3, seen.Count);
    }

    /// <summary>
    /// The step is overwritten even on a state the caller passes in. Pass zState when the photos or
    /// scores matter; otherwise a 3 to 2 session is used, with COWGIRL as winner.
    /// </summary>
    private static List<Request> Handle(eType zType, ePassPlayFinalPhotoState zStep, bool zCaptureAllowed = true,
        eCameraFacingDirection zFacing = eCameraFacingDirection.FRONT_FACING, PassPlayFinalPhotoScreenState? zState = null)
    {
        var state = zState ?? new PassPlayFinalPhotoScreenState(new PassPlayFinalPhotoScreenInitialConfiguration(Session(3, 2)));
        ((IWritablePassPlayFinalPhotoScreenState)state).CurrentState = zStep;
        var recorder = new Recorder();
        // The handler takes functions rather than values, so capture permission, state and camera
        // direction are supplied here without a camera or a screen.
        var handler = new PassPlayFinalPhotoScreenInputHandler(() => zCaptureAllowed, () => state, () => zFacing);
        // Must come before HandleEvent, since the requests go out through this reference.
        handler.SetSystemInterfaceReference(recorder);
        handler.HandleEvent(new PassPlayFinalPhotoScreenUserInputTypeEventArgs(zType));
        return recorder.Requests;
    }

    /// <summary>
    /// Requests without a case of their own fall back to the type name, which is how ending the
    /// session appears in the table as "PassPlayEndSessionRequest".
    /// </summary>
    private static string Describe(Request zR) => zR switch
    {
        SoundPlayRequest s => "sound " + s.Sound,
        CameraTakePictureRequest p => "picture " + p.PhotoPurpose,
        PassPlayFinalPhotoChangeStepRequest c => "step " + c.NextState,
        PassPlayFinalPhotoClearTextureRequest t => "clear " + t.PhotoType,
        CameraChangeFacingDirectionRequest f => "face " + f.FacingDirection,
        GuiChangeScreenRequest g => "screen " + g.ScreenType,
        _ => zR.GetType().Name,
    };

    /// <summary>
    /// Columns are input, step, whether capture is allowed, camera direction and expected requests.
    /// A refused capture sends nothing, not even the sound, while TAKE_PHOTO at COMPLETE sends just
    /// the sound. RETAKE clears the photo of the step it returns to: from COMPLETE the loser's,
    /// from LOSER_PHOTO the winner's, where it also turns the camera to the front. FLIP_CAMERA asks
    /// for the opposite of the current direction, and VALIDATE goes through at LOSER_PHOTO too.
    /// </summary>
    public static TheoryData<eType, ePassPlayFinalPhotoState, bool, eCameraFacingDirection, string[]> Inputs => new()
    {
        { eType.TAKE_PHOTO, ePassPlayFinalPhotoState.WINNER_PHOTO, false, eCameraFacingDirection.FRONT_FACING, Array.Empty<string>() },
        { eType.TAKE_PHOTO, ePassPlayFinalPhotoState.WINNER_PHOTO, true, eCameraFacingDirection.FRONT_FACING, new[] { "picture PASS_PLAY_WINNER", "step LOSER_PHOTO", "sound TAKE_PHOTO" } },
        { eType.TAKE_PHOTO, ePassPlayFinalPhotoState.LOSER_PHOTO, true, eCameraFacingDirection.REAR_FACING, new[] { "picture PASS_PLAY_LOSER", "step COMPLETE", "sound TAKE_PHOTO" } },
        { eType.TAKE_PHOTO, ePassPlayFinalPhotoState.COMPLETE, true, eCameraFacingDirection.FRONT_FACING, new[] { "sound TAKE_PHOTO" } },
        { eType.RETAKE, ePassPlayFinalPhotoState.COMPLETE, true, eCameraFacingDirection.REAR_FACING, new[] { "sound MISC_CAMERA_BUTTONS", "clear PASS_PLAY_LOSER", "step LOSER_PHOTO" } },
        { eType.RETAKE, ePassPlayFinalPhotoState.LOSER_PHOTO, true, eCameraFacingDirection.REAR_FACING, new[] { "sound MISC_CAMERA_BUTTONS", "clear PASS_PLAY_WINNER", "step WINNER_PHOTO", "face FRONT_FACING" } },
        { eType.RETAKE, ePassPlayFinalPhotoState.WINNER_PHOTO, true, eCameraFacingDirection.FRONT_FACING, new[] { "sound MISC_CAMERA_BUTTONS" } },
        { eType.FLIP_CAMERA, ePassPlayFinalPhotoState.WINNER_PHOTO, true, eCameraFacingDirection.FRONT_FACING, new[] { "sound MISC_CAMERA_BUTTONS", "face REAR_FACING" } },
        { eType.FLIP_CAMERA, ePassPlayFinalPhotoState.LOSER_PHOTO, true, eCameraFacingDirection.REAR_FACING, new[] { "sound MISC_CAMERA_BUTTONS", "face FRONT_FACING" } },
        { eType.VALIDATE, ePassPlayFinalPhotoState.LOSER_PHOTO, true, eCameraFacingDirection.FRONT_FACING, new[] { "screen PASS_PLAY_SHARE", "sound GENERIC_BUTTON_CLICKED" } },
        { eType.EXIT, ePassPlayFinalPhotoState.COMPLETE, true, eCameraFacingDirection.FRONT_FACING, new[] { "PassPlayEndSessionRequest", "screen INITIAL" } },
        { eType.INVALID, ePassPlayFinalPhotoState.COMPLETE, true, eCameraFacingDirection.FRONT_FACING, Array.Empty<string>() },
    };

    /// <summary>
    /// Whole arrays are compared, so an extra, missing or reordered request fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Inputs))]
    public void InputsSendTheirRequestsInOrder(eType zType, ePassPlayFinalPhotoState zStep, bool zCaptureAllowed, eCameraFacingDirection zFacing, string[] zExpected)
        => Assert.Equal(zExpected, Handle(zType, zStep, zCaptureAllowed, zFacing).Select(Describe).ToArray());

    [Fact]
    public void ValidateHandsBothSidesAndPhotosToTheShareScreen()
    {
        // With 1 against 4 player two wins, so handing the sides over in player order instead of
        // winner order would fail.
        var state = new PassPlayFinalPhotoScreenState(new PassPlayFinalPhotoScreenInitialConfiguration(Session(1, 4)));
        ((IWritablePassPlayFinalPhotoScreenState)state).WinnerPhoto = "W";
        ((IWritablePassPlayFinalPhotoScreenState)state).LoserPhoto = "L";

        // Single also fails if validating sends more than one screen change.
        var change = Handle(eType.VALIDATE, ePassPlayFinalPhotoState.COMPLETE, zState: state).OfType<GuiChangeScreenRequest>().Single();

        // Builds the share state from the configuration inside the request, so the check covers
        // the values that screen would hold and not merely those sent.
        var share = new PassPlayShareScreenState(Assert.IsType<PassPlayShareScreenInitialConfiguration>(change.InitialConfiguration));
        Assert.Equal((ePlayerAvatarType.HOTDOG, 4, "W"), (share.WinnerAvatar, share.WinnerScore, share.WinnerPhoto));
        Assert.Equal((ePlayerAvatarType.COWGIRL, 1, "L"), (share.LoserAvatar, share.LoserScore, share.LoserPhoto));
    }

    [Fact]
    public void ButtonsStartAfreshAtEveryEntry()
    {
        var buttons = new PassPlayFinalPhotoButtonsView();
        // Moves to COMPLETE first, so the INVALID at the end proves a reset and not just an
        // untouched starting value. The view is created without a scene or buttons, which leaves
        // its step tracking as the thing tested.
        buttons.SetForState(ePassPlayFinalPhotoState.COMPLETE);
        Assert.Equal(ePassPlayFinalPhotoState.COMPLETE, buttons.PhotoState);

        buttons.BeforeFirstRefresh(Engine.Mathx.Color.White);

        Assert.Equal(ePassPlayFinalPhotoState.INVALID, buttons.PhotoState);
    }
}
