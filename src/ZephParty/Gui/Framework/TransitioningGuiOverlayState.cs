/*
 * Holds an overlay's current phase and its two transition types. Outside code moves the phase
 * through the setter, while the types change only from within the class or a subclass.
 */
namespace ZephParty.Gui.Framework;

/// <summary>Base of overlay states that play an intro and an outro.</summary>
public class TransitioningGuiOverlayState : GuiOverlayState, IWritableTransitioningGuiOverlayState
{
    private eTransitionPhase transitionPhase = eTransitionPhase.NONE;
    protected eGuiOverlayTransitionType inOverlayTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;
    protected eGuiOverlayTransitionType outOverlayTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;

    public TransitioningGuiOverlayState(eGuiOverlayType zOverlayType) : base(zOverlayType)
    {
    }

    public eTransitionPhase TransitionPhase
    {
        get => transitionPhase;
        // Accepts any phase in any order; the sequence is up to the caller.
        set => transitionPhase = value;
    }

    public eGuiOverlayTransitionType InOverlayTransitionType => inOverlayTransitionType;

    public eGuiOverlayTransitionType OutOverlayTransitionType => outOverlayTransitionType;

    /// <summary>
    /// Computed from the phase on each read, so it cannot drift from it.
    /// </summary>
    public bool IsMidTransition => TransitionPhaseEnum.IsMidTransition(transitionPhase);
}
