/*
 * Plays one linking and one sorting question from set-up to finish by simulated drags, then checks
 * the requests the phone sent and the screens it passed. The test starts a standalone game, and on
 * each frame steps the app and calls Play, which looks at the current screen and makes at most one
 * gesture. LinkAPair and SortTheCard read the right answers from the activity state, so they need
 * no knowledge of the question's content. The methods share one InAppGameRun, whose recorded
 * requests, log and screens the closing assertions read.
 */
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Gui.Framework;
using ZephParty.Harness.Setup;
using ZephParty.Party;
using ZephParty.Party.Requests;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Game;

/// <summary>A whole in-app game of a linking and a sorting round, played by drags on the phone's screens.</summary>
public sealed class WholeGameLinkAndSortTests : IDisposable
{
    /// <summary>
    /// Upper bound on the play loop, so a game that stalls ends in a failed check and not in an
    /// endless test.
    /// </summary>
    private const int FRAME_BUDGET = 6000;

    private readonly InAppGameRun game = new();

    public void Dispose() => game.Dispose();

    private void Play()
    {
        // A null screen, or one still moving in or out, gets no input on this frame; the next call
        // looks again.
        if (game.Current is not TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } screen) return;
        // The continue prompt is answered before the screen is looked at, and the return keeps a
        // tap and a drag out of the same frame.
        if (game.ContinueIsAsked)
        {
            game.Touch(game.ContinueInputs.continueButton!.SceneObject, 0.1f);
            return;
        }
        switch (screen)
        {
            case LinkingScreenState:
                LinkAPair();
                break;
            case SortingScreenState:
                SortTheCard();
                break;
        }
    }

    private void LinkAPair()
    {
        var view = game.App.World.FindFirst<LinkingScreenView>()!;
        var activity = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false);
        // Returning here only skips a frame, since Play calls again after the next step.
        if (activity == null || activity.IsInteractionBlocked() || activity.HasThereBeenALink()) return;
        // A tile can be dragged only once its entrance is over, no correct-link animation runs on
        // it and the state still lets its answer be chosen.
        var tiles = view.answerContainer!.VisibleAnswers.Where(zT => zT.HasFinishedEntranceAnim && !zT.IsCorrectLinkRunning
                                                                    && activity.Answers[zT.RepresentedAnswerId].CanBeSelected).ToList();
        foreach (var from in tiles)
        {
            // The partner is looked up among the usable tiles only, so a tile whose partner is not
            // ready yet is passed over for the next one.
            var to = tiles.FirstOrDefault(zT => activity.AnswerPairMapping![from.RepresentedAnswerId] == zT.RepresentedAnswerId);
            if (to == null) continue;
            var a = HostTouches.ScreenPoint(from.Transform.Position);
            var b = HostTouches.ScreenPoint(to.Transform.Position);
            // The drag goes through points at 0, 0.33, 0.66 and the full way. One pair is enough
            // for a call, because the link changes which tiles in the list can still be used.
            game.Drag(new[] { a, Vector2.Lerp(a, b, 0.33f), Vector2.Lerp(a, b, 0.66f), b });
            return;
        }
    }

    private void SortTheCard()
    {
        var container = game.App.World.FindFirst<SortingScreenView>()!.answerContainerView!;
        var card = container.activeAnswerDisplay;
        var activity = PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false);
        // The card takes a drag only at its resting point with its timeline idle or absent; in
        // other modes this frame is left alone.
        if (card == null || activity == null || card.currentMode != SortingScreenAnswerInputView.eMode.AT_RESTING_POINT
            || card.timelines!.CurrentMode is not (SortingScreenAnswerTimelineView.eTimelineMode.IDLE or SortingScreenAnswerTimelineView.eTimelineMode.NONE))
            return;
        float direction = activity.Answers[card.AnswerIndexRepresented].CorrectBucket == eSortQuestionBucket.LEFT ? -1f : 1f;
        // The points are laid out in the track's own space and then turned into screen points. For
        // a LEFT card the x values are 0, -12, -24 and -36, for the other bucket 0, 12, 24 and 36.
        var track = card.Transform.Parent!;
        // Flung at 0.72 track units per millisecond: it slides on into the bucket.
        game.Drag(Enumerable.Range(0, 4).Select(zI => HostTouches.ScreenPoint(track.TransformPoint(new Vector3(direction * 12f * zI, 0f, 0f)))).ToList());
    }

    [Fact]
    public void AGameOfALinkingAndASortingRoundPlaysThroughOnThePhone()
    {
        game.App.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" } };
        config.Questions = new()
        {
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.LINKING },
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.SORTING },
        };
        game.App.StartStandaloneGame(config);

        for (int frame = 0; frame < FRAME_BUDGET && !game.App.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            game.Step();
            Play();
        }
        game.StepUntil(eGuiScreenType.DEBUG_SERVER_SETUP, 120);
        string log = string.Join(" ", game.Screens);

        var linking = Assert.Single(game.App.Requests.OfType<SendLinkingQuestionAnswerMessageRequest>());
        // Comparing both counts shows that no wrong link was recorded beside the three correct
        // ones; the sorting check below does the same with six drags.
        Assert.Equal((3, 3), (linking.ResultsState.CorrectLinks, linking.ResultsState.Links.Count));
        var sorting = Assert.Single(game.App.Requests.OfType<SendSortingQuestionAnswerMessageRequest>());
        Assert.Equal((6, 6), (sorting.ResultsState.NumCorrectDrags, sorting.ResultsState.Drags.Count));
        // Both answers were given on the screens, well before their 30 s ran out.
        Assert.Empty(game.App.Requests.OfType<PartyGameQuestionActivityTimeoutRequest>());
        int link = game.Screens.IndexOf(eGuiScreenType.LINKING), sort = game.Screens.IndexOf(eGuiScreenType.SORTING);
        Assert.True(link >= 0 && sort > link, log);
        // The slice starts at LINKING and stops just before SORTING: with indices 4 and 7 it
        // covers 4, 5 and 6. The continue screen must therefore lie between the two rounds.
        Assert.Contains(eGuiScreenType.PARTY_CONTINUE, game.Screens.Skip(link).Take(sort - link));
        Assert.Contains("E:GameFinishedEventArgs", game.App.Log);
        Assert.Equal(eGuiScreenType.DEBUG_SERVER_SETUP, game.Current?.ScreenType);
    }
}
