/*
 * Keeps one colour and tangent look per answer and paints it on the word concealers and the
 * decoration. RefreshView compares the button's state with the last one seen, starts at most one
 * timeline for a change, advances it and then copies the resulting look to the sprites. Timeline
 * actors write the look through MainColour and MainTangentValues. SetUp must be called again
 * whenever the concealers are rebuilt.
 */
using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The look of one answer's concealers, following the answer button: each change of frozen, visibility or
/// toggle plays its own colour timeline.</summary>
public class TriviaAnswerConcealVisualsView : Component
{
    public Color mainColour = Color.White;
    public Vector4 mainTangentValues;
    public TimelineController? toggledButton, notSelectedButton, notSelectedButtonWithDelay, correctButton, disabledButton, frozenButton;

    private TimelineController? currentTimeline;
    private TriviaAnswerButton.eToggleMode currentToggleMode = TriviaAnswerButton.eToggleMode.NOT_TOGGLED;
    private eTriviaAnswerButtonVisibility currentButtonVisibility = eTriviaAnswerButtonVisibility.NORMAL;
    private bool isCurrentlyFrozen;
    private TriviaAnswerConcealDecorativeSpriteManager? decorativeConcealerSpriteManager;
    private List<TriviaAnswerConcealerView> wordConcealers = new();

    public Color MainColour { get => mainColour; set => mainColour = value; }

    public Vector4 MainTangentValues { get => mainTangentValues; set => mainTangentValues = value; }

    public TimelineController? CurrentTimeline => currentTimeline;

    public void SetUp(TriviaAnswerConcealDecorativeSpriteManager? zDecoration, List<TriviaAnswerConcealerView> zConcealers)
    {
        decorativeConcealerSpriteManager = zDecoration;
        // Holds the caller's own list, not a copy, so concealers the caller adds or clears show up
        // here at once.
        wordConcealers = zConcealers;
    }

    public void RefreshView(TriviaAnswerButton.eToggleMode zToggle, bool zFrozen, eTriviaAnswerButtonVisibility zVisibility)
    {
        foreach (var c in wordConcealers)
            if (c.sprite != null) PartyGameConcealVisualsHelper.MakeSureHaveApplicableSpriteForCurrentVisuals(c.sprite, c.spriteName, zFrozen);
        // Frozen goes before visibility, and visibility before toggle. If the answer freezes and
        // is toggled in the same refresh, only frozenButton plays.
        if (zFrozen != isCurrentlyFrozen) Start(zFrozen ? frozenButton : notSelectedButton);
        else if (zVisibility != currentButtonVisibility)
        {
            // Only NORMAL and DISABLED have a timeline here; another visibility is remembered
            // without starting one.
            if (zVisibility == eTriviaAnswerButtonVisibility.NORMAL) Start(notSelectedButtonWithDelay);
            else if (zVisibility == eTriviaAnswerButtonVisibility.DISABLED) Start(disabledButton);
        }
        else if (zToggle != currentToggleMode)
        {
            Start(zToggle switch
            {
                TriviaAnswerButton.eToggleMode.TOGGLED_NORMAL => toggledButton,
                TriviaAnswerButton.eToggleMode.TOGGLED_CORRECT => correctButton,
                _ => notSelectedButton,
            });
        }
        // All three are stored even when only one was acted on, so a change that lost out is not
        // played later.
        isCurrentlyFrozen = zFrozen;
        currentButtonVisibility = zVisibility;
        currentToggleMode = zToggle;

        if (currentTimeline != null)
        {
            // Advanced before the painting below, so the sprites show this frame's look and not
            // the previous one.
            currentTimeline.UpdateTransition(World?.Time.DeltaTime ?? 0f);
            if (currentTimeline.Timeline.HasFinished)
            {
                currentTimeline.Reset();
                currentTimeline = null;
            }
        }
        if (decorativeConcealerSpriteManager != null)
        {
            decorativeConcealerSpriteManager.ApplyLook(mainColour, mainTangentValues);
            // The decoration is hidden while the answer is frozen; the word concealers stay and
            // only have their sprite checked for the frozen state.
            decorativeConcealerSpriteManager.SceneObject.EnsureActive(!zFrozen);
        }
        foreach (var c in wordConcealers)
            if (c.sprite != null && c.sprite.Color != mainColour) c.sprite.Color = mainColour;
    }

    private void Start(TimelineController? zTimeline)
    {
        // A state without an authored timeline leaves the running one to play on.
        if (zTimeline == null) return;
        if (currentTimeline != null)
        {
            // The old timeline is completed and reset before the new one initialises, so two
            // timelines do not drive the look at once.
            currentTimeline.ForceComplete();
            currentTimeline.Reset();
        }
        currentTimeline = zTimeline;
        currentTimeline.Initialise();
        currentTimeline.UpdateTransition(World?.Time.DeltaTime ?? 0f);
    }
}
