/*
 * Checks the AR effects screen at two levels: the list logic (stepping with wrap, building the
 * list of effects), called directly without an app, and the running screen. In the running tests,
 * Open sends the screen change and steps the app, the view is then found in the world, its arrows
 * are clicked and a step follows. Screen() reads the resulting choice from the global
 * StateManager, so it has to come after Open. The last test follows the choice on to the props
 * worn by the tracked face.
 */
using ZephParty.Camera.ArEffects;
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;
using static ZephParty.Camera.ArEffects.ArEffectsScreenDirectionButton;

namespace ZephParty.Tests.Camera;

public class ArEffectsScreenTests
{
    /// <summary>
    /// The order matters: INVALID stands first and LOVER last, which gives the wrap cases their
    /// expected values. PRINCESS has to stay out, since two cases need a type that the list lacks.
    /// </summary>
    private static readonly List<ArEffectsScreenView.EffectDetails> three = new()
    {
        new(ePropType.INVALID, "none"), new(ePropType.WIZARD, "wizard"), new(ePropType.LOVER, "lover"),
    };

    /// <summary>
    /// With three entries, right from LOVER (index 2) reaches 3 and wraps to 0, INVALID; left from
    /// INVALID (index 0) reaches -1 and wraps to 2, LOVER. NONE hands back the current type
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(ePropType.INVALID, eDirection.RIGHT, ePropType.WIZARD)]
    [InlineData(ePropType.LOVER, eDirection.RIGHT, ePropType.INVALID)]
    [InlineData(ePropType.INVALID, eDirection.LEFT, ePropType.LOVER)]
    [InlineData(ePropType.WIZARD, eDirection.NONE, ePropType.WIZARD)]
    // A type the list lacks counts as the position before the first: right gives the first, left two before the end.
    [InlineData(ePropType.PRINCESS, eDirection.RIGHT, ePropType.INVALID)]
    [InlineData(ePropType.PRINCESS, eDirection.LEFT, ePropType.WIZARD)]
    public void ArrowsStepThroughTheListAndWrap(ePropType zCurrent, eDirection zDirection, ePropType zExpected)
    {
        Assert.Equal(zExpected, ArEffectsScreenView.NextPropType(three, zCurrent, zDirection));
    }

    /// <summary>
    /// Null means "no change" and differs from INVALID, which is a real choice, the one without
    /// props.
    /// </summary>
    [Fact]
    public void AnEmptyListLeavesTheChoiceAlone()
    {
        Assert.Null(ArEffectsScreenView.NextPropType(new List<ArEffectsScreenView.EffectDetails>(), ePropType.WIZARD, eDirection.RIGHT));
    }

    [Fact]
    public void TheListTakesTheScenesPropSetsAndWithoutAnyNamesEveryType()
    {
        var sets = new List<FacePropSetTemplate> { new() { propType = ePropType.INVALID, readableName = "No props" }, new() { propType = ePropType.WIZARD, readableName = "Wizard" } };
        Assert.Equal(new[] { "No props", "Wizard" }, ArEffectsViewsBuilder.Effects(sets).Select(zE => zE.ReadableName));
        // Null instead of a list selects the fallback: one entry per enum value in ascending
        // order, each with a readable name that differs from its enum name.
        var fallback = ArEffectsViewsBuilder.Effects(null);
        Assert.Equal(Enum.GetValues<ePropType>().Order(), fallback.Select(zE => zE.PropType));
        Assert.Equal("No props", fallback[0].ReadableName);
        Assert.DoesNotContain(fallback, zE => zE.ReadableName == zE.PropType.ToString());
    }

    [Fact]
    public void InTheAppTheListNamesEveryPropTypeOnce()
    {
        // Each flag describes one camera of the run, true for a front one, so this run has a front
        // camera at index 0 and a rear one at index 1.
        using var run = new CameraRun(true, false);
        Open(run);
        var effects = run.Flow.App.World.FindFirst<ArEffectsScreenView>()!.effects;
        // Both sides are sorted, so only a missing or repeated type fails here; the list may order
        // its entries freely as long as INVALID comes first, which is checked below.
        Assert.Equal(Enum.GetValues<ePropType>().Order(), effects.Select(zE => zE.PropType).Order());
        Assert.All(effects, zE => Assert.False(string.IsNullOrWhiteSpace(zE.ReadableName)));
        Assert.Equal(ePropType.INVALID, effects[0].PropType);
    }

    private static void Open(CameraRun zRun)
    {
        // The 40 steps give the screen change time to finish; a test that looked for the view or
        // the screen state right after the send could still meet the previous screen.
        zRun.Send(new GuiChangeScreenRequest(eGuiScreenType.AR_EFFECTS, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
        zRun.Step(40);
    }

    /// <summary>
    /// Looks the state up anew on each call, so a new visit is seen too. The cast throws if another
    /// screen is current.
    /// </summary>
    private static ArEffectsScreenState Screen() => (ArEffectsScreenState)StateManager.Instance!.AppState.GuiState.CurrentScreen!;

    [Fact]
    public void TheRightArrowCyclesTheWholeListAndTheLabelFollows()
    {
        using var run = new CameraRun(true, false);
        Open(run);
        var view = run.Flow.App.World.FindFirst<ArEffectsScreenView>()!;
        Assert.Equal(ePropType.INVALID, Screen().CurrentPropType);
        Assert.Equal(view.effects[0].ReadableName, view.nameLabel!.Text);

        view.rightButton!.ExternalOnClick();
        run.Step();
        Assert.Equal(view.effects[1].PropType, Screen().CurrentPropType);
        Assert.Equal(view.effects[1].ReadableName, view.nameLabel.Text);
        // Starting at 1 makes Count - 1 clicks, which with the click above adds up to one full
        // round back to index 0. No step runs between them, so each click has to count by itself
        // and not just once per frame.
        for (int i = 1; i < view.effects.Count; i++) view.rightButton.ExternalOnClick();
        run.Step();
        Assert.Equal(ePropType.INVALID, Screen().CurrentPropType);

        view.leftButton!.ExternalOnClick();
        run.Step();
        Assert.Equal(view.effects[^1].PropType, Screen().CurrentPropType);
    }

    [Fact]
    public void BackReturnsToTheMainMenuAndANewVisitStartsWithoutProps()
    {
        using var run = new CameraRun(true, false);
        Open(run);
        run.Flow.App.World.FindFirst<ArEffectsScreenView>()!.rightButton!.ExternalOnClick();
        run.Step();
        // Without this check the final INVALID would prove nothing, as the choice might not have
        // changed in the first place.
        Assert.NotEqual(ePropType.INVALID, Screen().CurrentPropType);
        run.Flow.App.Hub.HandleReceivedEvent(new GuiBackEventArgs());
        run.Step(60);
        Assert.Equal(eGuiScreenType.INITIAL, StateManager.Instance!.AppState.GuiState.CurrentScreen!.ScreenType);
        Open(run);
        Assert.Equal(ePropType.INVALID, Screen().CurrentPropType);
    }

    [Fact]
    public void TheTrackedFaceWearsTheSetTheArrowsChoseAfterTheSwapPause()
    {
        using var run = new CameraRun(true, false);
        Open(run);
        var visibility = FaceDetectionRootObject.Instance!.FaceVisibility!;
        Assert.Equal(FaceVisibility.eVisibilityType.SELECTION, visibility.VisibiltyType);
        Assert.Equal(ePropType.INVALID, visibility.currentVisibilitySelection?.PropType);
        run.Flow.App.World.FindFirst<ArEffectsScreenView>()!.rightButton!.ExternalOnClick();
        // Shortly after the click the face is in the pause between two sets; the advance by 0.8
        // outlasts that pause, and only then is the new set compared with the screen's choice.
        run.Step(2);
        Assert.Equal(FaceVisibility.eState.WAIT, FaceDetectionRootObject.FaceVisibilityShowState());
        run.Advance(0.8f);
        Assert.Equal(FaceVisibility.eState.SHOWING_AVATAR, FaceDetectionRootObject.FaceVisibilityShowState());
        Assert.Equal(Screen().CurrentPropType, visibility.currentVisibilitySelection?.PropType);
    }
}
