/*
 * Raises console events on the hub and checks the activity state and the requests that follow. A
 * begin event opens an activity and fills its slots or question; a later request event makes the
 * phone send the player's answer and turn to the TV screen. To see those requests, a test
 * registers a listener on OnRequestRegistered before raising the event of interest. Slots have two
 * numberings, the phone's position and the console's index, and the tests keep them different so
 * that a mix-up shows.
 */
using ZephParty.Activities;
using ZephParty.Core.Hub;
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Requests;
using ZephParty.Tests.Party.State;
using static ZephParty.Party.Messages.PowerPlay.PowerTarget;
using static ZephParty.Party.Messages.PowerPlay.PowerType;

namespace ZephParty.Tests.Activities.TriviaScreen;

/// <summary>Console begin events of the power play phase turned into the phone's slots, through the hub.</summary>
public sealed class ActivityEventRowsTests : IDisposable
{
    private readonly PartyStateFixture state = new();
    private readonly EventProcessorSystem hub = new();

    /// <summary>
    /// Wires the hub and leaves the party between activities, so that a begin event can open a new
    /// one.
    /// </summary>
    public ActivityEventRowsTests()
    {
        hub.Wire(new RequestProcessorSystem(), new InputHandlerSystem());
        state.EnterPlaying().CurrentPlayingStage = ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES;
    }

    public void Dispose() => state.Dispose();

    /// <summary>
    /// The last argument is the console's index, which the tests set apart from the slot's place in
    /// the array.
    /// </summary>
    private static AbilityDeploySlot Slot(ZephParty.Party.Messages.PowerPlay.PowerType zType, int zServerIndex)
        => new(zType, kOthers, new List<int> { 1, 2 }, false, 1, zServerIndex);

    private static AbilityDeployTarget Target(int zSlot) => new(zSlot, "face-" + zSlot, Color.White, "P" + zSlot, zSlot == 0, false);

    [Theory]
    // The console listed C before A: each slot keeps its place in the console's list.
    [InlineData(false, "kFreeze@2 kInvalid@-1 kPaint@0")]
    // The finale offers the first present slot alone, in the middle, under the console's index 0.
    [InlineData(true, "kInvalid@-1 kFreeze@0 kInvalid@-1")]
    public void PowerPlaySlotsFillThePhoneSlotsWithTheConsolesOwnIndices(bool zFinale, string zSlots)
    {
        // The null entries stand for gaps in the console's lists, and both lists must be read
        // without failing on them.
        hub.HandleReceivedEvent(new BeginPowerPlayPhaseMessageReceivedEventArgs(new AbilityDeployTarget?[] { Target(0), null, Target(2) },
            new AbilityDeploySlot?[] { Slot(kFreeze, 2), null, Slot(kPaint, 0) }, zFinale));

        Assert.True(PartyStateEnquiries.IsInActivity(ePartyActivityType.DEPLOY_ABILITY));
        var activity = PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!;
        // Written as type@index. An empty slot is kept as kInvalid@-1 so that the positions hold,
        // and in the finale the freeze slot's index 2 is replaced by 0.
        Assert.Equal(zSlots, string.Join(" ", activity.AbilitySlots.Select(zS => zS.PowerPlay + "@" + zS.ServerSlotIndex)));
        Assert.Equal(zFinale, activity.IsFinale);
        // Unlike empty slots, empty targets are left out, so a target's place in this list is not
        // its slot index.
        Assert.Equal(new[] { 0, 2 }, activity.Targets.Select(zT => zT.SlotIndex));
    }

    [Theory]
    // The choice names the slot by the console's index, not by where the phone shows it.
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    // A slot index the phone does not have is sent as -1.
    [InlineData(5, -1)]
    public void ThePowerPlayChoiceIsSentWithTheChosenSlotsConsoleIndexAndThePhoneLooksAtTheTv(int zPhoneSlot, int zServerSlot)
    {
        var sent = new List<SendAbilityDeployChoiceMessageRequest>();
        var screens = new List<ZephParty.Gui.Framework.eGuiScreenType>();
        // Registered before any event, so screen changes from the begin event are gathered too;
        // that is why only the last screen is checked below.
        hub.OnRequestRegistered.RegisterListener(zR =>
        {
            if (zR is SendAbilityDeployChoiceMessageRequest s) sent.Add(s);
            if (zR is ZephParty.Gui.Framework.Requests.GuiChangeScreenRequest c) screens.Add(c.ScreenType);
        });
        hub.HandleReceivedEvent(new BeginPowerPlayPhaseMessageReceivedEventArgs(new AbilityDeployTarget?[] { Target(0), Target(1), Target(2) },
            new AbilityDeploySlot?[] { Slot(kFreeze, 2), null, Slot(kPaint, 0) }, false));
        // The choice is written straight into the activity, in place of the player's touches.
        // Phone slot 0 holds the console's index 2 and phone slot 2 holds index 0, while 5 lies
        // past the three slots and must give -1 without throwing.
        var choice = (IWritableAbilityDeployChoice)PartyStateObtainer.ObtainActivityState<DeployAbilityPartyActivityState>(true)!.Choice;
        choice.AbilitySlotIndex = zPhoneSlot;
        choice.TargetSlotIndices.Add(1);

        hub.HandleReceivedEvent(new RequestPowerPlayChoiceMessageReceivedEventArgs());

        // Exactly one choice may go out for one request event.
        var request = Assert.Single(sent);
        Assert.Equal(zServerSlot, request.ServerSlotIndex);
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
        Assert.Equal(ZephParty.Gui.Framework.eGuiScreenType.LOOK_AT_TV_HOLDING, screens[^1]);
    }

    /// <summary>
    /// AnswerSent decides the path: when false, the answer and the screen update come first; when
    /// true, both are skipped. Recording the stage and turning to the TV happen in either case, in
    /// that order.
    /// </summary>
    [Theory]
    [InlineData(false, "SendSortingQuestionAnswerMessageRequest SortingScreenUpdateStateFromActivityRequest RecordPartyGamePlayingStageRequest LOOK_AT_TV_HOLDING")]
    // Already sent by the player or the time-out: not again, but the phone still looks at the TV.
    [InlineData(true, "RecordPartyGamePlayingStageRequest LOOK_AT_TV_HOLDING")]
    public void ASortingAnswerAskedForIsSentOnceAndThePhoneLooksAtTheTv(bool zAlreadySent, string zRequests)
    {
        hub.HandleReceivedEvent(new BeginSortingAnsweringPhaseMessageReceivedEventArgs("Left", "l", "Right", "r", "q-2",
            Array.Empty<ZephParty.Party.Messages.ServerBeginSortingAnsweringPhase.SortingAnswer>(), 20f));
        Assert.True(PartyStateEnquiries.IsInActivity(ePartyActivityType.SORT_QUESTION));
        ((IWritableQuestionPartyActivityState)PartyStateObtainer.ObtainActivityState<QuestionPartyActivityState>(true)!).AnswerSent = zAlreadySent;
        var seen = new List<string>();
        // Registered after the begin event so that its requests stay out of the list. A screen
        // change is noted by its target screen, other requests by their type name.
        hub.OnRequestRegistered.RegisterListener(zR => seen.Add(zR is ZephParty.Gui.Framework.Requests.GuiChangeScreenRequest c ? c.ScreenType.ToString() : zR.GetType().Name));

        hub.HandleReceivedEvent(new RequestSortingAnswerMessageReceivedEventArgs());

        // Telemetry requests are filtered out, so adding one does not break the test. The rest are
        // joined in order, which makes an extra, absent or reordered request fail.
        Assert.Equal(zRequests, string.Join(" ", seen.Where(zN => !zN.StartsWith("TelemetryRecord"))));
    }
}
