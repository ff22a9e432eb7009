/*
 * Plays the linking screen through as the console and one player would: a test hands the hub a
 * begin event, steps frames, drags across the tiles and checks the requests, sounds, sent messages
 * and screen state that follow. Begin has to come first, since the view, tile and activity
 * properties look up live objects on each access. DragBetween turns two answer ids into screen
 * points and passes them to Drag, while Finger sets a single raw touch for tests that need to stop
 * mid-gesture. Tests that compare the sounds clear Requests after Begin, so that only the
 * gesture's own entries remain.
 */
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Core.Hub;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Activities.Link;

/// <summary>The app's master scene on the headless host: a linking question arrives from the console and the player
/// drags between the tiles of the linking screen with one finger.</summary>
public sealed class LinkingScreenSceneTests : ActivitySceneTest
{
    /// <summary>
    /// Has to outlast the tiles' entrance: the first test finds it unfinished after 2 frames and
    /// finished once these 40 have also run.
    /// </summary>
    private const int SETTLE_FRAMES = 40;
    // A correct link's meeting and exit.
    private const int LINK_FRAMES = 70;

    private GuiScreenState Screen => Scene.Screen;

    private LinkingScreenView View => Run.App.World.FindFirst<LinkingScreenView>()!;

    private IReadOnlyList<LinkingScreenAnswerView> Tiles => View.answerContainer!.VisibleAnswers;

    private static LinkQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(true)!;

    /// <summary>
    /// Clearing this list must empty the app's own record, because Sounds and the later checks read
    /// it again through this property.
    /// </summary>
    private List<Request> Requests => Run.App.Requests;

    /// <summary>
    /// Keeps the order in which the sounds were requested, so Sounds[^1] is the latest one.
    /// </summary>
    private List<SoundEvent.eSoundEvent> Sounds => Requests.OfType<SoundPlayRequest>().Select(zS => zS.Sound).ToList();

    /// <summary>
    /// A small zSettle stops while the tiles are still coming in; the default waits until they can
    /// be dragged.
    /// </summary>
    private void Begin(List<ServerBeginLinkingAnsweringPhase.LinkingAnswer> zAnswers, int zSettle = SETTLE_FRAMES)
    {
        Run.App.Hub.HandleReceivedEvent(new BeginLinkingAnsweringPhaseMessageReceivedEventArgs(zAnswers, 60f, "Link them", "q-link"));
        Frames(zSettle);
    }

    /// <summary>
    /// Searches the visible tiles only and throws when the answer has none, for example after its
    /// pair has left the screen.
    /// </summary>
    private LinkingScreenAnswerView Tile(int zAnswer) => Tiles.First(zT => zT.RepresentedAnswerId == zAnswer);

    private static Vector2 ScreenOf(LinkingScreenAnswerView zTile) => HostTouches.ScreenPoint(zTile.Transform.Position);

    /// <summary>
    /// Runs no frame itself, so the caller must step one before the screen can react to the touch.
    /// </summary>
    private void Finger(int zId, TouchPhase zPhase, Vector2 zAt) => Run.App.Host.Input.SetTouches(new Touch(zId, zPhase, zAt, default));

    /// <summary>A finger down on the first point, moved through the others a frame each, lifted on the last.</summary>
    private void Drag(params Vector2[] zPath)
    {
        Run.App.Host.Drag(zPath);
        Frames(1);
    }

    private void DragBetween(int zFrom, int zTo)
    {
        // Both points are read before the finger goes down, so a tile that moves during the drag
        // does not shift the path.
        var a = ScreenOf(Tile(zFrom));
        var b = ScreenOf(Tile(zTo));
        Drag(a, Vector2.Lerp(a, b, 0.5f), b);
    }

    /// <summary>
    /// Partners differ only in the lowest bit of their ids (0 and 1, 2 and 3, 4 and 5), so zA ^ 1
    /// gives the partner either way round. Four tiles drawn from three pairs must hold at least one
    /// whole pair. With 0, 2, 3 and 5 shown, 0 fails because 1 is missing, and 2 is returned
    /// because 3 is there.
    /// </summary>
    private int DisplayedPartnerPair()
    {
        var shown = Tiles.Select(zT => zT.RepresentedAnswerId).ToList();
        return shown.First(zA => shown.Contains(zA ^ 1));
    }

    [Fact]
    public void FourTilesComeInAndNoDragStartsOnATileStillPlayingItsIntro()
    {
        Begin(LinkActivityTests.Pairs(3), 2);

        Assert.Equal(eGuiScreenType.LINKING, Screen.ScreenType);
        Assert.Equal(4, Tiles.Count);
        Assert.All(Tiles, zT => Assert.False(zT.HasFinishedEntranceAnim));
        Assert.All(Tiles, zT => Assert.Equal(Activity.Answers[zT.RepresentedAnswerId].IndexInDisplayArea, zT.DisplayIndex));
        Assert.All(Tiles, zT => Assert.Equal("answer " + zT.RepresentedAnswerId, zT.answerText!.Text));
        Finger(1, TouchPhase.Began, ScreenOf(Tiles[0]));
        Frames(1);
        Assert.False(View.linkerView!.IsBeingDragged);
        Assert.Null(((LinkingScreenState)Screen).ProposedLinkState);
        // Takes the finger away before the tiles settle; left down, it would still be reported
        // once they can be dragged.
        Run.App.Host.Input.SetTouches();

        Frames(SETTLE_FRAMES);
        Assert.All(Tiles, zT => Assert.True(zT.HasFinishedEntranceAnim));
        Assert.Equal("Links to find: 3", View.counterView!.remainingLabel!.SceneObject.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void ReleasingOnThePartnerLinksThemWithTheCorrectSoundAndNewTilesComeIntoTheEmptiedSlots()
    {
        Begin(LinkActivityTests.Pairs(3));
        int a = DisplayedPartnerPair();
        // The slots are noted before the drag, because afterwards these two answers leave the
        // screen and Tile could no longer find them.
        int[] slots = { Tile(a).DisplayIndex, Tile(a ^ 1).DisplayIndex };
        Requests.Clear();

        DragBetween(a, a ^ 1);

        var made = Assert.Single(Requests.OfType<PartyGameMakeLinkQuestionLinkRequest>());
        // The request keeps the direction of the drag: the tile picked up first, then the one it
        // was dropped on.
        Assert.Equal((a, a ^ 1), (made.FirstAnswerId, made.SecondAnswerId));
        Assert.Equal(new[] { SoundEvent.eSoundEvent.CHALLENGE_SELECT_ITEM, SoundEvent.eSoundEvent.CHALLENGE_ANSWER_CORRECT }, Sounds);
        Assert.Null(((LinkingScreenState)Screen).ProposedLinkState);
        // Measured against the slot's own depth, so the check holds whichever slot the tile sits
        // in.
        Assert.Equal(LinkingScreenAnswerContainer.NEWEST_CORRECT_LINK_DEPTH_OFFSET, Tile(a).widget!.Depth - View.answerContainer!.slotContainer!.GetSlot(slots[0])!.widget!.Depth);

        Frames(LINK_FRAMES);
        var removed = Assert.Single(Requests.OfType<PartyGameLinkQuestionSetAnswerToRemovedRequest>());
        // Both sides are sorted, since the order in which the two slots are reported does not
        // matter here.
        Assert.Equal(slots.OrderBy(zS => zS), removed.DisplayIndices.OrderBy(zS => zS));
        Assert.DoesNotContain(Tiles, zT => zT.RepresentedAnswerId == a || zT.RepresentedAnswerId == (a ^ 1));
        // Three pairs less the linked one leave exactly four answers, so the two that were waiting
        // fill the emptied slots.
        Assert.Equal(4, Tiles.Count);
        Assert.Equal("Links to find: 2", View.counterView!.remainingLabel!.SceneObject.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void AWrongLinkPlaysTheWrongAnimationsAndBlocksTheLinkerForItsTime()
    {
        Begin(LinkActivityTests.Pairs(3));
        int a = DisplayedPartnerPair();
        // Neither the tile itself nor its partner, and from another TypeGroup as well, so the drop
        // cannot count as a link within one group.
        int wrong = Tiles.Select(zT => zT.RepresentedAnswerId).First(zX => zX != a && zX != (a ^ 1) && Activity.Answers[zX].TypeGroup != Activity.Answers[a].TypeGroup);
        Requests.Clear();

        DragBetween(a, wrong);

        Assert.Equal(SoundEvent.eSoundEvent.CHALLENGE_ANSWER_WRONG, Sounds[^1]);
        Assert.True(Activity.IsInteractionBlocked());
        Assert.False(View.linkerView!.IsInteractivityEnabled);
        // The argument is true for the two tiles of the wrong link and false for the bystanders.
        // Running or ready to end are both accepted, as the frame checked may fall in either
        // state.
        Assert.True(Tile(a).IsWrongLinkAnyRunning(true) || Tile(a).IsWrongLinkAnyReadyForRunningEnd(true));
        var bystander = Tiles.First(zT => zT.RepresentedAnswerId != a && zT.RepresentedAnswerId != wrong);
        Assert.True(bystander.IsWrongLinkAnyRunning(false) || bystander.IsWrongLinkAnyReadyForRunningEnd(false));
        Assert.Equal(LinkingScreenAnswerContainer.WRONG_LINK_DEPTH_OFFSET, Tile(a).widget!.Depth - View.answerContainer!.slotContainer!.GetSlot(Tile(a).DisplayIndex)!.widget!.Depth);

        // While blocked a drag starts nothing.
        Drag(ScreenOf(Tile(a)), ScreenOf(Tile(a ^ 1)));
        // The one request is the wrong link's own; a second would mean the blocked drag had got
        // through.
        Assert.Single(Requests.OfType<PartyGameMakeLinkQuestionLinkRequest>());

        Frames(SETTLE_FRAMES * 2);
        Assert.False(Activity.IsInteractionBlocked());
        Assert.True(View.linkerView.IsInteractivityEnabled);
        Assert.Equal(4, Tiles.Count);
        Assert.False(Tile(a).IsWrongLinkAnyRunning(true));
        Assert.False(bystander.IsWrongLinkAnyRunning(false));
        // The wrong attempt used up neither tile, so the same answer can still be linked with its
        // real partner.
        DragBetween(a, a ^ 1);
        Assert.True(Activity.Answers[a].HasBeenLinkedCorrectly);
    }

    [Fact]
    public void OverAnotherAnswerAndBackBeforeLettingGoCancelsWithoutASound()
    {
        Begin(LinkActivityTests.Pairs(3));
        int a = DisplayedPartnerPair();
        var from = ScreenOf(Tile(a));
        Requests.Clear();

        Drag(from, ScreenOf(Tile(a ^ 1)), from);

        Assert.Empty(Requests.OfType<PartyGameMakeLinkQuestionLinkRequest>());
        Assert.Single(Requests.OfType<PartyGameLinkQuestionCancelLinkRequest>());
        Assert.Equal(new[] { SoundEvent.eSoundEvent.CHALLENGE_SELECT_ITEM }, Sounds);
        var results = PartyStateObtainer.ObtainActivityResultsState<LinkQuestionPartyActivityResultsState>(true)!;
        // A cancelled attempt is still recorded as a link that failed, with -1 where the second
        // answer would be.
        Assert.Equal((a, -1, false), (results.Links[0].LinkFrom, results.Links[0].LinkTo, results.Links[0].Success));
        Assert.Null(((LinkingScreenState)Screen).ProposedLinkState);
    }

    [Fact]
    public void ASecondFingerIsIgnoredWhileOneDrags()
    {
        Begin(LinkActivityTests.Pairs(3));
        int a = DisplayedPartnerPair();
        var other = Tiles.First(zT => zT.RepresentedAnswerId != a && zT.RepresentedAnswerId != (a ^ 1));
        Finger(1, TouchPhase.Began, ScreenOf(Tile(a)));
        Frames(1);

        // SetTouches takes the whole set of fingers for the frame, so the dragging finger is
        // listed again beside the new one.
        Run.App.Host.Input.SetTouches(new Touch(1, TouchPhase.Moved, ScreenOf(Tile(a ^ 1)), default), new Touch(2, TouchPhase.Began, ScreenOf(other), default));
        Frames(1);
        Assert.Equal(1, View.linkerView!.fingerIdDragging);
        Assert.Equal(a, ((LinkingScreenState)Screen).ProposedLinkState!.FirstAnswerId);
        // Only the dragging finger lifts; the second stays down on another tile and must affect
        // neither the release nor the pair that is linked.
        Run.App.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, ScreenOf(Tile(a ^ 1)), default), new Touch(2, TouchPhase.Stationary, ScreenOf(other), default));
        Frames(1);

        Assert.False(View.linkerView.IsBeingDragged);
        var made = Assert.Single(Run.App.Requests.OfType<PartyGameMakeLinkQuestionLinkRequest>());
        Assert.Equal((a, a ^ 1), (made.FirstAnswerId, made.SecondAnswerId));
    }

    [Fact]
    public void TheLastPairSendsTheAnswerCopiesItIntoTheScreenAndLooksAtTheTv()
    {
        // Two pairs fill all four slots from the start, so ids 0 to 3 are on screen and can be
        // dragged by number.
        Begin(LinkActivityTests.Pairs(2));
        DragBetween(0, 1);
        Frames(LINK_FRAMES);
        int[] lastSlots = { Tile(2).DisplayIndex, Tile(3).DisplayIndex };

        // Dragged from the higher id to the lower: the sent answer keeps that direction as id3 to
        // id2, while LastLinkAnswers is expected with 2 before 3.
        DragBetween(3, 2);

        var sent = Assert.Single(Run.Link.Recorder.Messages.OfType<ClientLinkingAnswer>());
        Assert.Equal(2, sent.ClientLinkingCorrectAnswerCount);
        Assert.Equal(new[] { ("id0", "id1"), ("id3", "id2") }, sent.ClientAnswers.Select(zC => (zC.FromID, zC.ToID)));
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
        var screen = Assert.IsType<LinkingScreenState>(Screen);
        // The state is still the linking screen's, but its construction info already names the
        // screen to come.
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, screen.ConstructionInfo!.screenType);
        Assert.Equal((eLinkResultType.CORRECT, 0), (screen.LastLinkResult, screen.NumLinksRemaining));
        Assert.Equal(new[] { (2, lastSlots[0]), (3, lastSlots[1]) }, screen.LastLinkAnswers.Select(zL => (zL.AnswerId, zL.DisplayIndex)));

        // The last pair finishes its exit from the screen state while the screen leaves; the console's late
        // request for the answer sends nothing more.
        Frames(4);
        Assert.Equal("Links to find: 0", View.counterView!.remainingLabel!.SceneObject.GetComponent<Label>()!.Text);
        Run.App.Hub.HandleReceivedEvent(new RequestLinkingAnswerMessageReceivedEventArgs());
        Frames(SETTLE_FRAMES);
        Assert.Single(Run.Link.Recorder.Messages.OfType<ClientLinkingAnswer>());
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);
    }

    /// <summary>
    /// The width is the distance plus 25: 100 gives 125, the offset (-60, -80) is also 100 long,
    /// and no distance at all leaves 25. The angle runs anticlockwise from the positive x axis.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 125, 0f)]
    [InlineData(0f, 100f, 125, 90f)]
    [InlineData(-60f, -80f, 125, -126.87f)]
    [InlineData(0f, 0f, 25, 0f)]
    public void TheLineRunsFromTheStartTowardsTheFingerAndReachesPastIt(float zDx, float zDy, int zWidth, float zDegrees)
    {
        Begin(LinkActivityTests.Pairs(2));
        var line = View.linkerView!.lineView!;
        line.Place(new Vector2(10f, 20f), new Vector2(10f + zDx, 20f + zDy));

        Assert.Equal(zWidth, line.sprite!.Width);
        Assert.Equal(new Vector3(10f, 20f, 0f), line.sprite.Transform.LocalPosition);
        float angle = line.sprite.Transform.LocalEulerAngles.Z;
        // Wraps the difference into -180 to 180 before comparing, as the engine may report an
        // equal angle a full turn away. For 233.13 against -126.87 the difference is 360, which
        // becomes 0, then 540, then 180, and finally 0.
        Assert.InRange(Math.Abs(((angle - zDegrees) % 360f + 540f) % 360f - 180f), 0f, 0.05f);
    }
}
