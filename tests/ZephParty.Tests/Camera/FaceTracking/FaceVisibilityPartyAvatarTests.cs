/*
 * Checks which prop set a player's avatar selects during a party game. Each test starts a game
 * through PartyStateFixture, writes the local player and the setup stage into the shared party
 * state, and then asks a new FaceVisibility, which reads that state. The fixture is disposed at
 * the end of each test.
 */
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Party;
using ZephParty.Tests.Party.State;

namespace ZephParty.Tests.Camera.FaceTracking;

public sealed class FaceVisibilityPartyAvatarTests
{
    [Theory]
    // While the profile is made: the choice being made, or the locked one once the console has locked it.
    [InlineData(ePartyGameSetupStage.CREATING_PROFILE, ePartyAvatarSelectionStage.NOT_CHOSEN, ePropType.WIZARD)]
    [InlineData(ePartyGameSetupStage.CREATING_PROFILE, ePartyAvatarSelectionStage.REQUESTING_LOCK, ePropType.WIZARD)]
    [InlineData(ePartyGameSetupStage.CREATING_PROFILE, ePartyAvatarSelectionStage.CHOICE_LOCKED, ePropType.COWGIRL)]
    [InlineData(ePartyGameSetupStage.CREATING_PROFILE, ePartyAvatarSelectionStage.CHOICE_CONFIRMED, ePropType.COWGIRL)]
    // Otherwise the local player's own avatar.
    [InlineData(ePartyGameSetupStage.WAIT_TO_SUBMIT_PROFILE, ePartyAvatarSelectionStage.CHOICE_CONFIRMED, ePropType.PRINCESS)]
    public void InAPartyGameTheAvatarChoosesTheSet(ePartyGameSetupStage zSetupStage, ePartyAvatarSelectionStage zSelectionStage, ePropType zExpected)
    {
        using var f = new PartyStateFixture();
        f.StartGame();
        // The three avatar IDs map to three different sets, so the result shows which one was
        // read: GOFF gives PRINCESS, MAGICIAN gives WIZARD and COWGIRL gives COWGIRL.
        var player = new PlayerDetailState("device-uuid");
        ((IWritablePlayerState)player).Avatar = "GOFF";
        f.Container.WritableSessionState!.LocalPlayerState = player;
        var setup = PartyStateObtainer.ObtainWritableGameSetupState(true)!;
        setup.CurrentSetupStage = zSetupStage;
        setup.AvatarSelection.CurrentStage = zSelectionStage;
        setup.AvatarSelection.SelectedAvatarID = "MAGICIAN";
        setup.AvatarSelection.LockedAvatarID = "COWGIRL";
        Assert.Equal(zExpected, new FaceVisibility().GetChosenAvatar());
    }

    [Fact]
    public void AnAvatarMissingFromTheCharacterTableWearsNoSet()
    {
        using var f = new PartyStateFixture();
        f.StartGame();
        var player = new PlayerDetailState("device-uuid");
        ((IWritablePlayerState)player).Avatar = "NOBODY";
        f.Container.WritableSessionState!.LocalPlayerState = player;
        // With the profile submitted, the player's own avatar decides and not the selection;
        // NOBODY has no character entry, so the answer is INVALID instead of an exception.
        PartyStateObtainer.ObtainWritableGameSetupState(true)!.CurrentSetupStage = ePartyGameSetupStage.PROFILE_SUBMITTED;
        Assert.Equal(ePropType.INVALID, new FaceVisibility().GetChosenAvatar());
    }
}
