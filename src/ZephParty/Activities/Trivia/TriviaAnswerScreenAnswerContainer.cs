/*
 * Keeps one button per answer and passes their user input on through a single event.
 * MakeSureButtonsExist creates, places and removes buttons and has to run before the refresh
 * methods, which deal the question's state out to whatever buttons exist. Those loops take list
 * position as the answer index; this holds because buttons are added in index order and removed
 * from the end. Listeners attach to UserInputEvent and so are unaffected when buttons are
 * replaced.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Activities.Trivia;

/// <summary>The answer buttons, one per answer of the question, and the relay of their taps.</summary>
public class TriviaAnswerScreenAnswerContainer : Component
{
    private readonly WrappedEvent<GuiUserInputEventArgs> userInputEvent = new();
    /// <summary>
    /// One delegate shared by the buttons, so the listener removed from a button is the one that
    /// was registered on it.
    /// </summary>
    private readonly Action<GuiInputEventArgs> relay;
    private readonly List<TriviaAnswerPowerPlayButton> buttons = new();
    /// <summary>
    /// Keeps the warning to one per container, since MakeSureButtonsExist runs again with each
    /// refresh.
    /// </summary>
    private bool reportedMissingFactory;

    public TriviaAnswerScreenAnswerViewFactory? buttonFactory;
    /// <summary>Look: each answer position's accent and text colour; a button keeps the template's when none is given.</summary>
    public List<Color> slotColours = new();
    public List<Color> slotTextColours = new();

    public TriviaAnswerScreenAnswerContainer() => relay = Relay;

    public IListenableEvent<GuiUserInputEventArgs> UserInputEvent => userInputEvent;

    public IReadOnlyList<TriviaAnswerPowerPlayButton> Buttons => buttons;

    private void Relay(GuiInputEventArgs zE)
    {
        // Input events that do not come from the user are dropped here.
        if (zE is GuiUserInputEventArgs user) userInputEvent.Trigger(user);
    }

    public void MakeSureButtonsExist(TriviaQuestionPartyActivityState zState)
    {
        if (buttonFactory == null)
        {
            if (!reportedMissingFactory) EngineLog.LogWarning("The trivia answer screen has no button factory; no answers shown");
            reportedMissingFactory = true;
            return;
        }
        // Has to come before CurrentLayout is read: this call chooses the layout, which is null
        // until then.
        buttonFactory.Prepare();
        var layout = buttonFactory.CurrentLayout;
        for (int i = 0; i < zState.Answers.Count; i++)
        {
            // Existing buttons are reused, so calling this again with the same number of answers
            // creates nothing.
            var button = FindButton(i);
            if (button == null)
            {
                button = buttonFactory.Create(i);
                // Without a button the whole call ends: buttons made so far stay, and the trimming
                // below is skipped.
                if (button == null) return;
                // With two accents and one text colour, answer 0 gets both, answer 1 gets its
                // accent with white text, and answer 2 keeps the template's colours.
                if (i < slotColours.Count && button.answerButton != null)
                    button.answerButton.ApplyAccent(slotColours[i], i < slotTextColours.Count ? slotTextColours[i] : Color.White);
                button.ButtonClickedEvent.RegisterListener(relay);
                // Told its index before it joins the list, because FindButton matches on AnswerId
                // rather than on position.
                button.BeforeFirstRefresh(i);
                buttons.Add(button);
            }
            // Applied to old buttons as well as new ones, so they follow a slot that has moved or
            // changed size. An answer with no slot keeps the size and place it has.
            var slot = layout?.GetSlot(i);
            if (slot != null)
            {
                button.SetSize(slot.Width, slot.Height);
                var p = slot.SceneObject.Transform.LocalPosition;
                button.SetPosition(p.X, p.Y);
            }
        }
        // Trims from the end so the remaining positions still match their answers: going from four
        // answers to two removes buttons 3 and then 2. The listener goes first, and a button that
        // is already destroyed is not destroyed again.
        while (buttons.Count > zState.Answers.Count)
        {
            var last = buttons[^1];
            buttons.RemoveAt(buttons.Count - 1);
            last.ButtonClickedEvent.RemoveListener(relay);
            if (last.IsAlive) last.SceneObject.Destroy();
        }
    }

    /// <summary>Destroys every button, so the next question starts from fresh ones.</summary>
    public void ClearButtons()
    {
        foreach (var b in buttons)
        {
            b.ButtonClickedEvent.RemoveListener(relay);
            if (b.IsAlive) b.SceneObject.Destroy();
        }
        buttons.Clear();
    }

    public void RefreshView(TriviaQuestionPartyActivityState zState, bool zIsTransitioningIn)
    {
        // Stops at the shorter of the two lists, so a missing button or answer is passed over
        // instead of failing.
        for (int i = 0; i < buttons.Count && i < zState.Answers.Count; i++)
            buttons[i].RefreshButtonView(zState.ChosenAnswerIndex, zState.DisplayCorrectness, zState.ConsumedAnswers, zState.Answers[i],
                zState.ActiveAbilities?.GetAnswerAbilities(i), zIsTransitioningIn);
    }

    public void RefreshBlocking(TriviaQuestionPartyActivityState zState, IReadOnlyList<int> zBlockedLevels, bool zIsTransitioningIn)
    {
        // Level i belongs to answer i; buttons beyond the end of the levels keep their last
        // blocking state.
        for (int i = 0; i < buttons.Count && i < zBlockedLevels.Count; i++)
            buttons[i].RefreshBlocking(zBlockedLevels[i], zState.ActiveAbilities?.GetAnswerAbilities(i), zState.ChosenAnswerIndex,
                zState.ConsumedAnswers, zIsTransitioningIn);
    }

    public void RefreshEffects(TriviaQuestionActiveAbilitiesState? zEffects, bool zIsTransitioningIn = false)
    {
        // With no effects at all the buttons are still called, with null, so they can react to
        // having none.
        for (int i = 0; i < buttons.Count; i++) buttons[i].RefreshEffects(zEffects?.GetAnswerAbilities(i), zIsTransitioningIn);
    }

    public void RefreshOnlyChosenAnswer(int zChosenAnswerIndex, bool zDisplayCorrectness, IReadOnlyList<TriviaConsumedAnswer> zConsumedAnswers)
    {
        foreach (var b in buttons) b.RefreshSelectionOnly(zChosenAnswerIndex, zDisplayCorrectness, zConsumedAnswers);
    }

    public void RefreshEffectsWithoutState()
    {
        foreach (var b in buttons) b.RefreshEffectsWithoutState();
    }

    /// <summary>The effect view containers of the buttons that have one, in button order.</summary>
    public List<TriviaAnswerPowerPlayViewContainer> PowerPlayVisuals
        => buttons.Where(zB => zB.PowerPlayViewContainer != null).Select(zB => zB.PowerPlayViewContainer!).ToList();

    /// <summary>The label showing the answer's text: the one on the ice while the answer is frozen, else the button's.</summary>
    public Label? GetCurrentAnswerLabel(int zAnswerIndex)
    {
        var button = FindButton(zAnswerIndex);
        // The ice label is taken just when the ice's visuals are active in the hierarchy and it
        // has a label; otherwise the button picks between its own two.
        if (button?.PowerPlayViewContainer?.GetPowerPlayVisualByType(eLayeredPowerPlay.FREEZE) is TriviaAnswerVidadiDozodAvevView { visualsContainer.ActiveInHierarchy: true } ice
            && ice.AnswerLabel != null) return ice.AnswerLabel;
        return button?.CurrentAnswerLabel;
    }

    public System.Numerics.Vector2 GetAnswerSize(int zAnswerIndex) => FindButton(zAnswerIndex)?.GetSize() ?? System.Numerics.Vector2.Zero;

    public TriviaAnswerButton.eToggleMode GetButtonToggleMode(int zAnswerIndex)
    {
        // Reads the running question through the lookup rather than from an argument, so the
        // answer is not toggled once no question is found.
        var state = TriviaActivityLookup.Activity;
        if (state == null) return TriviaAnswerButton.eToggleMode.NOT_TOGGLED;
        return TriviaAnswerButton.DetermineToggleMode(state.ChosenAnswerIndex == zAnswerIndex, state.DisplayCorrectness, state.IsAnswerConsumed(zAnswerIndex));
    }

    // Runs for every answer every frame: a plain walk, no lambda.
    private TriviaAnswerPowerPlayButton? FindButton(int zAnswerIndex)
    {
        for (int i = 0; i < buttons.Count; i++)
            if (buttons[i].AnswerId == zAnswerIndex) return buttons[i];
        return null;
    }
}
