/*
 * Joins one answer's button, its power play views and its effects area into a single slot.
 * BeforeFirstRefresh comes first: it gives the button its id, creates the view container and
 * routes both sources of input into one event. Later refreshes pass state down to the button and
 * effects; RefreshBlocking works out whether the answer can be tapped, and RefreshEffects reads
 * the button's interactive state. OnDestroy disconnects both sources.
 */
using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One answer's slot on the screen: the answer button with the effect views laid on it. The button's own
/// taps and the effect views' touches all come out on <see cref="ButtonClickedEvent"/>.</summary>
public class TriviaAnswerPowerPlayButton : Component
{
    private readonly WrappedEvent<GuiInputEventArgs> buttonClickedEvent = new();
    /// <summary>
    /// Both delegates are kept in fields so that OnDestroy removes the same instances that
    /// BeforeFirstRefresh registered. Trigger fits this one too, because the answer event is a kind
    /// of GuiInputEventArgs.
    /// </summary>
    private readonly Action<TriviaAnswerScreenAnswerSelectedEvent> forwardAnswer;
    private readonly Action<GuiInputEventArgs> forwardEffect;

    public Widget? widget;
    public TriviaAnswerButton? answerButton;
    public TriviaAnswerButtonEffectsArea? effects;
    public SceneObject? powerPlayButtonVisualContainer;
    public SceneObject? paintPowerplayContainerPanel;

    private TriviaAnswerPowerPlayViewContainer? powerPlayViewContainer;

    public TriviaAnswerPowerPlayButton()
    {
        forwardAnswer = buttonClickedEvent.Trigger;
        forwardEffect = buttonClickedEvent.Trigger;
    }

    public IListenableEvent<GuiInputEventArgs> ButtonClickedEvent => buttonClickedEvent;

    public TriviaAnswerPowerPlayViewContainer? PowerPlayViewContainer => powerPlayViewContainer;

    /// <summary>
    /// Without a button this is -1, but the refresh methods compare it only when a button exists,
    /// so it cannot match a chosen index of -1 there.
    /// </summary>
    public int AnswerId => answerButton?.ButtonIndex ?? -1;

    public Label? CurrentAnswerLabel => answerButton?.CurrentAnswerLabel;

    /// <summary>
    /// Call once per slot: each call builds a new container, and OnDestroy detaches only from the
    /// one held last.
    /// </summary>
    public void BeforeFirstRefresh(int zButtonId)
    {
        if (answerButton != null)
        {
            answerButton.BeforeFirstRefresh(zButtonId);
            answerButton.ButtonPressedEvent.RegisterListener(forwardAnswer);
        }
        powerPlayViewContainer = new TriviaAnswerPowerPlayViewContainer(SceneObject, powerPlayButtonVisualContainer, paintPowerplayContainerPanel);
        powerPlayViewContainer.ButtonClickedEvent.RegisterListener(forwardEffect);
        effects?.BeforeFirstRefresh();
    }

    public Vector2 GetSize() => widget != null ? new Vector2(widget.Width, widget.Height) : Vector2.Zero;

    public void SetSize(int zWidth, int zHeight)
    {
        // An unchanged size stops here and spares the button a new layout. Without a widget there
        // is nothing to compare, so the button gets the size on every call.
        if (widget != null && widget.Width == zWidth && widget.Height == zHeight) return;
        widget?.SetDimensions(zWidth, zHeight);
        answerButton?.ApplySize(zWidth, zHeight);
    }

    public void SetPosition(float zX, float zY) => SceneObject.Transform.LocalPosition = new Vector3(zX, zY, 0f);

    public void RefreshButtonView(int zChosenAnswerIndex, bool zDisplayCorrectness, IReadOnlyList<TriviaConsumedAnswer> zConsumedAnswers, string zAnswerText,
        TriviaAnswerActiveAbilitiesState? zEffects, bool zIsTransitioningIn)
        => answerButton?.RefreshView(zChosenAnswerIndex == AnswerId, zDisplayCorrectness, IsConsumed(zConsumedAnswers), zAnswerText);

    public void RefreshSelectionOnly(int zChosenAnswerIndex, bool zDisplayCorrectness, IReadOnlyList<TriviaConsumedAnswer> zConsumedAnswers)
        => answerButton?.RefreshSelectionOnly(zChosenAnswerIndex == AnswerId, zDisplayCorrectness, IsConsumed(zConsumedAnswers));

    public void RefreshBlocking(int zBlockedLevel, TriviaAnswerActiveAbilitiesState? zEffects, int zChosenAnswerIndex,
        IReadOnlyList<TriviaConsumedAnswer> zConsumedAnswers, bool zIsTransitioningIn)
    {
        if (answerButton == null) return;
        bool consumed = IsConsumed(zConsumedAnswers);
        // All four conditions must hold. With block level 0 and answer 2 chosen, answer 1 stays
        // tappable if it is not consumed and the screen is not coming in, while answer 2 does not,
        // being chosen already.
        bool interactive = zBlockedLevel <= 0 && zChosenAnswerIndex != AnswerId && !zIsTransitioningIn && !consumed;
        // Being consumed outranks the power plays: the answer shows as disabled whatever the block
        // level or effects say.
        var visibility = consumed ? eTriviaAnswerButtonVisibility.DISABLED : PartyGameAbilitiesHelper.DetermineButtonVisiblityBasedOnPowerPlays(zBlockedLevel, zEffects);
        // A bomb's hold ends when its explosion clears, with no pause after it as paint's wiping has.
        answerButton.RefreshBlocking(interactive, visibility, !consumed && zBlockedLevel == (int)eLayeredPowerPlay.BOMB);
    }

    /// <summary>While the screen comes in the answer counts as tappable: the end of the screen's intro frees no
    /// answer, so it plays no shine (all four answers would flash pale at once).</summary>
    public void RefreshEffects(TriviaAnswerActiveAbilitiesState? zEffects, bool zIsTransitioningIn = false)
    {
        if (effects == null) return;
        effects.DetermineAndRunClearEffect(zEffects, zIsTransitioningIn || answerButton?.IsInteractive == true);
        effects.RefreshView();
    }

    /// <summary>
    /// Refreshes the effects area without the check for a clear effect, for callers that have no
    /// ability state to give.
    /// </summary>
    public void RefreshEffectsWithoutState() => effects?.RefreshView();

    protected override void OnDestroy()
    {
        // The container is null if BeforeFirstRefresh never ran, so both removals tolerate null.
        answerButton?.ButtonPressedEvent.RemoveListener(forwardAnswer);
        powerPlayViewContainer?.ButtonClickedEvent.RemoveListener(forwardEffect);
        base.OnDestroy();
    }

    /// <summary>
    /// Matches by answer index, not list position: entries for answers 3 and 0 make slot 0 consumed
    /// and slot 1 not. An empty list consumes nothing.
    /// </summary>
    private bool IsConsumed(IReadOnlyList<TriviaConsumedAnswer> zConsumedAnswers)
    {
        int id = AnswerId;
        for (int i = 0; i < zConsumedAnswers.Count; i++)
            if (zConsumedAnswers[i].AnswerIndex == id) return true;
        return false;
    }
}
