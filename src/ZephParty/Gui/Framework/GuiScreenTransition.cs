using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Gui.Framework;

/// <summary>One authored intro or outro of a screen view: the sequence to play for a transition type and phase,
/// and an optional reset sequence that gives the intro's elements their starting look.</summary>
public class GuiScreenTransition : Component
{
    public const float RESET_ADVANCE_SECONDS = 0.1f;

    public eGuiScreenTransitionType transitionType = eGuiScreenTransitionType.STANDARD_VANILLA;
    public eTransitionPhase transitionState = eTransitionPhase.TRANSITIONING_IN;
    public Sequence? sequence;
    public Sequence? resetSequence;

    public eGuiScreenTransitionType TransitionType => transitionType;

    public eTransitionPhase TransitionState => transitionState;

    public Sequence? Sequence => sequence is { IsAlive: true } s ? s : null;

    protected override void Awake() => sequence ??= GetComponent<Sequence>();

    /// <summary>Runs the reset sequence of an intro at once.</summary>
    public void Reset()
    {
        if (transitionState != eTransitionPhase.TRANSITIONING_IN || resetSequence is not { IsAlive: true } reset) return;
        reset.Reset();
        reset.Begin();
        reset.Advance(RESET_ADVANCE_SECONDS);
    }

    public void ResetSequence()
    {
        Sequence?.Reset();
        if (resetSequence is { IsAlive: true } reset) reset.Reset();
    }
}
