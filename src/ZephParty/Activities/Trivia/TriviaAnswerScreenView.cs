using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Gui.Visuals;
using ZephParty.PassPlay;

namespace ZephParty.Activities.Trivia;

/// <summary>The trivia answer screen: the answers, the time left and the question's colour. It reads the activity
/// while the question runs and only the screen state once it is over.</summary>
public class TriviaAnswerScreenView : GuiTransitioningScreenView<TriviaAnswerScreenState>
{
    public Label? timerText;
    public Sprite? timerBackSprite;
    public TriviaAnswerScreenAnsweringAreaView? answeringAreaView;
    public SceneObject? topBarSpacer;
    public TopBarViewInstance? topBarView;
    public Widget? plainBackground;
    public TriviaAnswerScreenRainbowBackgroundView? rainbowBackground;
    public List<SceneObject> paintOptimisationObjects = new();

    private const int TIMER_TEXT_CAPACITY = 64;
    private const int TIMER_TEXTS_KEPT = 2000;

    private Color timerBackColour = new(0f, 0f, 0f, 1f);
    private bool questionBarShown;

    // The tenths shown come back every question: each text is made once.
    [NonSerialized] private HashSet<string>? timerTexts;

    public override eGuiScreenType ScreenType => eGuiScreenType.TRIVIA_ANSWER;

    public override void BeforeFirstRefresh()
    {
        // Full size from the start: a set growing under the countdown would reallocate its tables while it runs.
        timerTexts ??= new HashSet<string>(TIMER_TEXTS_KEPT, StringComparer.Ordinal);
        timerBackColour = new Color(0f, 0f, 0f, 1f);
        bool showTopBar = false;
        TriviaQuestionPartyActivityState? firstState = null;
        if (PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION)
            && PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(false) is { } party)
        {
            firstState = party;
            answeringAreaView?.BeforeFirstRefresh(party);
            var colours = PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState;
            bool rainbow = rainbowBackground?.BeforeFirstRefresh(colours?.IsInRainbowMode == true) == true;
            if (plainBackground != null) plainBackground.SceneObject.SetActive(!rainbow);
            if (colours is { HasStateGotColours: true } && PartyGameColourProvider.Instance?.GetColoursByType(colours.CurrentColour) is { } setting)
            {
                if (plainBackground != null) plainBackground.Color = setting.SecondBackgroundTint;
                timerBackColour = setting.PlainBackgroundTint;
            }
        }
        else if (TriviaActivityLookup.IsPassPlaySession && TriviaActivityLookup.PassPlayActivity is { } passPlay)
        {
            firstState = passPlay;
            answeringAreaView?.BeforeFirstRefresh(passPlay);
            rainbowBackground?.BeforeFirstRefresh(false);
            if (plainBackground != null) plainBackground.SceneObject.SetActive(true);
            showTopBar = true;
            var active = PassPlayStateObtainer.ObtainGamePlayingState(false)?.ActivePlayerID;
            var avatar = active is { } id ? PassPlayStateObtainer.ObtainPlayerState(id, false)?.Avatar : null;
            var colours = PassPlayAvatarColorProvider.Instance;
            if (avatar is { } a && colours != null && plainBackground != null) plainBackground.Color = colours.GetSunburstDarkColour(a);
            topBarView?.SceneObject.SetActive(true);
            topBarView?.BeforeFirstRefresh(true);
            // The question goes in now, so the bar never shows its text's bare slot.
            topBarView?.GetViewComponent<TopBarViewSlottedTextComponent>()?.Refresh(0, passPlay.Question);
            if (avatar is { } b && colours != null && topBarView?.GetViewComponent<TopBarViewBarColourComponent>() is { } bar)
            {
                var minor = colours.GetMinorColor(b);
                bar.Refresh(minor);
                timerBackColour = minor;
            }
        }
        questionBarShown = showTopBar;
        if (!showTopBar && topBarView != null)
        {
            // Slid out, a bar this tall still reaches into the screen: without a question it is not drawn at all.
            topBarView.BeforeFirstRefresh(false);
            topBarView.SceneObject.SetActive(false);
        }
        if (timerBackSprite != null) timerBackSprite.Color = timerBackColour;
        if (topBarSpacer != null) topBarSpacer.Transform.LocalScale = new System.Numerics.Vector3(1f, showTopBar ? 1f : 0f, 1f);
        // Fitted now, not at the next update: the first frame drawn is already the settled layout.
        GetComponentInChildren<TriviaAnswerScreenContentFitter>()?.Fit();
        answeringAreaView?.UpdateAnchors();
        bool paintOnFirst = firstState?.ActiveAbilities?.GetAnswerAbilities(0)?.DoesAbilityExist(PowerPlay.PowerType.kPaint) == true;
        foreach (var o in paintOptimisationObjects)
            if (o != null) o.SetActive(paintOnFirst);
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(TriviaAnswerScreenState zState)
    {
        answeringAreaView?.UpdateAnchors();
        TriviaQuestionPartyActivityState? activity = TriviaActivityLookup.ShownActivity;
        if (activity == null)
        {
            answeringAreaView?.RefreshChosenAnswerOnly(zState);
            base.RefreshView(zState);
            return;
        }
        bool transitioningIn = zState.IsMidTransition && zState.TransitionPhase == eTransitionPhase.TRANSITIONING_IN;
        answeringAreaView?.Refresh(activity, transitioningIn);
        // Only pass-and-play shows the question here; a party game shows it on the TV.
        if (questionBarShown && !PartyStateEnquiries.IsInActivity(ePartyActivityType.TRIVIA_QUESTION))
            topBarView?.GetViewComponent<TopBarViewSlottedTextComponent>()?.Refresh(0, activity.Question);
        if (timerText != null)
        {
            // Formatted on the stack; the label changes only when the tenth does, to a text kept from before.
            var manager = LocalisationManager.Instance;
            var culture = LocalisationHelper.CurrentCultureOrFallback();
            Span<char> buffer = stackalloc char[TIMER_TEXT_CAPACITY];
            bool formatted = manager != null
                ? manager.TryFormatFloatRespectingCulture(activity.TimeLeft, buffer, out int length, "0.0")
                : activity.TimeLeft.TryFormat(buffer, out length, "0.0", culture);
            if (formatted)
            {
                var text = buffer[..length];
                if (!text.SequenceEqual(timerText.Text)) timerText.Text = KeptTimerText(text);
            }
            else
            {
                string text = manager?.FormatFloatToStringRespectingCulture(activity.TimeLeft, "0.0") ?? activity.TimeLeft.ToString("0.0", culture);
                if (timerText.Text != text) timerText.Text = text;
            }
        }
        base.RefreshView(zState);
    }

    private string KeptTimerText(ReadOnlySpan<char> zText)
    {
        timerTexts ??= new HashSet<string>(TIMER_TEXTS_KEPT, StringComparer.Ordinal);
        if (timerTexts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(zText, out var kept)) return kept;
        if (timerTexts.Count >= TIMER_TEXTS_KEPT) timerTexts.Clear();
        var made = new string(zText);
        timerTexts.Add(made);
        return made;
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        answeringAreaView?.answerContainer?.ClearButtons();
        answeringAreaView?.globalContainer?.RemoveAllPowerPlayViews();
    }
}
