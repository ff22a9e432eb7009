/*
 * Sends one click of no length to each kind of touch surface and checks that it did what a tap
 * does. Open brings up the screen that holds the surface and returns a screen point on it,
 * ZeroLengthClick presses and releases there, and Counted looks for the effect. All three are tied
 * together by the surface's name, so a new surface needs a case in Open, an arm in Counted and a
 * row of test data. The scene, its run and the frame stepping come from the base class.
 */
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Category;
using ZephParty.Activities.Link;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.PassPlay;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Tests.Activities.Link;
using ZephParty.Tests.Activities.Sort;
using ZephParty.Tests.Core.App;
using ZephParty.Tests.Party.Flow;
using static ZephParty.Party.Messages.PowerPlay.PowerTarget;
using static ZephParty.Party.Messages.PowerPlay.PowerType;
using static ZephParty.Party.Messages.QuestionManager;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay.Requests;
using ZephParty.PassPlay.TeamSelect;

namespace ZephParty.Tests.Activities.Input;

/// <summary>A mouse click whose press and release both land before one poll of the window reaches the next frame
/// as a button that went down and up again without being held. Every touch surface of the party game must count
/// it as a tap.</summary>
public sealed class ZeroLengthClickTests : ActivitySceneTest
{
    private const int INTRO_FRAMES = ActivitySceneRun.INTRO_FRAMES;

    public ZeroLengthClickTests()
    {
        // The faces of the players named below: face-a places the ice and the bomb, face-0 to
        // face-3 are the four players of the power play screen.
        foreach (var id in new[] { "face-a", "face-0", "face-1", "face-2", "face-3" }) Run.Textures.StoreTexture(PartyFlowRun.Image(id), id, false);
    }

    /// <summary>
    /// Searches the scene at each call, so the frames that open the screen must have run first.
    /// </summary>
    private T View<T>() where T : Component => Run.App.World.FindFirst<T>()!;

    /// <summary>Press and release before the same poll, then one frame and one more for what it starts.</summary>
    private void ZeroLengthClick(Vector2 zAt)
    {
        // No frame is stepped between press and release, so both reach the same poll.
        Run.App.Host.Input.MoveMouse(zAt).PressMouse().ReleaseMouse();
        Frames(2);
    }

    private void Trivia(params TriviaQuestionAbility[] zAbilities)
    {
        Run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Capital of Italy?", 60f, "q-1",
            new[] { "Rome", "Paris", "Madrid", "Berlin" }, 0, false, zAbilities));
        // The intro has to play out before the surfaces are where a click would find them.
        Frames(INTRO_FRAMES);
    }

    private IReadOnlyList<TriviaAnswerPowerPlayButton> AnswerButtons => View<TriviaAnswerScreenView>().answeringAreaView!.answerContainer!.Buttons;

    /// <summary>Opens the surface's screen and gives the screen point of one of its surfaces.</summary>
    private Vector2 Open(string zSurface)
    {
        switch (zSurface)
        {
            case "ice":
                // Freeze covers the answers, so the click goes to the ice over answer 1 and not to
                // the answer's own button.
                Trivia(new TriviaQuestionAbility(kFreeze, 1, new[] { "face-a" }));
                var ice = (TriviaAnswerVidadiDozodAvevView)AnswerButtons[1].PowerPlayViewContainer!.GetPowerPlayVisualByType(eLayeredPowerPlay.FREEZE)!;
                return HostTouches.ScreenPoint(ice.button!.SceneObject);
            case "bomb":
                Trivia(new TriviaQuestionAbility(kBomb, 1, new[] { "face-a" }));
                var bombs = (TriviaAnswerScreenBombPowerPlayView)View<TriviaAnswerScreenView>().answeringAreaView!.globalContainer!.GetPowerPlayView(eLayeredPowerPlay.BOMB)!;
                // The last bomb in the list is the one clicked.
                return HostTouches.ScreenPoint(bombs.Bombs[^1].bombVisual!.SceneObject);
            case "answer":
                // No abilities are passed, so no ice or bomb lies between the click and answer 2.
                Trivia();
                return HostTouches.ScreenPoint(AnswerButtons[2].answerButton!.button!.SceneObject);
            case "door":
                Scene.Receive<ServerCategorySelectChoices>("{\"CategoryChoices\":[{\"DisplayText\":\"Space\",\"DoorIndex\":0,\"ChoiceType\":1},"
                    + "{\"DisplayText\":\"Food\",\"DoorIndex\":1,\"ChoiceType\":1}]}");
                // The door clicked is the one at index 1, Food, and Counted expects that same
                // index to be sent.
                Frames(INTRO_FRAMES);
                return HostTouches.ScreenPoint(View<CategorySelectScreenView>().doorButtonList!.Views[1].buttonView!.SceneObject);
            case "slot":
                // Player 0 is the only one given true for the first flag, and the slot's targets
                // are the other three. Just the first of the three slots is filled, and that is
                // the one clicked.
                var players = Enumerable.Range(0, 4).Select(zI => (AbilityDeployTarget?)new AbilityDeployTarget(zI, "face-" + zI, ZephParty.Engine.Mathx.Color.White, "P" + zI, zI == 0, false)).ToArray();
                var slot = new AbilityDeploySlot(kFreeze, kOthers, new List<int> { 1, 2, 3 }, false, 1, 0);
                Run.App.Hub.HandleReceivedEvent(new BeginPowerPlayPhaseMessageReceivedEventArgs(players, new AbilityDeploySlot?[] { slot, null, null }, false));
                Frames(INTRO_FRAMES);
                return HostTouches.ScreenPoint(View<PowerPlaySelectScreenView>().slotContainer!.slots[0].button!.SceneObject);
            case "tile":
                Run.App.Hub.HandleReceivedEvent(new BeginLinkingAnsweringPhaseMessageReceivedEventArgs(LinkActivityTests.Pairs(3), 60f, "Link them", "q-link"));
                Frames(INTRO_FRAMES);
                // Linking tiles, like the sorting card below, are aimed at by their position, as
                // the touch is taken from there and not from a button.
                return HostTouches.ScreenPoint(View<LinkingScreenView>().answerContainer!.VisibleAnswers[0].Transform.Position);
            case "card":
                Run.App.Hub.HandleReceivedEvent(new BeginSortingAnsweringPhaseMessageReceivedEventArgs("Fruit", "left-id", "Vegetable", "right-id", "q-sort",
                    SortActivityTests.Answers(SortingDirection.kLeft, SortingDirection.kRight), 60f));
                Frames(INTRO_FRAMES);
                return HostTouches.ScreenPoint(View<SortingScreenView>().answerContainerView!.activeAnswerDisplay!.Transform.Position);
            case "hold":
                // These requests build on one another: a session, a game in it, the team select
                // stage, and only then the screen that shows that stage.
                Run.Send(new PassPlayStartSessionRequest(), new PassPlayCreateGameRequest(), new PassPlayChangeToSetupStageRequest(ePassPlayGameSetupStage.SELECT_TEAM),
                    new GuiChangeScreenRequest(eGuiScreenType.PASS_PLAY_TEAM_SELECT, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
                        null, GuiChangeScreenRequest.eChangePriority.IMMEDIATE, false));
                Frames(INTRO_FRAMES);
                return HostTouches.ScreenPoint(View<PassPlayTeamSelectScreenView>().startButton!.startButton!.SceneObject);
            // An unknown name throws instead of opening nothing, so a mistyped row cannot pass.
            default: throw new ArgumentException(zSurface);
        }
    }

    /// <summary>What a tap on the surface asks for.</summary>
    private bool Counted(string zSurface, List<Request> zRequests) => zSurface switch
    {
        "ice" => zRequests.OfType<TriviaQuestionActivityRemoveFreezeBarrierRequest>().Count() == 1,
        "bomb" => zRequests.OfType<TriviaQuestionActivitySetBombExplosionTimeRequest>().Count() == 1,
        "answer" => zRequests.OfType<PartyGameSetTriviaQuestionAnswerRequest>().Any(),
        "door" => Scene.Sent.OfType<ClientCategorySelectChoice>().Select(zM => zM.ChosenCategoryIndex).SequenceEqual(new[] { 1 }),
        "slot" => View<PowerPlaySelectScreenView>().CurrentStage != ePowerPlaySelectScreenStage.SELECTING_ABILITY,
        "tile" => zRequests.OfType<LinkingScreenSetProposedFirstAnswerIdRequest>().Count() == 1,
        "card" => zRequests.OfType<PartyGameSortQuestionActivityStartDragRequest>().Count() == 1,
        // A hold of no length is a tap: pressed and let go, and the game does not start.
        "hold" => zRequests.OfType<PassPlayTeamSelectScreenSetHeldButtonRequest>().Select(zR => zR.IsHeld).SequenceEqual(new[] { true, false })
            && !zRequests.OfType<PassPlayBeginGameRequest>().Any(),
        _ => throw new ArgumentException(zSurface),
    };

    [Theory]
    [InlineData("ice")]
    [InlineData("bomb")]
    [InlineData("answer")]
    [InlineData("door")]
    [InlineData("slot")]
    [InlineData("tile")]
    [InlineData("card")]
    [InlineData("hold")]
    public void AClickShorterThanOnePollCountsAsATap(string zSurface)
    {
        // Opening the screen makes requests of its own, so the list is emptied after it and before
        // the click. Counted then sees only what the click caused. The door is judged by the
        // messages sent and the slot by its view's stage, which this clearing does not touch.
        var at = Open(zSurface);
        Run.App.Requests.Clear();

        ZeroLengthClick(at);

        // Most surfaces must ask exactly once, so a click that is lost and a click that counts
        // twice both fail.
        Assert.True(Counted(zSurface, Run.App.Requests), zSurface + " did not take the click");
        // The surface let go again: a second click is not swallowed by a gesture left open.
        Assert.Null(ZephParty.Gui.Widgets.GuiInteractiveElementView.ElementBlockingInteraction);
    }
}
