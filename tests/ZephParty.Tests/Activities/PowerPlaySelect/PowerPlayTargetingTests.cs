/*
 * Drives the power play choice from the opening message to the request for the console. Each test
 * begins the phase through the hub, raises slot and target taps as events, and then looks at what
 * came out. Two recorders take the place of the sound and console processors and write into lists
 * held by the test instance: the requests sent, the sounds played, and the order between the two.
 * While a choice is still open it is read back from the activity state instead. The hub must be
 * wired and the playing stage entered before the phase begins, and a slot tap comes before any
 * target taps.
 */
using ZephParty.Activities;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Core.Hub;
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.State;
using static ZephParty.Party.Messages.PowerPlay.PowerTarget;
using static ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Activities.PowerPlaySelect;

/// <summary>The power play choice through the hub: slot and target taps as the screen raises them, the targeting
/// rules, and what reaches the console.</summary>
public sealed class PowerPlayTargetingTests : IDisposable
{
    private readonly PartyStateFixture state = new();
    private readonly EventProcessorSystem hub = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so these lists start empty and
    /// nothing has to be cleared between rows of a theory.
    /// </summary>
    private readonly List<SendAbilityDeployChoiceMessageRequest> sent = new();
    private readonly List<SoundEvent.eSoundEvent> sounds = new();
    /// <summary>
    /// Sound names and the word "send" share this list, because the two separate lists can't show
    /// which of them came first.
    /// </summary>
    private readonly List<string> order = new();

    public PowerPlayTargetingTests()
    {
        // The taps' own requests run inside the wrapped requests, out of the hub's sight: the sounds and the send
        // are recorded where they are processed.
        var system = new RequestProcessorSystem(new CameraRequestProcessor(), new ChoiceRecorder(this), new PartyGameRequestProcessor(),
            new PassPlayGameRequestProcessor(), new ActivityRequestProcessor(), new GUIRequestProcessor(), new AppRequestProcessor(),
            new SoundRecorder(this), new DebugRequestProcessor(), new PermissionsRequestProcessor());
        // Begin and Tap both go through this hub, so its processors have to be in place before the
        // first event is raised.
        hub.Wire(system, new InputHandlerSystem());
        state.EnterPlaying().CurrentPlayingStage = ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES;
    }

    /// <summary>
    /// Overrides the one request that carries the choice and doesn't call the base, so the choice
    /// ends here as a list entry. Other console requests keep the base class's handling.
    /// </summary>
    private sealed class ChoiceRecorder : ConsoleConnectivityRequestProcessor
    {
        private readonly PowerPlayTargetingTests owner;

        public ChoiceRecorder(PowerPlayTargetingTests zOwner) => owner = zOwner;

        public override void ProcessRequest(SendAbilityDeployChoiceMessageRequest zR)
        {
            owner.sent.Add(zR);
            owner.order.Add("send");
        }
    }

    /// <summary>
    /// Stores the enum value for counting and its text for ordering. ToString gives the member's
    /// name, which is why the order test can compare it with nameof.
    /// </summary>
    private sealed class SoundRecorder : SoundRequestProcessor
    {
        private readonly PowerPlayTargetingTests owner;

        public SoundRecorder(PowerPlayTargetingTests zOwner) => owner = zOwner;

        public override void ProcessRequest(SoundPlayRequest zR)
        {
            owner.sounds.Add(zR.Sound);
            owner.order.Add(zR.Sound.ToString());
        }
    }

    public void Dispose() => state.Dispose();

    /// <summary>
    /// Slot 0 is the only one given true for the flag after the name, in line with its part as the
    /// local player in the group button test.
    /// </summary>
    private static AbilityDeployTarget Target(int zSlot) => new(zSlot, "face-" + zSlot, Color.White, "P" + zSlot, zSlot == 0, false);

    private static readonly AbilityDeployTarget?[] FOUR_PLAYERS = { Target(0), Target(1), Target(2), Target(3) };

    /// <summary>
    /// Without zValid the slot allows players 1 to 3, so slot 0 is left out. Indices passed at the
    /// end replace that list: after a count of 1 and a server index of 0, the values 1, 2 allow
    /// only those two players.
    /// </summary>
    private static AbilityDeploySlot Slot(PowerPlay.PowerType zType, PowerPlay.PowerTarget zTargeting, int zCount, int zServer, params int[] zValid)
        => new(zType, zTargeting, zValid.Length > 0 ? zValid.ToList() : new List<int> { 1, 2, 3 }, false, zCount, zServer);

    /// <summary>
    /// A null in zSlots stands for an empty position, and fewer than three slots may be passed, as
    /// the finale test does.
    /// </summary>
    private void Begin(bool zFinale, params AbilityDeploySlot?[] zSlots)
        => hub.HandleReceivedEvent(new BeginPowerPlayPhaseMessageReceivedEventArgs(FOUR_PLAYERS, zSlots, zFinale));

    /// <summary>
    /// Looks the state up at each use and expects it to exist, so the tests read it only while the
    /// choice has not been sent.
    /// </summary>
    private DeployAbilityPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;

    private void Tap(PowerPlaySelectScreenUserInputEventArgs zE) => hub.HandleReceivedEvent(zE);

    /// <summary>
    /// The columns are the targeting, the slot's target count, the taps, the targets sent (null
    /// when nothing may go out), the targets left in the choice, and the number of confirm sounds.
    /// The fifth column is compared only in rows that send nothing.
    /// </summary>
    public static TheoryData<PowerPlay.PowerTarget, int, int[], int[]?, int[], int> TargetTables => new()
    {
        // One target: every tap replaces the choice, plays the sound and sends at once.
        { kOthers, 1, new[] { 2 }, new[] { 2 }, new[] { 2 }, 1 },
        // Two targets: the first waits, a second tap on it drops it without a sound.
        { kOthers, 2, new[] { 1 }, null, new[] { 1 }, 1 },
        { kOthers, 2, new[] { 1, 1 }, null, Array.Empty<int>(), 1 },
        { kOthers, 2, new[] { 1, 2 }, new[] { 1, 2 }, new[] { 1, 2 }, 2 },
        // Several of the same player: the same one is added until the count is reached.
        { kMultipleOthers, 3, new[] { 1, 1, 1 }, new[] { 1, 1, 1 }, new[] { 1, 1, 1 }, 3 },
        // No target needed: the first tap still takes one and sends at once.
        { kOthers, 0, new[] { 3 }, new[] { 3 }, new[] { 3 }, 1 },
    };

    /// <summary>
    /// In the row with a count of 2 and taps 1, 1, the first tap adds player 1 with a sound and the
    /// second removes it silently. That leaves one sound, no targets and an open activity.
    /// </summary>
    [Theory]
    [MemberData(nameof(TargetTables))]
    public void TargetTapsReplaceDropOrRepeatByTheSlotAndSendOnceComplete(PowerPlay.PowerTarget zTargeting, int zCount, int[] zTaps,
        int[]? zSent, int[] zTargetsAfter, int zConfirmSounds)
    {
        Begin(false, Slot(kFreeze, zTargeting, zCount, 0), null, null);
        Tap(new PowerPlaySelectAbilitySelectedEvent(0));
        foreach (int t in zTaps) Tap(new PowerPlaySelectTargetSelectedEvent(true, t));

        Assert.Equal(zConfirmSounds, sounds.Count(zS => zS == SoundEvent.eSoundEvent.POWER_PLAY_CONFIRM_TARGET));
        Assert.Equal(SoundEvent.eSoundEvent.POWER_PLAY_SELECT_SLOT_SELECT, sounds[0]);
        // A null expectation means the choice is incomplete, so the activity must still be running
        // and its targets can be read.
        if (zSent == null)
        {
            Assert.Empty(this.sent);
            Assert.Equal(zTargetsAfter, Activity.Choice.TargetSlotIndices);
            Assert.True(PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY));
            return;
        }
        // Assert.Single fails on a second request too, which covers the "once" in the test's name.
        // The local hides the field of the same name, hence the this.
        var sent = Assert.Single(this.sent);
        Assert.Equal(zSent, sent.TargetIndices);
        Assert.Equal(0, sent.ServerSlotIndex);
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
    }

    /// <summary>
    /// Both slots take two targets and get one, so nothing is sent and the choice stays readable.
    /// Player 1 goes when slot 2 is tapped, while player 3 survives the second tap on slot 2.
    /// </summary>
    [Fact]
    public void AnotherSlotEmptiesTheTargetsAndTheSameSlotKeepsThemWhileTheResultsMarkEveryPick()
    {
        Begin(false, Slot(kFreeze, kOthers, 2, 0), Slot(kBomb, kOthers, 2, 1), Slot(kPaint, kOthers, 2, 2));
        Tap(new PowerPlaySelectAbilitySelectedEvent(0));
        Tap(new PowerPlaySelectTargetSelectedEvent(true, 1));

        Tap(new PowerPlaySelectAbilitySelectedEvent(2));
        Assert.Empty(Activity.Choice.TargetSlotIndices);
        Tap(new PowerPlaySelectTargetSelectedEvent(true, 3));
        Tap(new PowerPlaySelectAbilitySelectedEvent(2));
        Assert.Equal(new[] { 3 }, Activity.Choice.TargetSlotIndices);

        var results = PartyStateObtainer.ObtainActivityResultsState<PowerPlaySelectPartyActivityResultsState>(true)!;
        // Slots 0 and 2 were both tapped, so both are marked, though only slot 2 is the current
        // pick. ChosenPowerplay gives kFreeze, the earlier of the two.
        Assert.Equal(new[] { true, false, true }, results.Powerplays.Select(zP => zP.Chosen));
        Assert.Equal(kFreeze, results.ChosenPowerplay);
    }

    [Theory]
    // Every other player through the all-targets button.
    [InlineData(kAllOthers, 3, false, new[] { 1, 2, 3 })]
    // Everybody, the local player too, through the flashpoints button.
    [InlineData(kAll, 4, true, new[] { 0, 1, 2, 3 })]
    public void AGroupButtonPicksItsWholeGroupWithOneSoundAndSendsOnce(PowerPlay.PowerTarget zTargeting, int zCount, bool zIncludeLocal, int[] zSent)
    {
        // Player 0 is on the allowed list in both rows, so its absence from the first result comes
        // from the group rule and not from that list.
        Begin(false, null, Slot(zIncludeLocal ? kFlashpoints : kPaint, zTargeting, zCount, 1, 0, 1, 2, 3), null);
        Tap(new PowerPlaySelectAbilitySelectedEvent(1));

        Tap(new PowerPlaySelectAllTargetsSelectedEvent(zIncludeLocal));

        var sent = Assert.Single(this.sent);
        Assert.Equal(zSent, sent.TargetIndices);
        Assert.Equal(1, sent.ServerSlotIndex);
        // Three or four targets are picked by one tap, and the sound belongs to the tap, not to
        // each target.
        Assert.Equal(1, sounds.Count(zS => zS == SoundEvent.eSoundEvent.POWER_PLAY_CONFIRM_TARGET));
    }

    /// <summary>
    /// The single slot passed in turns up at index 1 on the screen, so the tap names 1. The request
    /// must still carry 0, the server index the slot was built with.
    /// </summary>
    [Fact]
    public void TheFinalesOnlySlotIsSentWithTheConsolesIndexZero()
    {
        Begin(true, Slot(kFreeze, kOthers, 1, 0));
        Assert.Equal(kFreeze, Activity.AbilitySlots[1].PowerPlay);
        Tap(new PowerPlaySelectAbilitySelectedEvent(1));
        Tap(new PowerPlaySelectTargetSelectedEvent(true, 2));

        var sent = Assert.Single(this.sent);
        Assert.Equal(0, sent.ServerSlotIndex);
        Assert.Equal(new[] { 2 }, sent.TargetIndices);
        // Accepts either outcome after the send: no results state at all, or one that is in finale
        // mode.
        Assert.True(PartyStateObtainer.ObtainActivityResultsState<PowerPlaySelectPartyActivityResultsState>(false) == null
            || PartyStateObtainer.ObtainActivityResultsState<PowerPlaySelectPartyActivityResultsState>(false)!.FinaleMode);
    }

    [Fact]
    public void TheConsolesRequestCompletesAnEveryOtherPlayerChoiceWithTheConfirmSoundBeforeSending()
    {
        Begin(false, Slot(kPaint, kAllOthers, 3, 0), null, null);
        Tap(new PowerPlaySelectAbilitySelectedEvent(0));
        ((IWritableAbilityDeployChoice)Activity.Choice).TargetSlotIndices.Add(2);
        // Drops the slot tap's sound, so that only what the console's request causes is compared
        // below.
        order.Clear();

        hub.HandleReceivedEvent(new RequestPowerPlayChoiceMessageReceivedEventArgs());

        // Player 2 was written straight into the choice without a tap. The request fills in 1 and
        // 3, and 2 appears once, in slot order.
        Assert.Equal(new[] { 1, 2, 3 }, Assert.Single(sent).TargetIndices);
        Assert.Equal(new[] { nameof(SoundEvent.eSoundEvent.POWER_PLAY_CONFIRM_TARGET), "send" }, order);
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
    }

    /// <summary>
    /// One target completes this slot, so the tap sends at once. Player 3 is not among the allowed
    /// 1 and 2, so the request goes out with index -1 and no targets.
    /// </summary>
    [Fact]
    public void AConfirmOfATargetTheSlotDoesNotAllowSendsNoPowerPlay()
    {
        Begin(false, Slot(kFreeze, kOthers, 1, 0, 1, 2), null, null);
        Tap(new PowerPlaySelectAbilitySelectedEvent(0));

        Tap(new PowerPlaySelectTargetSelectedEvent(true, 3));

        var sent = Assert.Single(this.sent);
        Assert.Equal(-1, sent.ServerSlotIndex);
        Assert.Empty(sent.TargetIndices);
    }

    [Fact]
    public void TapsAfterTheChoiceWasSentChangeNothing()
    {
        Begin(false, Slot(kFreeze, kOthers, 1, 0), null, null);
        Tap(new PowerPlaySelectAbilitySelectedEvent(0));
        Tap(new PowerPlaySelectTargetSelectedEvent(true, 1));

        Tap(new PowerPlaySelectTargetSelectedEvent(true, 2));
        hub.HandleReceivedEvent(new RequestPowerPlayChoiceMessageReceivedEventArgs());

        // Neither the second target tap nor the console's request may add an entry to the one from
        // the first target.
        Assert.Single(sent);
    }
}
