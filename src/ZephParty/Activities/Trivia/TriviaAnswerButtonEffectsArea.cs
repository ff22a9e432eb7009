/*
 * Watches one answer's effects and interactivity and starts a shine when either turns in the
 * player's favour. DetermineAndRunClearEffect compares the present reading with the one kept from
 * earlier calls. RefreshView has to be called as well, because a shine that is not advanced counts
 * as playing and holds back the next one.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Party.Messages;

namespace ZephParty.Activities.Trivia;

/// <summary>Plays a shine when an answer comes free of its paint or ice, or becomes tappable again.</summary>
public class TriviaAnswerButtonEffectsArea : Component
{
    public TriviaAnswerButtonShineEffect? disabledToShineEffect;
    public TriviaAnswerButtonShineEffect? shineEffect;

    private bool isCurrentlyInteractive;
    // Until the first reading there is nothing the answer could have come free of.
    private bool hasReadInteractivity;
    /// <summary>
    /// Both cleared flags go from false to true once and are not reset here, so a clearing shines a
    /// single time in this component's life.
    /// </summary>
    private bool areAllPaintLayersCleared;
    private bool areAllIceLayersCleared;

    public bool AreAllPaintLayersCleared => areAllPaintLayersCleared;
    public bool AreAllIceLayersCleared => areAllIceLayersCleared;

    public void BeforeFirstRefresh()
    {
    }

    public void DetermineAndRunClearEffect(TriviaAnswerActiveAbilitiesState? zEffects, bool zIsInteractive)
    {
        // While a shine runs, a clearing is not looked at and is picked up by a later call, but a
        // change of interactivity is recorded below and gets no shine of its own.
        bool playing = disabledToShineEffect?.IsPlaying == true || shineEffect?.IsPlaying == true;
        if (!playing)
        {
            var paint = zEffects?.GetAbilityStateOfType<TriviaPaintActiveAbilityState>(PowerPlay.PowerType.kPaint);
            var freeze = zEffects?.GetAbilityStateOfType<TriviaFreezeActiveAbilityState>(PowerPlay.PowerType.kFreeze);
            // Paint is considered just when the answer has no freeze effect; with both present,
            // the ice branch is the one that can run.
            if (paint != null && freeze == null && !areAllPaintLayersCleared)
            {
                if (paint.NumVisibleLayers == 0)
                {
                    areAllPaintLayersCleared = true;
                    disabledToShineEffect?.Play();
                    isCurrentlyInteractive = zIsInteractive;
                    return;
                }
            }
            else if (freeze != null && !areAllIceLayersCleared)
            {
                if (freeze.IsAllIceCleared)
                {
                    areAllIceLayersCleared = true;
                    shineEffect?.Play();
                    isCurrentlyInteractive = zIsInteractive;
                    return;
                }
            }
            // Needs an earlier reading of not tappable. The first plain call just records its
            // value, so an answer that starts out tappable does not shine.
            if (hasReadInteractivity && !isCurrentlyInteractive && zIsInteractive) shineEffect?.Play();
        }
        isCurrentlyInteractive = zIsInteractive;
        hasReadInteractivity = true;
    }

    /// <summary>Advances the running shines only.</summary>
    public void RefreshView()
    {
        float dt = World?.Time.DeltaTime ?? 0f;
        disabledToShineEffect?.Advance(dt);
        shineEffect?.Advance(dt);
    }
}
