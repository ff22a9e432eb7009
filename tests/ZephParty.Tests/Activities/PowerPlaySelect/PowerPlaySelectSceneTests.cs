/*
 * Walks the power play choice screen through whole rounds: Begin hands the hub a phase with
 * players and slots, TapSlot picks a card, and the target or group buttons complete the choice,
 * which is then sent to the console. The view is reused from round to round, so several tests call
 * Begin twice and check that nothing of the last pick remains. Player ids, target list positions
 * and slot indices are separate numberings: with player 0 as the local one, Targets[0] stands for
 * player 1 when the others are targeted.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Core.Textures;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.PowerPlay.PowerTarget;
using static ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Activities.PowerPlaySelect;

/// <summary>The power play choice screen on the app's master scene: slots, stages, the targets' arc and the group
/// buttons, tapped as a player would.</summary>
public sealed class PowerPlaySelectSceneTests : ActivitySceneTest
{
    private const int INTRO_FRAMES = ActivitySceneRun.INTRO_FRAMES;

    private PowerPlaySelectScreenView View => Scene.Find<PowerPlaySelectScreenView>();

    private IReadOnlyList<PowerPlaySelectSlotView> Slots => View.slotContainer!.slots;

    private IReadOnlyList<PowerPlaySelectTargetButtonView> Targets => View.targeting!.targets!.Views;

    private DeployAbilityPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;

    /// <summary>
    /// Player 3 is the away one in every test here, whatever the number of players.
    /// </summary>
    private static AbilityDeployTarget Target(int zSlot, bool zLocal = false) => new(zSlot, "face-" + zSlot, Color.White, "P" + zSlot, zLocal, zSlot == 3);

    private static AbilityDeployTarget?[] Players(int zCount) => Enumerable.Range(0, zCount).Select(zI => (AbilityDeployTarget?)Target(zI, zI == 0)).ToArray();

    /// <summary>
    /// Lists the players a card may hit: from 0 for kAll, otherwise from 1 to leave out the local
    /// player. Four players give 0, 1, 2, 3 or 1, 2, 3. zCount is how many of them must be picked,
    /// and zPlayers has to match the number given to Begin.
    /// </summary>
    private static AbilityDeploySlot Slot(PowerPlay.PowerType zType, PowerPlay.PowerTarget zTargeting, int zCount, bool zNew = false, int zPlayers = 4)
        => new(zType, zTargeting, Enumerable.Range(zTargeting == kAll ? 0 : 1, zTargeting == kAll ? zPlayers : zPlayers - 1).ToList(), zNew, zCount, 0);

    /// <summary>
    /// Can be called again in the same test to start the next round. A small zFrames stops before
    /// the intro is over.
    /// </summary>
    private void Begin(AbilityDeploySlot?[] zSlots, bool zFinale = false, int zPlayers = 4, int zFrames = INTRO_FRAMES)
    {
        Run.App.Hub.HandleReceivedEvent(new BeginPowerPlayPhaseMessageReceivedEventArgs(Players(zPlayers), zSlots, zFinale));
        Frames(zFrames);
    }

    /// <summary>
    /// One frame is enough for the stage to change but not for the animations, so callers add
    /// frames when they need those finished.
    /// </summary>
    private void TapSlot(int zSlot)
    {
        Slots[zSlot].button!.ExternalOnClick();
        Frames(1);
    }

    /// <summary>
    /// Collects the messages of the whole test, so after a second round the newest choice is the
    /// last entry.
    /// </summary>
    private List<ClientPowerPlayChoice> Sent => Scene.Sent.OfType<ClientPowerPlayChoice>().ToList();

    [Fact]
    public void ASlotWithoutTargetsGoesStraightToConfirmAndWaitsForTheConsole()
    {
        // Slot 0 needs no targets, so picking it leaves nothing to aim at and the stage skips to
        // CONFIRM.
        Begin(new AbilityDeploySlot?[] { Slot(kBet, kOthers, 0), Slot(kFreeze, kOthers, 1), null });
        Assert.Equal(ePowerPlaySelectScreenStage.SELECTING_ABILITY, View.CurrentStage);

        TapSlot(0);

        Assert.Equal(ePowerPlaySelectScreenStage.CONFIRM, View.CurrentStage);
        Assert.Equal("PowerPlayDescription_Bet", View.summaryText!.StringId);
        Assert.Empty(Sent);
        Assert.True(PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY));
    }

    [Fact]
    public void MovingBetweenAimingAndCompleteKeepsTheScreensTimeline()
    {
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 2), null, null });
        TapSlot(0);
        // Held on to so that the later checks can tell the same timeline from a new one of the
        // same kind.
        var selected = View.selectedPowerPlayTimeline!;
        Assert.Same(selected, View.currentTimeline);
        Frames(INTRO_FRAMES);
        Assert.True(selected.Timeline.HasFinished);

        var choice = (IWritableAbilityDeployChoice)Activity.Choice;
        // The targets go straight into the choice instead of through taps, which allows one to be
        // taken back. The card needs two: with 1 and 2 the targets move to CONFIRM, and after
        // RemoveAt(1) only 1 is left and they return to SELECTING_TARGET.
        choice.TargetSlotIndices.AddRange(new[] { 1, 2 });
        Frames(1);
        Assert.Equal(ePowerPlaySelectScreenStage.CONFIRM, Targets[0].specificSequenceContainer!.currentStage);
        choice.TargetSlotIndices.RemoveAt(1);
        Frames(1);
        Assert.Equal(ePowerPlaySelectScreenStage.SELECTING_TARGET, Targets[0].specificSequenceContainer!.currentStage);

        // Neither move restarted the screen's timeline nor changed the stage it recorded.
        Assert.Same(selected, View.currentTimeline);
        Assert.True(selected.Timeline.HasFinished);
        Assert.Equal(ePowerPlaySelectScreenStage.SELECTING_TARGET, View.CurrentStage);
    }

    [Fact]
    public void NewSlotsSpinTogetherAndRefuseTapsUntilBothLand()
    {
        // Only three frames, to catch the new cards while they still spin.
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1, zNew: true), Slot(kPaint, kOthers, 1), Slot(kBomb, kOthers, 1, zNew: true) }, zFrames: 3);

        Assert.True(Slots[0].sequenceContainer!.IsNewPowerPlayTimelineRunning);
        Assert.True(Slots[2].sequenceContainer!.IsNewPowerPlayTimelineRunning);
        // The middle slot is not new, yet it refuses taps as well until the spinning ones have
        // landed.
        Assert.All(Slots, zS => Assert.False(zS.button!.IsInteractivityEnabled));
        Assert.True(Slots[0].emptySlotVisuals!.ActiveSelf);

        Frames(150);

        Assert.All(Slots, zS => Assert.False(zS.sequenceContainer!.IsNewPowerPlayTimelineRunning));
        Assert.All(Slots, zS => Assert.True(zS.button!.IsInteractivityEnabled));
        Assert.Equal(new[] { "PowerPlayIcon_Freeze", "PowerPlayIcon_Paint", "PowerPlayIcon_Bomb" }, Slots.Select(zS => zS.iconSprite!.SpriteName));
    }

    [Fact]
    public void AnotherSlotTakesTheChoiceAndTheFirstCanBeTappedAgain()
    {
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 2), Slot(kPaint, kOthers, 2), Slot(kBomb, kOthers, 2) });
        TapSlot(0);
        Frames(INTRO_FRAMES);
        // The chosen slot cannot be tapped a second time; it opens again only when another slot
        // takes over the choice.
        Assert.False(Slots[0].button!.IsInteractivityEnabled);

        TapSlot(2);
        Frames(2);

        Assert.Equal(2, Activity.Choice.AbilitySlotIndex);
        Assert.False(Slots[0].buttonToggleView!.IsToggled);
        Assert.True(Slots[2].buttonToggleView!.IsToggled);
        Assert.True(Slots[0].button!.IsInteractivityEnabled);
        Assert.False(Slots[2].button!.IsInteractivityEnabled);
    }

    [Fact]
    public void TheFinaleShowsOnlyTheMiddleSlot()
    {
        // The card is given at index 0 but appears in the middle view, so tests of the finale tap
        // slot 1.
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1) }, zFinale: true);

        Assert.True(Slots[1].slotVisuals!.ActiveSelf);
        // The outer slots hide their empty look too, so nothing at all is left at the sides.
        foreach (int i in new[] { 0, 2 })
        {
            Assert.False(Slots[i].slotVisuals!.ActiveSelf);
            Assert.False(Slots[i].emptySlotVisuals!.ActiveSelf);
        }
    }

    [Fact]
    public void FiveOtherPlayersSitOnTheArcThirtyDegreesApartWithTheMiddleOneStraightBelowTheRing()
    {
        // Six players leave five targets once the local player is taken out.
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1, zPlayers: 6), null, null }, zPlayers: 6);

        Assert.Equal(5, Targets.Count);
        Assert.Equal(30f, View.targeting!.targets!.AngleBetweenTargets);
        // The angle is measured from straight down: a target at (0, -r) gives 0, and one to the
        // right of it gives a positive angle. Rounding to whole degrees absorbs float error.
        // Select is lazy, so the check on Y runs only when the comparison below walks through the
        // angles.
        var angles = Targets.Select(zT =>
        {
            var p = zT.Transform.LocalPosition;
            Assert.True(p.Y < 0f);
            return MathF.Round(MathF.Atan2(p.X, -p.Y) * 180f / MathF.PI);
        });
        Assert.Equal(new[] { -60f, -30f, 0f, 30f, 60f }, angles);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, Targets.Select(zT => zT.Identifier));
    }

    [Fact]
    public void APickedTargetNoLongerReactsAndAnAwayPlayerIsGreyButAllowed()
    {
        // Two targets are needed, so the first pick leaves the choice open and the other buttons
        // can still be checked.
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 2), null, null });
        Assert.All(Targets, zT => Assert.False(zT.button!.IsInteractivityEnabled));
        TapSlot(0);
        Frames(2);
        Assert.All(Targets, zT => Assert.True(zT.button!.IsInteractivityEnabled));

        Targets[0].button!.ExternalOnClick();
        Frames(2);

        Assert.Equal(new[] { 1 }, Activity.Choice.TargetSlotIndices);
        Assert.False(Targets[0].button!.IsInteractivityEnabled);
        Assert.True(Targets[0].buttonToggleView!.IsToggled);
        Assert.True(Targets[1].button!.IsInteractivityEnabled);
        // The away player is found by id; the tag and the tint mark the absence, while the loop
        // above has shown the button could be tapped.
        var away = Targets.Single(zT => zT.Identifier == 3);
        Assert.True(away.awayLabel!.ActiveSelf);
        Assert.Equal(away.awayTintColor, away.photoDisplay!.Color);
    }

    [Fact]
    public void TheArcsPortraitsAndFramesAreSolidBothBeforeAndAfterAPowerPlayIsPicked()
    {
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1), null, null });
        // The same view is kept across the pick, so both checks look at one portrait before and
        // after it unlocks.
        var target = Targets.First(zT => zT.Identifier == 1);

        // Checks the portrait and the widgets up to one depth step above it. Labels and widgets
        // without width are left out, as they cannot serve as a solid backing.
        void AssertSolid(bool zUnlocked)
        {
            Assert.Equal(zUnlocked, target.unlockedVisuals!.ActiveSelf);
            Assert.Equal(1f, target.photoDisplay!.Color.a);
            // Nothing drawn with the portrait lets the ring and the rays behind show through it.
            var drawn = target.SceneObject.GetComponentsInChildren<Widget>(false)
                .Where(zW => zW.Depth <= target.photoDisplay.Depth + 1 && zW is not Label && zW.Width > 0f);
            Assert.All(drawn, zW => Assert.True(zW.Color.a >= 1f, zW.SceneObject.Name + " is see-through"));
        }

        // Before a card is picked no portrait can be chosen: darker, but solid.
        AssertSolid(false);
        var locked = target.photoDisplay!.Color;
        // Darker in all three channels, while AssertSolid has already required full alpha: the
        // locked look comes from the tint, not from transparency.
        Assert.True(locked.r < 1f && locked.g < 1f && locked.b < 1f);
        TapSlot(0);
        Frames(2);
        AssertSolid(true);
        Assert.Equal(Color.White, target.photoDisplay.Color);
    }

    /// <summary>
    /// kAll takes in the local player and sends four ids starting at 0, while kAllOthers leaves
    /// that player out and sends three.
    /// </summary>
    [Theory]
    [InlineData(kFlashpoints, kAll, 4, true, new[] { 0, 1, 2, 3 })]
    [InlineData(kPaint, kAllOthers, 3, false, new[] { 1, 2, 3 })]
    public void AGroupPowerPlayHidesTheTargetsAndItsGroupButtonSendsTheWholeGroup(PowerPlay.PowerType zType, PowerPlay.PowerTarget zTargeting, int zCount,
        bool zFlashpoints, int[] zSent)
    {
        Begin(new AbilityDeploySlot?[] { Slot(zType, zTargeting, zCount), null, null });
        TapSlot(0);
        Frames(INTRO_FRAMES);

        Assert.All(Targets, zT => Assert.False(zT.SceneObject.ActiveSelf));
        // Each kind of group card has its own area; the shared base type lets both cases run the
        // same checks.
        PowerPlaySelectGroupAreaView area = zFlashpoints ? View.targeting!.flashpointsView! : View.targeting!.targetAllView!;
        var button = area.button!;
        Assert.Equal(zFlashpoints ? 4 : 3, button.NumPlayers);
        Assert.True(button.SceneObject.ActiveInHierarchy);
        Assert.True(area.introTimeline!.Timeline.HasFinished);

        // One press fills the whole choice and sends it, with no single target tapped.
        button.ExternalOnClick();
        Frames(1);

        var sent = Assert.Single(Sent);
        Assert.Equal(zSent, sent.TargetSlotIndex);
    }

    [Theory]
    [InlineData(kFlashpoints, kAll, 4, true)]
    [InlineData(kPaint, kAllOthers, 3, false)]
    public void TheNextRoundStartsWithTheGroupButtonOutAndUnlit(PowerPlay.PowerType zType, PowerPlay.PowerTarget zTargeting, int zCount, bool zFlashpoints)
    {
        Begin(new AbilityDeploySlot?[] { Slot(zType, zTargeting, zCount), null, null });
        TapSlot(0);
        Frames(INTRO_FRAMES);
        PowerPlaySelectGroupAreaView area = zFlashpoints ? View.targeting!.flashpointsView! : View.targeting!.targetAllView!;
        area.button!.ExternalOnClick();
        // Leaves time for the old screen to finish going out, so the next Begin starts a fresh
        // round and does not cut into the exit.
        Frames(INTRO_FRAMES * 2);
        Assert.Single(Sent);

        Begin(new AbilityDeploySlot?[] { Slot(zType, zTargeting, zCount), Slot(kFreeze, kOthers, 1), null });

        Assert.Equal(ePowerPlaySelectScreenStage.SELECTING_ABILITY, View.CurrentStage);
        // The scale that brings the group in and out sits on the button's parent. The button's own
        // scale must be back at 1, or the group would return at the wrong size.
        var body = area.button!.SceneObject.Parent!;
        Assert.True(body.Transform.LocalScale.X < 0.1f, "group still shown at scale " + body.Transform.LocalScale.X);
        // The segments lit by the last press must have faded to nothing, or the new round would
        // open with the button looking pressed.
        Assert.All(area.selectVisualSegments, zS => Assert.Equal(0f, zS.segment!.Color.a));
        Assert.Equal(1f, area.button!.Transform.LocalScale.X, 3);

        // A group power play picked again comes back in and lights up again.
        TapSlot(0);
        Frames(INTRO_FRAMES);
        Assert.True(area.button!.SceneObject.ActiveInHierarchy);
        Assert.Equal(1f, body.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void TheLeavingScreenKeepsShowingTheChoiceAndTakesNoMoreTaps()
    {
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1), null, null });
        TapSlot(0);
        Frames(2);

        // The card needs one target, so this tap on player 2 completes the choice and starts the
        // exit.
        Targets[1].button!.ExternalOnClick();
        Frames(2);

        var screen = Assert.IsType<PowerPlaySelectScreenState>(Scene.Screen);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, screen.TransitionPhase);
        Assert.True(screen.HasSetScreenState);
        // The leaving screen reads the pick from its own state, which keeps the toggles right
        // during the exit.
        Assert.Equal(new[] { 2 }, screen.ChoiceTargetSlotIndices);
        Assert.True(Targets[1].buttonToggleView!.IsToggled);
        Assert.All(Targets, zT => Assert.False(zT.button!.IsInteractivityEnabled));
        Assert.Equal(new[] { 2 }, Assert.Single(Sent).TargetSlotIndex);
    }

    /// <summary>
    /// Needs both an active label and some alpha, because a label can be active and still be faded
    /// out completely.
    /// </summary>
    private bool SummaryShows
    {
        get
        {
            var label = View.summaryText!.SceneObject.GetComponent<ZephParty.Engine.Gui.Label>()!;
            return label.SceneObject.ActiveInHierarchy && label.Color.a > 0f;
        }
    }

    [Fact]
    public void TheSummaryShowsOnlyWithAChosenSlotSoTheNextRoundDoesNotDescribeTheLastPick()
    {
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1), Slot(kPaint, kOthers, 1), null });
        Assert.False(SummaryShows);
        TapSlot(0);
        Frames(INTRO_FRAMES);
        Assert.True(SummaryShows);
        Assert.Equal("PowerPlayDescription_Freeze", View.summaryText!.StringId);
        Targets[1].button!.ExternalOnClick();
        Frames(INTRO_FRAMES * 2);
        Assert.Single(Sent);

        // The second round uses another card in the finale, so text left from the first would
        // still read Freeze and be noticed.
        Begin(new AbilityDeploySlot?[] { Slot(kPaint, kOthers, 1) }, zFinale: true);
        Assert.Equal(ePowerPlaySelectScreenStage.SELECTING_ABILITY, View.CurrentStage);
        Assert.False(SummaryShows);
        TapSlot(1);
        Frames(INTRO_FRAMES);
        Assert.True(SummaryShows);
        Assert.Equal("PowerPlayDescription_Paint", View.summaryText!.StringId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRingShowsTheRainbowPictureOnlyInRainbowMode(bool zRainbow)
    {
        // The mode is set before the phase begins, so the ring is built up with it already known.
        Run.Send(new PartyGameSetIsRainbowModeRequest(zRainbow));
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1) }, zFinale: true);

        var circle = View.slotCircle!;
        Assert.Equal(zRainbow, circle.SceneObject.ActiveSelf);
        Assert.Equal(zRainbow ? PowerPlaySelectScreenSlotCircleView.RAINBOW_IMAGE : null, circle.PathToDisplayedImage);
        // The basic texture stays on the ring's widget in both modes; only the path of the
        // displayed picture differs.
        Assert.Same(circle.basicTex, circle.basicWidget!.MainTexture);
    }

    [Fact]
    public void TheTargetsShowAPortraitThatArrivesDuringThePhaseAndThoseHeldBeforeTheNextPhase()
    {
        var store = DebugTextureProvider.Instance!;
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1), null, null });
        Assert.Equal("face-1", Activity.Targets[1]!.ImageId);
        // Remembered so that the check below proves the picture really changed when the portrait
        // arrived.
        var before = Targets[0].photoDisplay!.MainTexture;

        store.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.RGB24, false), "face-1", false);
        // A single frame has to be enough for the button to pick up the portrait, with no new
        // phase.
        Frames(1);

        var face1 = store.GetTexture("face-1")!.Texture2D;
        Assert.NotSame(before, face1);
        Assert.Same(face1, Targets[0].photoDisplay!.MainTexture);

        TapSlot(0);
        Frames(2);
        Targets[0].button!.ExternalOnClick();
        Frames(INTRO_FRAMES * 2);
        Assert.Single(Sent);

        // Between the phases the other portraits come in; the next phase shows them on the same buttons.
        store.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.RGB24, false), "face-2", false);
        store.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.RGB24, false), "face-3", false);
        Begin(new AbilityDeploySlot?[] { Slot(kPaint, kOthers, 1), null, null });

        // The ids are the same as in the first round, so the buttons have no change of player to
        // prompt a new picture.
        Assert.Equal(new[] { 1, 2, 3 }, Targets.Select(zT => zT.Identifier));
        Assert.All(Targets, zT => Assert.Same(store.GetTexture("face-" + zT.Identifier)!.Texture2D, zT.photoDisplay!.MainTexture));
        TapSlot(0);
        Frames(2);
        Targets[2].button!.ExternalOnClick();
        Frames(2);
        Assert.Equal(new[] { 3 }, Sent.Last().TargetSlotIndex);
    }

    /// <summary>The buttons outlive a round: a portrait the store replaced or let go between the phases is read again,
    /// not the texture the store destroyed with it.</summary>
    [Theory]
    [InlineData("replaced")]
    [InlineData("removed")]
    public void ThePortraitIsReadAgainWhenTheStoreChangedItBetweenThePhases(string zChange)
    {
        // All three portraits are stored before the first phase, so the button starts out with a
        // real one and not a substitute.
        var store = DebugTextureProvider.Instance!;
        foreach (var id in new[] { "face-1", "face-2", "face-3" })
            store.StoreTexture(new BitmapTextureHolder(new Texture2D(8, 8, TextureFormat.RGBA32, false), id), id, false);
        Begin(new AbilityDeploySlot?[] { Slot(kFreeze, kOthers, 1), null, null });
        var first = Targets[0].photoDisplay!.MainTexture;
        Assert.Same(store.GetTexture("face-1")!.Texture2D, first);
        TapSlot(0);
        Frames(2);
        Targets[0].button!.ExternalOnClick();
        Frames(INTRO_FRAMES * 2);

        // The replacement has another size but the same id, so the id alone does not tell the
        // button that its texture is out of date.
        if (zChange == "replaced") store.StoreTexture(new BitmapTextureHolder(new Texture2D(6, 6, TextureFormat.RGBA32, false), "face-1"), "face-1", false);
        else store.RemoveTexture("face-1", false);
        Begin(new AbilityDeploySlot?[] { Slot(kPaint, kOthers, 1), null, null });

        var shown = Targets[0].photoDisplay!.MainTexture;
        Assert.NotSame(first, shown);
        // Holds in both cases: even after the removal the store must still give a texture for the
        // id, and the button must show that very one.
        Assert.Same(store.GetTexture("face-1")!.Texture2D, shown);
        // A texture kept from the first round could still be referenced after its destruction, so
        // being present is not enough.
        Assert.False(((Texture2D)shown!).IsDestroyed);
    }
}
