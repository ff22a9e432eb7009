/*
 * Pins down the order of the profile steps and how the current sub-stage is worked out from party
 * state. The first tests call ProfileFlowHelper with plain values and need no game. The later ones
 * start a PartyFlowRun, send it requests and read the result, since the helper takes no state as
 * an argument and looks it up itself. The run is disposed at the end of each test.
 */
using ZephParty.Camera;
using ZephParty.Camera.Profile;
using ZephParty.Camera.Requests;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Camera;

public class ProfileFlowHelperTests
{
    /// <summary>
    /// The flow is name, character and photo, then complete, and it stops at both ends: after
    /// COMPLETE comes COMPLETE, and before ENTERING_NAME comes ENTERING_NAME. INVALID is outside
    /// the flow and leads to the first step in both directions.
    /// </summary>
    [Theory]
    [InlineData(ePartyProfileCreationStage.COMPLETE, ePartyProfileCreationStage.COMPLETE, ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO)]
    [InlineData(ePartyProfileCreationStage.INVALID, ePartyProfileCreationStage.ENTERING_NAME, ePartyProfileCreationStage.ENTERING_NAME)]
    [InlineData(ePartyProfileCreationStage.ENTERING_NAME, ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO, ePartyProfileCreationStage.ENTERING_NAME)]
    [InlineData(ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO, ePartyProfileCreationStage.COMPLETE, ePartyProfileCreationStage.ENTERING_NAME)]
    public void NextAndPreviousFollowTheFlowOrder(ePartyProfileCreationStage zStage, ePartyProfileCreationStage zNext, ePartyProfileCreationStage zPrevious)
    {
        Assert.Equal(zNext, ProfileFlowHelper.Next(zStage));
        Assert.Equal(zPrevious, ProfileFlowHelper.Previous(zStage));
    }

    /// <summary>
    /// INVALID ranks below the first step, so entering a name is already more advanced than it. A
    /// stage is not more advanced than itself, which the INVALID pair shows.
    /// </summary>
    [Theory]
    [InlineData(ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO, ePartyProfileCreationStage.COMPLETE, false)]
    [InlineData(ePartyProfileCreationStage.COMPLETE, ePartyProfileCreationStage.CHARACTER_SELECT_TAKING_PHOTO, true)]
    [InlineData(ePartyProfileCreationStage.ENTERING_NAME, ePartyProfileCreationStage.INVALID, true)]
    [InlineData(ePartyProfileCreationStage.INVALID, ePartyProfileCreationStage.INVALID, false)]
    public void StagesCompareByTheirPlaceInTheFlowNotTheirValue(ePartyProfileCreationStage zA, ePartyProfileCreationStage zB, bool zMore)
    {
        Assert.Equal(zMore, ProfileFlowHelper.IsMoreAdvanced(zA, zB));
        // The second comparison may differ from the first for equal stages and nowhere else.
        Assert.Equal(zMore || zA == zB, ProfileFlowHelper.IsSameOrMoreAdvanced(zA, zB));
    }

    /// <summary>
    /// Indexes 0 to 2 are the three steps. The rows at -1 and 3 lie just outside and must give
    /// INVALID instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1, ePartyProfileCreationStage.INVALID)]
    [InlineData(0, ePartyProfileCreationStage.ENTERING_NAME)]
    [InlineData(2, ePartyProfileCreationStage.COMPLETE)]
    [InlineData(3, ePartyProfileCreationStage.INVALID)]
    public void FlowStageFromIndexIsInvalidOutsideTheList(int zIndex, ePartyProfileCreationStage zStage)
        => Assert.Equal(zStage, ProfileFlowHelper.FlowStageFromIndex(zIndex));

    /// <summary>
    /// The indexes match the places in the flow, so a screen can be turned into a stage through
    /// FlowStageFromIndex. A screen outside the profile gives -1, which that method turns into
    /// INVALID.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.NAME_ENTRY, 0)]
    [InlineData(eGuiScreenType.PROFILE_AVATAR_PORTRAIT, 1)]
    [InlineData(eGuiScreenType.CONFIRM_PROFILE, 2)]
    [InlineData(eGuiScreenType.GENERAL_HOLDING, -1)]
    public void EachProfileScreenHasItsFlowIndex(eGuiScreenType zScreen, int zIndex)
        => Assert.Equal(zIndex, ProfileFlowHelper.FlowStageIndexFromScreen(zScreen));

    [Fact]
    public void TheNextStepFromTheConfirmScreenStaysComplete()
    {
        // The last step still yields a request, not null, and its behaviour is NEXT although both
        // stages are the same.
        var step = ProfileFlowHelper.GetNextScreenRequest(eGuiScreenType.CONFIRM_PROFILE)!;
        Assert.Equal((ePartyProfileCreationStage.COMPLETE, ePartyProfileCreationStage.COMPLETE, PartyGameProfileCreationChangeStepRequest.eBehaviour.NEXT),
            (step.FromStage, step.ToStage, step.Behaviour));
    }

    [Fact]
    public void TheAvatarSubStageFollowsTheSelectionAndThePortraitInMemory()
    {
        using var run = new PartyFlowRun();
        // Before a game is joined there is no selection to read, and the answer is INVALID, not an
        // exception.
        Assert.Equal(eProfileAvatarScreenStage.INVALID, ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
        run.JoinGame();
        Assert.Equal(eProfileAvatarScreenStage.AVATAR_SELECTION, ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
        // Choosing an avatar is enough to move on to the photo, as no portrait is set yet.
        run.Send(new PartyGameRecordAvatarSelectedRequest("SPACEMAN"));
        Assert.Equal(eProfileAvatarScreenStage.PHOTO_TAKING, ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
        // The picture is stored before its id is set, since the id alone does not count as a
        // portrait.
        run.Textures.StoreTexture(PartyFlowRun.Image("portrait-1"), "portrait-1", false);
        run.Party.Game.Players.SetLocalPlayerPortraitId("portrait-1");
        Assert.Equal(eProfileAvatarScreenStage.CONFIRM, ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
        // An id whose picture is only on disk counts as no portrait.
        run.Party.Game.Players.SetLocalPlayerPortraitId("only-on-disk");
        run.WriteImageFile("only-on-disk");
        // The id is set and its file exists, yet the stage falls back from CONFIRM to PHOTO_TAKING
        // because the texture store does not hold the picture.
        Assert.False(ProfileFlowHelper.PlayerHasPortrait());
        Assert.Equal(eProfileAvatarScreenStage.PHOTO_TAKING, ProfileFlowHelper.GetCurrentProfileAvatarScreenStage());
    }

    [Fact]
    public void ANameUpdateWithoutANameEntryScreenIsDropped()
    {
        using var run = new PartyFlowRun();
        // Kept so that the check can compare the object itself: the request must not replace the
        // screen state, not even with an equal one.
        var screen = run.App.State.AppState.GuiState.CurrentScreen;
        run.Send(new GUINameInputUpdateRequest("nobody"));
        Assert.Same(screen, run.App.State.AppState.GuiState.CurrentScreen);
        Assert.IsNotType<NameEntryScreenState>(screen);
    }
}
