/*
 * Feeds the avatar screen's input events to the hub of a running app and checks which requests
 * follow, in which order, and what avatar selection they leave behind. A test gets a run from
 * InGame, prepares the state with Send and then passes a single event to Handle. Handle returns
 * the names of the requests that the event added to the app's log, with sounds in the same list,
 * so their order against the other requests can be checked. Selection is read afterwards to see
 * the resulting stage.
 */
using ZephParty.Camera;
using ZephParty.Camera.Profile;
using ZephParty.Camera.Requests;
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Tests.Camera;

public class AvatarScreenInputTests
{
    /// <summary>
    /// A property and not a stored value, so each read obtains the selection as it stands after the
    /// latest event.
    /// </summary>
    private static PartyAvatarSelectionState Selection => PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;

    private static CameraRun InGame()
    {
        // The caller owns the run and has to dispose it. Joining the game is what makes the
        // screen's inputs count; the last test leaves it out and gets no requests.
        var run = new CameraRun(true);
        run.Flow.JoinGame();
        return run;
    }

    /// <summary>The requests one event leads to, by name, with the sound played.</summary>
    private static List<string> Handle(CameraRun zRun, InputEventArgs zE)
    {
        // The count taken before the event marks where its own requests begin in the log. The list
        // is read without a step, so it holds what the event causes at once. Camera ticks are
        // filtered out, so that an event without effect gives an empty list.
        int from = zRun.Flow.App.Requests.Count;
        zRun.Flow.App.Hub.HandleReceivedEvent(zE);
        return zRun.Flow.App.Requests.Skip(from).Where(zR => zR is not CameraTickRequest)
            .Select(zR => zR is SoundPlayRequest s ? "sound " + s.Sound : zR.GetType().Name).ToList();
    }

    [Fact]
    public void TappingTheSelectedCharacterAgainWithoutALockIsANewTryWithItsSound()
    {
        using var run = InGame();
        // Records the selection but no lock, which is the state in which a second tap on the same
        // character has to ask for the lock again.
        run.Send(new PartyGameRecordAvatarSelectedRequest("SPACEMAN"));
        var requests = Handle(run, new ProfileAvatarPortraitCharacterSelectedEvent("SPACEMAN"));
        Assert.Equal("sound " + SoundEvent.eSoundEvent.AVATAR_SELECT, requests[0]);
        Assert.Contains(nameof(PartyGameTryToLockInAvatarRequest), requests);
        Assert.Contains(nameof(CameraShutdownTurnOnRequest), requests);
        Assert.Equal(ePartyAvatarSelectionStage.REQUESTING_LOCK, Selection.CurrentStage);
    }

    [Fact]
    public void AReservedCharacterPlaysTheReservedSoundSendsNoLockAndIsStillSelected()
    {
        using var run = InGame();
        // False marks the character as not available. The tap then sends no lock request, yet it
        // still sets the selection and moves the screen on to taking the photo.
        run.Send(new PartyGameRecordAvatarAvailabilityRequest("WIZARD_ID", false));
        var requests = Handle(run, new ProfileAvatarPortraitCharacterSelectedEvent("WIZARD_ID"));
        Assert.Equal("sound " + SoundEvent.eSoundEvent.PROFILE_CHARACTER_RESERVED, requests[0]);
        Assert.DoesNotContain(nameof(PartyGameTryToLockInAvatarRequest), requests);
        Assert.Equal("WIZARD_ID", Selection.SelectedAvatarID);
        Assert.Equal(eProfileAvatarScreenStage.PHOTO_TAKING, ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
    }

    [Fact]
    public void ChangingALockedCharacterReleasesItClearsThePortraitAndAsksForTheNewOne()
    {
        using var run = InGame();
        // The order builds the state up: selected, then locked, then photographed.
        run.Send(new PartyGameRecordAvatarSelectedRequest("SPACEMAN"), new PartyGameRecordAvatarLockedInRequest("SPACEMAN"),
            new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
        // Without a portrait at this point, the empty texture id checked below would not show that
        // the change of character cleared it.
        Assert.True(ProfileFlowHelper.PlayerHasPortrait());
        // Handle returns names only, so the position is kept here as well, to reach the release
        // request itself and check its avatar and its Want flag.
        int from = run.Flow.App.Requests.Count;
        var requests = Handle(run, new ProfileAvatarPortraitCharacterSelectedEvent("COWGIRL"));
        var release = run.Flow.App.Requests.Skip(from).OfType<SendRequestAvatarMessageRequest>().Single();
        Assert.Equal(("SPACEMAN", false), (release.AvatarID, release.Want));
        // The old character has to be released before the new one is asked for. IndexOf would give
        // -1 for a missing release and pass, but Single above has already proved that it is there.
        Assert.True(requests.IndexOf(nameof(SendRequestAvatarMessageRequest)) < requests.IndexOf(nameof(PartyGameTryToLockInAvatarRequest)));
        Assert.Equal("", PartyStateObtainer.GetLocalPlayerState(true)!.PlayerPortrait.TextureId);
        Assert.Equal(("COWGIRL", ePartyAvatarSelectionStage.REQUESTING_LOCK), (Selection.SelectedAvatarID, Selection.CurrentStage));
    }

    [Fact]
    public void ACaptureInsideThePhotoWaitDoesNothingAndWithAPortraitTheButtonConfirms()
    {
        using var run = InGame();
        run.Send(new PartyGameRecordAvatarSelectedRequest("SPACEMAN"), new PartyGameRecordAvatarLockedInRequest("SPACEMAN"));
        run.Advance(1f);
        var capture = new ProfileAvatarPortraitGenericEvent(ProfileAvatarPortraitGenericEvent.eAction.CAPTURE_CONFIRM);
        var first = Handle(run, capture);
        Assert.Contains(nameof(CameraTakePictureRequest), first);
        Assert.Contains("sound " + SoundEvent.eSoundEvent.TAKE_PHOTO, first);
        // With the portrait gone the second press cannot be a confirmation, so the wait that the
        // first photo began is the one reason left for it to do nothing.
        run.Send(new PartyGameClearPlayerPortraitRequest());
        Assert.Empty(Handle(run, capture));

        // Sends the picture request directly, past the button and its wait, so a portrait exists
        // and the same event now confirms instead of taking a photo.
        run.Send(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
        var confirm = Handle(run, capture);
        // The filter keeps the three named requests and all sounds and drops the rest, so other
        // requests may occur in between, but the order of these four is fixed and no further sound
        // may play.
        Assert.Equal(new[] { nameof(PartyGameConfirmLockedAvatarRequest), nameof(PartyGameProfileCreationChangeStepRequest),
            "sound " + SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, nameof(CameraShutdownTurnOffRequest) },
            confirm.Where(zR => zR is nameof(PartyGameConfirmLockedAvatarRequest) or nameof(PartyGameProfileCreationChangeStepRequest)
                or nameof(CameraShutdownTurnOffRequest) || zR.StartsWith("sound ")));
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_CONFIRMED, Selection.CurrentStage);
    }

    [Fact]
    public void OutsideTheSetUpStageTheScreenInputsDoNothing()
    {
        // No game is joined here, so the stage is not the set-up stage, and both events have to
        // leave the request log unchanged.
        using var run = new CameraRun(true);
        Assert.Empty(Handle(run, new ProfileAvatarPortraitCharacterSelectedEvent("SPACEMAN")));
        Assert.Empty(Handle(run, new ProfileAvatarPortraitGenericEvent(ProfileAvatarPortraitGenericEvent.eAction.CAPTURE_CONFIRM)));
    }
}
