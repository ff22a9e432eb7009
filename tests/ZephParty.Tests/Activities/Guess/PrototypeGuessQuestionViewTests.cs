using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Guess;
using ZephParty.Debug;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Activities.Guess;

/// <summary>The gameplay prototype's guess view, built on its own in the app's master scene.</summary>
public sealed class PrototypeGuessQuestionViewTests : IDisposable
{
    private readonly PartyFlowRun m_run = new();
    private readonly PrototypeGuessQuestionView m_view;

    public PrototypeGuessQuestionViewTests()
    {
        m_run.JoinGame();
        m_run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        var o = new SceneObject("Prototype", m_run.App.World);
        Label L(string zName) => new SceneObject(zName, m_run.App.World).AddComponent<Label>();
        var track = new SceneObject("Track", m_run.App.World);
        track.SetParent(o, false);
        var handle = new SceneObject("Handle", m_run.App.World);
        handle.SetParent(track, false);
        var slider = track.AddComponent<GuiSliderView>();
        slider.handle = handle.Transform;
        m_view = o.AddComponent<PrototypeGuessQuestionView>();
        (m_view.questionLabel, m_view.chosenValueLabel, m_view.minValueLabel, m_view.maxValueLabel) = (L("Q"), L("Chosen"), L("Min"), L("Max"));
        m_view.slider = slider;
        m_view.confirmButton = new SceneObject("Confirm", m_run.App.World).AddComponent<GuiSimpleButtonView>();
        m_run.App.Host.Step(2);
    }

    public void Dispose() => m_run.Dispose();

    private GuessQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(true)!;

    [Fact]
    public void ItShowsTheRangeWithItsUnitWritesTheSnappedValueDirectlyAndConfirmSendsIt()
    {
        m_run.App.Hub.HandleReceivedEvent(new BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs("How far?", "g", 0f, 10f, 4f, 2f, "km", "",
            new Dictionary<string, string>()));
        var prototype = new GameplayPrototypeScreenState(new GameplayPrototypeScreenInitialConfiguration { mode = eGameplayPrototypeMode.QOR_INGAME_FLOW });
        Assert.True(m_view.ShouldBeVisible(prototype));
        Assert.False(m_view.ShouldBeVisible(new GameplayPrototypeScreenState(new GameplayPrototypeScreenInitialConfiguration())));

        m_view.BeforeFirstRefresh();
        m_view.RefreshView();
        Assert.Equal(("How far?", "0km", "10km", "6km"), (m_view.questionLabel!.Text, m_view.minValueLabel!.Text, m_view.maxValueLabel!.Text, m_view.chosenValueLabel!.Text));
        Assert.False(m_view.WantsFirstRefresh);

        m_run.App.Requests.Clear();
        m_view.slider!.MoveHandleToProportion(1f);
        Assert.Equal(10f, Activity.ChosenAnswer);
        Assert.Empty(m_run.App.Requests.OfType<GuessQuestionActivitySetAnswerRequest>());
        Assert.Empty(m_run.App.Requests.OfType<SoundPlayRequest>());

        m_view.confirmButton!.ExternalOnClick();
        m_run.App.Host.Step(40);
        Assert.Equal(new[] { 10f }, m_run.Link.Recorder.Messages.OfType<ClientGuesstimateAnswer>().Select(a => a.ClientGuesstimateAnswerValue));
        Assert.Contains(m_run.App.Requests.OfType<GuiChangeScreenRequest>(), r => r.ScreenType == eGuiScreenType.LOOK_AT_TV_HOLDING);
        Assert.Equal(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES, PartyStateObtainer.ObtainGamePlayingState(true)!.CurrentPlayingStage);
        Assert.False(m_view.ShouldBeVisible(prototype));
    }
}
