using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Link;
using ZephParty.Activities.Sort;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Gui.Framework;
using ZephParty.Harness;
using ZephParty.Harness.Setup;
using ZephParty.Link;
using ZephParty.Party;
using ZephParty.Party.Screens;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Game;

/// <summary>A whole in-app game of a linking and a sorting round, played by drags on the phone's screens.</summary>
[Collection("Engine")]
public sealed class WholeGameLinkAndSortTests : IDisposable
{
    private const int FRAME_BUDGET = 6000;

    private readonly AppRun m_app = AppRun.WithIntroSeen();
    private readonly List<eGuiScreenType> m_screens = new();

    public void Dispose()
    {
        PartyGameDebugConfigSingleton.SetSkipProfile(false);
        m_app.Dispose();
    }

    private GuiScreenState? Current => m_app.State.AppState.GuiState.CurrentScreen;

    private void Step()
    {
        m_app.Host.Step();
        var type = Current?.ScreenType ?? eGuiScreenType.NONE;
        if (m_screens.Count == 0 || m_screens[^1] != type) m_screens.Add(type);
    }

    private static Vector2 Screen(Vector3 zWorld)
    {
        var p = GuiCamera.List[0].WorldToScreen(zWorld);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A finger down on the first point, through the path a frame a point, lifted on the last.</summary>
    private void Drag(IReadOnlyList<Vector2> zPath)
    {
        m_app.Host.Input.SetTouches(new Touch(1, TouchPhase.Began, zPath[0], default));
        Step();
        for (int i = 1; i < zPath.Count; i++)
        {
            m_app.Host.Input.SetTouches(new Touch(1, TouchPhase.Moved, zPath[i], default));
            Step();
        }
        m_app.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, zPath[^1], default));
        Step();
        m_app.Host.Input.SetTouches();
    }

    private void Tap(Vector3 zWorld, float zSeconds)
    {
        var at = Screen(zWorld);
        m_app.Host.Input.SetTouches(new Touch(1, TouchPhase.Began, at, default));
        Step();
        for (float held = 0f; held < zSeconds; held += m_app.World.Time.DeltaTime)
        {
            m_app.Host.Input.SetTouches(new Touch(1, TouchPhase.Stationary, at, default));
            Step();
        }
        m_app.Host.Input.SetTouches(new Touch(1, TouchPhase.Ended, at, default));
        Step();
        m_app.Host.Input.SetTouches();
    }

    private void Play()
    {
        if (Current is not TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } screen) return;
        switch (screen)
        {
            case PartyContinueScreenState continueScreen when !continueScreen.IsContinueButtonPressed && continueScreen.ScreenMode != ePartyContinueScreenMode.SHOWING_START_BUTTON:
                var inputs = (PartyContinueScreenSharedUserInputs)m_app.World.FindFirst<PartyContinueScreenUserInputRelayer>()!.SharedInputs!;
                Tap(inputs.continueButton!.SceneObject.Transform.Position, 0.1f);
                break;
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
        var view = m_app.World.FindFirst<LinkingScreenView>()!;
        var activity = PartyStateObtainer.ObtainActivityState<LinkQuestionPartyActivityState>(false);
        if (activity == null || activity.IsInteractionBlocked() || activity.HasThereBeenALink()) return;
        var tiles = view.answerContainer!.VisibleAnswers.Where(t => t.HasFinishedEntranceAnim && !t.IsCorrectLinkRunning
                                                                    && activity.Answers[t.RepresentedAnswerId].CanBeSelected).ToList();
        foreach (var from in tiles)
        {
            var to = tiles.FirstOrDefault(t => activity.AnswerPairMapping![from.RepresentedAnswerId] == t.RepresentedAnswerId);
            if (to == null) continue;
            var a = Screen(from.Transform.Position);
            var b = Screen(to.Transform.Position);
            Drag(new[] { a, Vector2.Lerp(a, b, 0.33f), Vector2.Lerp(a, b, 0.66f), b });
            return;
        }
    }

    private void SortTheCard()
    {
        var container = m_app.World.FindFirst<SortingScreenView>()!.answerContainerView!;
        var card = container.activeAnswerDisplay;
        var activity = PartyStateObtainer.ObtainActivityState<SortQuestionPartyActivityState>(false);
        if (card == null || activity == null || card.currentMode != SortingScreenAnswerInputView.eMode.AT_RESTING_POINT
            || card.timelines!.CurrentMode is not (SortingScreenAnswerTimelineView.eTimelineMode.IDLE or SortingScreenAnswerTimelineView.eTimelineMode.NONE))
            return;
        float direction = activity.Answers[card.AnswerIndexRepresented].CorrectBucket == eSortQuestionBucket.LEFT ? -1f : 1f;
        var track = card.Transform.Parent!;
        // Flung at 0.72 track units per millisecond: it slides on into the bucket.
        Drag(Enumerable.Range(0, 4).Select(i => Screen(track.TransformPoint(new Vector3(direction * 12f * i, 0f, 0f)))).ToList());
    }

    [Fact]
    public void A_game_of_a_linking_and_a_sorting_round_plays_through_on_the_phone()
    {
        m_app.Host.Step(5);
        var config = new DebugConsoleConnectivityConfig { SkipPlayerProfileEntry = true, SkipStartGameButton = true, RemotePlayers = new() { "a", "b" } };
        config.Questions = new()
        {
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.LINKING },
            new DebugConsoleConnectivityQuestionConfig { QuestionType = eStandalonePartyQuestionType.SORTING },
        };
        m_app.Hub.HandleReceivedEvent(new DebugConsoleConnectivityConfigEventArgs(config, DebugConsoleConnectivityConfigEventArgs.eActiveServerType.STANDALONE));
        m_app.Hub.HandleReceivedEvent(new DebugServerSetupConnectEventArgs());

        for (int frame = 0; frame < FRAME_BUDGET && !m_app.Log.Contains("E:GameFinishedEventArgs"); frame++)
        {
            Step();
            Play();
        }
        Step();
        string log = string.Join(" ", m_screens);

        var linking = Assert.Single(m_app.Requests.OfType<SendLinkingQuestionAnswerMessageRequest>());
        Assert.Equal((3, 3), (linking.ResultsState.CorrectLinks, linking.ResultsState.Links.Count));
        var sorting = Assert.Single(m_app.Requests.OfType<SendSortingQuestionAnswerMessageRequest>());
        Assert.Equal((6, 6), (sorting.ResultsState.NumCorrectDrags, sorting.ResultsState.Drags.Count));
        // Both answers were given on the screens, well before their 30 s ran out.
        Assert.Empty(m_app.Requests.OfType<PartyGameQuestionActivityTimeoutRequest>());
        int link = m_screens.IndexOf(eGuiScreenType.LINKING), sort = m_screens.IndexOf(eGuiScreenType.SORTING);
        Assert.True(link >= 0 && sort > link, log);
        Assert.Contains(eGuiScreenType.PARTY_CONTINUE, m_screens.Skip(link).Take(sort - link));
        Assert.Contains("E:GameFinishedEventArgs", m_app.Log);
        Assert.Equal(eGuiScreenType.DEBUG_SERVER_SETUP, Current?.ScreenType);
    }
}
