/*
 * Takes one guess question from its announcement until its answer has been sent. The constructor
 * joins a party game and wires the view by hand to four labels, a slider and a confirm button. The
 * test then feeds a phase message into the hub and drives the view's refresh, slider and button in
 * turn. The player's choice is read back through the activity state, and what leaves the app
 * through the recorded requests and link messages.
 */
using ZephParty.Activities;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Guess.Prototype;
using ZephParty.Debug.Prototype;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Gui.Widgets;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Activities.Guess;

/// <summary>The gameplay prototype's guess view, built on its own in the app's master scene.</summary>
public sealed class PrototypeGuessQuestionViewTests : IDisposable
{
    private readonly PartyFlowRun run = new();
    private readonly PrototypeGuessQuestionView view;

    public PrototypeGuessQuestionViewTests()
    {
        run.JoinGame();
        run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        var o = new SceneObject("Prototype", run.App.World);
        Label L(string zName) => new SceneObject(zName, run.App.World).AddComponent<Label>();
        var track = new SceneObject("Track", run.App.World);
        track.SetParent(o, false);
        var handle = new SceneObject("Handle", run.App.World);
        handle.SetParent(track, false);
        // The slider sits on the track and moves the handle, which is the track's child; the view
        // reaches both through its slider field.
        var slider = track.AddComponent<GuiSliderView>();
        slider.handle = handle.Transform;
        view = o.AddComponent<PrototypeGuessQuestionView>();
        (view.questionLabel, view.chosenValueLabel, view.minValueLabel, view.maxValueLabel) = (L("Q"), L("Chosen"), L("Min"), L("Max"));
        view.slider = slider;
        view.confirmButton = new SceneObject("Confirm", run.App.World).AddComponent<GuiSimpleButtonView>();
        run.App.Host.Step(2);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up again on each use, so it must be read while the question is still the current
    /// activity.
    /// </summary>
    private GuessQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(true)!;

    [Fact]
    public void ItShowsTheRangeWithItsUnitWritesTheSnappedValueDirectlyAndConfirmSendsIt()
    {
        run.App.Hub.HandleReceivedEvent(new BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs("How far?", "g", 0f, 10f, 4f, 2f, "km", "",
            new Dictionary<string, string>()));
        // Only the mode differs between the two screen states checked here: the default
        // configuration keeps the view hidden even though a guess question is running.
        var prototype = new GameplayPrototypeScreenState(new GameplayPrototypeScreenInitialConfiguration { mode = eGameplayPrototypeMode.QOR_INGAME_FLOW });
        Assert.True(view.ShouldBeVisible(prototype));
        Assert.False(view.ShouldBeVisible(new GameplayPrototypeScreenState(new GameplayPrototypeScreenInitialConfiguration())));

        // Called by hand in this order, the first refresh fills the labels and clears
        // WantsFirstRefresh.
        view.BeforeFirstRefresh();
        view.RefreshView();
        Assert.Equal(("How far?", "0km", "10km", "6km"), (view.questionLabel!.Text, view.minValueLabel!.Text, view.maxValueLabel!.Text, view.chosenValueLabel!.Text));
        Assert.False(view.WantsFirstRefresh);

        // Emptied so that the two checks for absent requests judge the slider move alone.
        run.App.Requests.Clear();
        view.slider!.MoveHandleToProportion(1f);
        Assert.Equal(10f, Activity.ChosenAnswer);
        Assert.Empty(run.App.Requests.OfType<GuessQuestionActivitySetAnswerRequest>());
        Assert.Empty(run.App.Requests.OfType<SoundPlayRequest>());

        // Confirming needs frames to take effect, hence the 40 steps before the sent answer, the
        // screen change and the returned holding stage are checked.
        view.confirmButton!.ExternalOnClick();
        run.App.Host.Step(40);
        Assert.Equal(new[] { 10f }, run.Link.Recorder.Messages.OfType<ClientGuesstimateAnswer>().Select(zA => zA.ClientGuesstimateAnswerValue));
        Assert.Contains(run.App.Requests.OfType<GuiChangeScreenRequest>(), zR => zR.ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING);
        Assert.Equal(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES, PartyStateObtainer.ObtainGamePlayingState(true)!.CurrentPlayingStage);
        Assert.False(view.ShouldBeVisible(prototype));
    }
}
