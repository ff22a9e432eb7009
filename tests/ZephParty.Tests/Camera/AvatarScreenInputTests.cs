using ZephParty.Camera;
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Camera;

public class AvatarScreenInputTests
{
    private static PartyAvatarSelectionState Selection => PartyStateObtainer.ObtainGameSetupState(true)!.AvatarSelection;

    private static CameraRun InGame()
    {
        var run = new CameraRun(true);
        run.Flow.JoinGame();
        return run;
    }

    /// <summary>The requests one event leads to, by name, with the sound played.</summary>
    private static List<string> Handle(CameraRun zRun, InputEventArgs zE)
    {
        int from = zRun.Flow.App.Requests.Count;
        zRun.Flow.App.Hub.HandleReceivedEvent(zE);
        return zRun.Flow.App.Requests.Skip(from).Where(r => r is not CameraTickRequest)
            .Select(r => r is SoundPlayRequest s ? "sound " + s.Sound : r.GetType().Name).ToList();
    }

    [Fact]
    public void Selecting_the_selected_character_again_plays_nothing_but_asks_for_the_lock_again()
    {
        using var run = InGame();
        run.Send(new PartyGameRecordAvatarSelectedRequest("SPACEMAN"));
        var requests = Handle(run, new ProfileAvatarPortraitCharacterSelectedEvent("SPACEMAN"));
        Assert.DoesNotContain(requests, r => r.StartsWith("sound "));
        Assert.Contains(nameof(PartyGameTryToLockInAvatarRequest), requests);
        Assert.Contains(nameof(CameraShutdownTurnOnRequest), requests);
        Assert.Equal(ePartyAvatarSelectionStage.REQUESTING_LOCK, Selection.CurrentStage);
    }

    [Fact]
    public void A_reserved_character_plays_the_reserved_sound_sends_no_lock_and_is_still_selected()
    {
        using var run = InGame();
        run.Send(new PartyGameRecordAvatarAvailabilityRequest("WIZARD_ID", false));
        var requests = Handle(run, new ProfileAvatarPortraitCharacterSelectedEvent("WIZARD_ID"));
        Assert.Equal("sound " + SoundEvent.eSoundEvent.PROFILE_CHARACTER_RESERVED, requests[0]);
        Assert.DoesNotContain(nameof(PartyGameTryToLockInAvatarRequest), requests);
        Assert.Equal("WIZARD_ID", Selection.SelectedAvatarID);
        Assert.Equal(eProfileAvatarScreenStage.PHOTO_TAKING, ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
    }

    [Fact]
    public void Changing_a_locked_character_releases_it_clears_the_portrait_and_asks_for_the_new_one()
    {
        using var run = InGame();
        run.Send(new PartyGameRecordAvatarSelectedRequest("SPACEMAN"), new PartyGameRecordAvatarLockedInRequest("SPACEMAN"),
            new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
        Assert.True(ProfileFlowHelper.PlayerHasPortrait());
        int from = run.Flow.App.Requests.Count;
        var requests = Handle(run, new ProfileAvatarPortraitCharacterSelectedEvent("COWGIRL"));
        var release = run.Flow.App.Requests.Skip(from).OfType<SendRequestAvatarMessageRequest>().Single();
        Assert.Equal(("SPACEMAN", false), (release.AvatarID, release.Want));
        Assert.True(requests.IndexOf(nameof(SendRequestAvatarMessageRequest)) < requests.IndexOf(nameof(PartyGameTryToLockInAvatarRequest)));
        Assert.Equal("", PartyStateObtainer.GetLocalPlayerState(true)!.PlayerPortrait.TextureId);
        Assert.Equal(("COWGIRL", ePartyAvatarSelectionStage.REQUESTING_LOCK), (Selection.SelectedAvatarID, Selection.CurrentStage));
    }

    [Fact]
    public void A_capture_inside_the_photo_wait_does_nothing_and_with_a_portrait_the_button_confirms()
    {
        using var run = InGame();
        run.Send(new PartyGameRecordAvatarSelectedRequest("SPACEMAN"), new PartyGameRecordAvatarLockedInRequest("SPACEMAN"));
        run.Advance(1f);
        var capture = new ProfileAvatarPortraitGenericEvent(ProfileAvatarPortraitGenericEvent.eAction.CAPTURE_CONFIRM);
        var first = Handle(run, capture);
        Assert.Contains(nameof(CameraTakePictureRequest), first);
        Assert.Contains("sound " + SoundEvent.eSoundEvent.TAKE_PHOTO, first);
        run.Send(new PartyGameClearPlayerPortraitRequest());
        Assert.Empty(Handle(run, capture));

        run.Send(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
        var confirm = Handle(run, capture);
        Assert.Equal(new[] { nameof(PartyGameConfirmLockedAvatarRequest), nameof(PartyGameProfileCreationChangeStepRequest),
            "sound " + SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, nameof(CameraShutdownTurnOffRequest) },
            confirm.Where(r => r is nameof(PartyGameConfirmLockedAvatarRequest) or nameof(PartyGameProfileCreationChangeStepRequest)
                or nameof(CameraShutdownTurnOffRequest) || r.StartsWith("sound ")));
        Assert.Equal(ePartyAvatarSelectionStage.CHOICE_CONFIRMED, Selection.CurrentStage);
    }

    [Fact]
    public void Outside_the_set_up_stage_the_screen_inputs_do_nothing()
    {
        using var run = new CameraRun(true);
        Assert.Empty(Handle(run, new ProfileAvatarPortraitCharacterSelectedEvent("SPACEMAN")));
        Assert.Empty(Handle(run, new ProfileAvatarPortraitGenericEvent(ProfileAvatarPortraitGenericEvent.eAction.CAPTURE_CONFIRM)));
    }
}
