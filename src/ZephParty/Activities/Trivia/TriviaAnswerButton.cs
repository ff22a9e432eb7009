/*
 * Shows one answer button and decides when it takes a tap. A click becomes an event carrying the
 * button's index, so BeforeFirstRefresh has to set that index first. RefreshView then sets the
 * toggled look and the text, while RefreshBlocking turns a visibility into interactivity and
 * colours. RefreshBlocking counts its pause down by the frame's delta time and so expects one call
 * per frame; the pause left over is carried from call to call in delayUntilAllowedToBePressed.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.Trivia;

/// <summary>One big answer button: its text, its toggled look (chosen, or chosen and right in the finale), and
/// its interactivity and colours under the effects on it.</summary>
public class TriviaAnswerButton : Component
{
    /// <summary>
    /// Seconds an answer stays faded and untappable after its last disabled frame.
    /// </summary>
    public const float BUTTON_DELAY_LEAVING_DISABLED = 0.4f;
    /// <summary>An answer freed from its ice waits while the shards fly, so the taps that broke the ice never choose
    /// it: the answer takes only a press begun after this pause.</summary>
    public const float BUTTON_DELAY_LEAVING_HIDDEN = TriviaAnswerScreenPowerPlayViewsBuilder.ICE_BREAK_SECONDS;

    public enum eToggleMode
    {
        NOT_TOGGLED = 0,
        TOGGLED_NORMAL = 1,
        TOGGLED_CORRECT = 2,
    }

    private readonly WrappedEvent<TriviaAnswerScreenAnswerSelectedEvent> buttonPressedEvent = new();
    /// <summary>
    /// Made once in the constructor, so that OnDestroy removes the same delegate that Awake
    /// registered.
    /// </summary>
    private readonly Action handleClicked;

    public GuiSimpleButtonView? button;
    public ButtonInteractionToggleView? buttonToggleView;
    public Label? answerText;
    public Label? onAnswerLabel;
    public Sprite? colouringSprite;
    public Sprite? borderSprite;
    public Sprite? holeSprite;
    public Color enabledColour = Color.White, disabledColour = Color.White, enabledTextColour = Color.White, onNormalTextColour = Color.White,
        onCorrectTextColour = Color.White, disabledTextColour = Color.White, enabledBorderColour = Color.White, disabledBorderColour = Color.White,
        enabledHoleColour = Color.White, disabledHoleColour = Color.White;
    public SceneObject[] onNormalVisuals = Array.Empty<SceneObject>();
    public SceneObject[] onCorrectVisuals = Array.Empty<SceneObject>();
    /// <summary>
    /// Seconds of pause left; zero or less means the button may follow the interactivity it is
    /// given.
    /// </summary>
    public float delayUntilAllowedToBePressed;
    public int buttonIndex;

    public TriviaAnswerButton() => handleClicked = HandleButtonClicked;

    public IListenableEvent<TriviaAnswerScreenAnswerSelectedEvent> ButtonPressedEvent => buttonPressedEvent;

    public int ButtonIndex => buttonIndex;

    /// <summary>
    /// The overlay label counts as current just while it and its parents are active; otherwise the
    /// plain label is the one to use.
    /// </summary>
    public Label? CurrentAnswerLabel => onAnswerLabel != null && onAnswerLabel.SceneObject.ActiveInHierarchy ? onAnswerLabel : answerText;

    public bool IsInteractive => button != null && button.IsInteractivityEnabled;

    protected override void Awake()
    {
        base.Awake();
        button?.ButtonClickedEvent.RegisterListener(handleClicked);
    }

    protected override void OnDestroy()
    {
        button?.ButtonClickedEvent.RemoveListener(handleClicked);
        base.OnDestroy();
    }

    private void HandleButtonClicked() => buttonPressedEvent.Trigger(new TriviaAnswerScreenAnswerSelectedEvent(buttonIndex));

    public void BeforeFirstRefresh(int zIndex)
    {
        buttonIndex = zIndex;
        buttonToggleView?.BeforeFirstRefresh();
        delayUntilAllowedToBePressed = 0f;
    }

    public void RefreshView(bool zSelected, bool zDisplayCorrectness, bool zConsumed, string zAnswerText)
    {
        RefreshToggleButton(DetermineToggleMode(zSelected, zDisplayCorrectness, zConsumed));
        RefreshAnswerText(zAnswerText);
    }

    public void RefreshSelectionOnly(bool zSelected, bool zDisplayCorrectness, bool zConsumed)
        => RefreshToggleButton(DetermineToggleMode(zSelected, zDisplayCorrectness, zConsumed));

    public void RefreshToggleButton(eToggleMode zMode)
    {
        buttonToggleView?.RefreshToggleState(zMode != eToggleMode.NOT_TOGGLED);
        onNormalVisuals.EnsureAllActive(zMode == eToggleMode.TOGGLED_NORMAL);
        onCorrectVisuals.EnsureAllActive(zMode == eToggleMode.TOGGLED_CORRECT);
        // The overlay label is not switched off here: with no toggle it gets a colour of zero
        // alpha, which makes it invisible.
        if (onAnswerLabel != null)
            onAnswerLabel.Color = zMode switch
            {
                eToggleMode.TOGGLED_CORRECT => onCorrectTextColour,
                eToggleMode.TOGGLED_NORMAL => onNormalTextColour,
                _ => new Color(0f, 0f, 0f, 0f),
            };
    }

    public void RefreshAnswerText(string zText)
    {
        zText ??= "";
        // Both labels get the same text, and a label that already holds it is left alone, which
        // spares the right-to-left handling on unchanged frames.
        if (answerText != null && answerText.Text != zText) RTLHelper.SetLabelText(zText, answerText);
        if (onAnswerLabel != null && onAnswerLabel.Text != zText) RTLHelper.SetLabelText(zText, onAnswerLabel);
    }

    /// <summary>A button that stops being disabled keeps the disabled look, and stays untappable, a moment longer
    /// (but for a hold that ends on its own clock, as a bomb's).</summary>
    public void RefreshBlocking(bool zInteractive, eTriviaAnswerButtonVisibility zVisibility, bool zNoLeavingPause = false)
    {
        // Without a world the delta is zero, so a running pause stands still.
        float dt = World?.Time.DeltaTime ?? 0f;
        bool interactive;
        if (zVisibility == eTriviaAnswerButtonVisibility.DISABLED)
        {
            // Kept when longer: paint left under the last of the ice does not shorten the ice's pause.
            float leaving = zNoLeavingPause ? 0f : BUTTON_DELAY_LEAVING_DISABLED - dt;
            // With dt 0.1 a plain disabled frame gives a leaving pause of 0.3. If 0.7 was still
            // left from the ice, 0.6 is larger and is kept; if 0.2 was left, the pause goes back
            // up to 0.3. With zNoLeavingPause the floor is 0, so an older pause runs out but no
            // new one starts.
            delayUntilAllowedToBePressed = MathF.Max(delayUntilAllowedToBePressed - dt, leaving);
            interactive = false;
        }
        else if (zVisibility == eTriviaAnswerButtonVisibility.HIDDEN)
        {
            // Set anew on every hidden frame, so the pause is measured from the last of them,
            // whatever was left before.
            delayUntilAllowedToBePressed = BUTTON_DELAY_LEAVING_HIDDEN - dt;
            interactive = false;
        }
        else if (delayUntilAllowedToBePressed > 0f)
        {
            // The test comes before the subtraction, so the frame that uses up the pause is still
            // blocked. With dt 0.125 and 0.275 left, three frames are held (0.15, 0.025, -0.1) and
            // the fourth follows zInteractive.
            delayUntilAllowedToBePressed -= dt;
            // Overrides the normal visibility passed in, so the colours stay faded for as long as
            // taps are refused.
            zVisibility = eTriviaAnswerButtonVisibility.DISABLED;
            interactive = false;
        }
        else interactive = zInteractive;
        button?.EnsureInteractivitySet(interactive);
        UpdateVisuals(zVisibility);
    }

    public void UpdateVisuals(eTriviaAnswerButtonVisibility zVisibility)
    {
        // Hiding acts on the button view's object when there is one, else on this component's own.
        var target = button != null ? button.SceneObject : SceneObject;
        if (zVisibility == eTriviaAnswerButtonVisibility.HIDDEN)
        {
            target.EnsureActive(false);
            // The colours are left as they were; the next call with a visible state sets them
            // before the button is seen again.
            return;
        }
        target.EnsureActive(true);
        bool enabled = zVisibility == eTriviaAnswerButtonVisibility.NORMAL;
        if (colouringSprite != null) colouringSprite.Color = enabled ? enabledColour : disabledColour;
        if (answerText != null) answerText.Color = enabled ? enabledTextColour : disabledTextColour;
        if (borderSprite != null) borderSprite.Color = enabled ? enabledBorderColour : disabledBorderColour;
        if (holeSprite != null) holeSprite.Color = enabled ? enabledHoleColour : disabledHoleColour;
    }

    /// <summary>The ten colours from one accent and its text colour; the disabled look is the same faded.</summary>
    public void ApplyAccent(Color zAccent, Color zText)
    {
        // The accent keeps its colour and drops to 0.4 alpha, while the border takes 60% of each
        // channel: (1, 0.5, 0) gives (0.6, 0.3, 0). These values are just stored here and reach
        // the sprites and labels at the next UpdateVisuals.
        var faded = new Color(zAccent.r, zAccent.g, zAccent.b, 0.4f);
        var shadow = new Color(zAccent.r * 0.6f, zAccent.g * 0.6f, zAccent.b * 0.6f, 1f);
        enabledColour = zAccent;
        disabledColour = faded;
        enabledTextColour = onNormalTextColour = onCorrectTextColour = zText;
        disabledTextColour = new Color(zText.r, zText.g, zText.b, 0.5f);
        enabledBorderColour = shadow;
        disabledBorderColour = new Color(shadow.r, shadow.g, shadow.b, 0.3f);
        enabledHoleColour = zAccent;
        disabledHoleColour = faded;
    }

    /// <summary>Fits the button's boxes, labels and touch area to a new size.</summary>
    public void ApplySize(int zWidth, int zHeight)
    {
        foreach (var s in new[] { colouringSprite, borderSprite, holeSprite })
            s?.SetDimensions(zWidth, zHeight);
        // Labels are 160 narrower than the button and keep their height: a width of 600 gives 440,
        // and 161 or less gives 1, so the width stays positive.
        foreach (var l in new[] { answerText, onAnswerLabel })
            if (l != null) l.SetDimensions(Math.Max(1, zWidth - 160), l.Height);
        if (button?.GetComponent<BoxCollider>() is { } collider) collider.Size = new System.Numerics.Vector3(zWidth, zHeight, 0f);
    }

    /// <summary>
    /// Being consumed matters just while correctness is displayed: a chosen, consumed answer then
    /// loses its toggle, whereas before that it still shows as chosen.
    /// </summary>
    public static eToggleMode DetermineToggleMode(bool zSelected, bool zDisplayCorrectness, bool zConsumed)
    {
        if (zDisplayCorrectness) return zSelected && !zConsumed ? eToggleMode.TOGGLED_CORRECT : eToggleMode.NOT_TOGGLED;
        return zSelected ? eToggleMode.TOGGLED_NORMAL : eToggleMode.NOT_TOGGLED;
    }
}
