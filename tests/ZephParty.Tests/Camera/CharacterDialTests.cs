/*
 * Checks how a single character on the avatar dial looks and responds, without the full app.
 * Choice builds the view by hand in a headless world and Selection builds the party state it is
 * refreshed with. RefreshView then turns the stage, the locked id and the availability into the
 * marker and the button states that the tests read. The look itself is checked through the static
 * PhaseDetail alone.
 */
using ZephParty.Camera.Profile;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Tests.Camera;

public class CharacterDialTests
{
    /// <summary>
    /// The marker is a child object and is returned beside the view, so that a test can read
    /// whether it is shown.
    /// </summary>
    private static (ProfileAvatarPortraitCharacterChoiceView Choice, SceneObject NotAllowed) Choice(HeadlessHost zHost, ePlayerAvatarType zCharacter)
    {
        var o = new SceneObject("choice", zHost.World);
        var notAllowed = new SceneObject("not allowed", zHost.World);
        notAllowed.SetParent(o, false);
        var button = o.AddComponent<GuiSimpleButtonView>();
        var drag = o.AddComponent<ProfileAvatarPortraitDialDragView>();
        var choice = (ProfileAvatarPortraitCharacterChoiceView)o.AddComponent(new ProfileAvatarPortraitCharacterChoiceView
        {
            button = button, scrollButton = drag, notAllowedVisual = notAllowed, character = zCharacter,
            visualContainer = (ProfileAvatarPortraitCharacterVisualContainer)o.AddComponent(new ProfileAvatarPortraitCharacterVisualContainer()),
        });
        // The view is prepared once its parts are assigned and before a test calls RefreshView.
        choice.BeforeFirstRefresh();
        return (choice, notAllowed);
    }

    private static PartyAvatarSelectionState Selection(ePartyAvatarSelectionStage zStage, string zLocked, params string[] zTaken)
    {
        var state = new PartyAvatarSelectionState();
        // The setters are reached through the writable interface. Only the ids in zTaken get an
        // availability entry here.
        IWritablePartyAvatarSelectionState w = state;
        w.CurrentStage = zStage;
        w.LockedAvatarID = zLocked;
        foreach (var id in zTaken) w.AvatarAvailability[id] = ePartyAvatarAvailability.UNAVAILABLE;
        return state;
    }

    /// <summary>
    /// PhaseDetail takes the opposite of zAnySelected, hence the negation. The ONE phases apply
    /// while nothing is selected and differ by reservation; once something is selected, the TWO
    /// phases tell all four pairs of selection and reservation apart.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, eProfileAvatarVisualPhaseType.ONE_FREE)]
    [InlineData(false, true, true, eProfileAvatarVisualPhaseType.ONE_RESERVED)]
    [InlineData(true, false, false, eProfileAvatarVisualPhaseType.TWO_FREE)]
    [InlineData(true, true, false, eProfileAvatarVisualPhaseType.TWO_SELECTED)]
    [InlineData(true, false, true, eProfileAvatarVisualPhaseType.TWO_RESERVED_NOT_SELECTED)]
    [InlineData(true, true, true, eProfileAvatarVisualPhaseType.TWO_RESERVED_SELECTED)]
    public void TheLookFollowsPhaseSelectionAndReservation(bool zAnySelected, bool zSelected, bool zReserved, eProfileAvatarVisualPhaseType zPhase)
        => Assert.Equal(zPhase, ProfileAvatarPortraitCharacterVisualContainer.PhaseDetail(!zAnySelected, zSelected, zReserved));

    /// <summary>
    /// Both characters are unavailable and only the spaceman is also the locked one, so the marker
    /// must depend on more than availability. The wizard's button stays enabled although its marker
    /// shows.
    /// </summary>
    [Fact]
    public void ACharacterAnotherPlayerHoldsShowsItsMarkerAndStaysTappableButTheOwnLockedOneIsNeverReserved()
    {
        var host = new HeadlessHost();
        var (spaceman, spacemanMarker) = Choice(host, ePlayerAvatarType.SPACEMAN);
        var (wizard, wizardMarker) = Choice(host, ePlayerAvatarType.WIZARD);
        var state = Selection(ePartyAvatarSelectionStage.NOT_CHOSEN, spaceman.RepresentedCharacterId, spaceman.RepresentedCharacterId, wizard.RepresentedCharacterId);
        spaceman.RefreshView(state, true);
        wizard.RefreshView(state, true);
        Assert.False(spacemanMarker.ActiveSelf);
        Assert.True(wizardMarker.ActiveSelf);
        Assert.True(wizard.button!.IsInteractivityEnabled);
    }

    /// <summary>
    /// While a lock is requested a tap is refused but the dial can still be dragged. In these rows
    /// dragging follows zScrollActive, and the button needs a stage that accepts a choice as well.
    /// </summary>
    [Theory]
    [InlineData(ePartyAvatarSelectionStage.REQUESTING_LOCK, true, false, true)]
    [InlineData(ePartyAvatarSelectionStage.NOT_CHOSEN, true, true, true)]
    [InlineData(ePartyAvatarSelectionStage.CHOICE_LOCKED, false, false, false)]
    public void ButtonsWaitWhileALockIsAskedForAndNothingRespondsOnceTheDialIsOff(ePartyAvatarSelectionStage zStage, bool zScrollActive,
        bool zButton, bool zDrag)
    {
        var host = new HeadlessHost();
        var (choice, _) = Choice(host, ePlayerAvatarType.COWGIRL);
        choice.RefreshView(Selection(zStage, ""), zScrollActive);
        Assert.Equal(zButton, choice.button!.IsInteractivityEnabled);
        Assert.Equal(zDrag, choice.scrollButton!.IsInteractivityEnabled);
    }
}
