/*
 * Lets its user read and directly set an overlay's transition phase.
 */
namespace ZephParty.Gui.Framework;

public interface IWritableTransitioningGuiOverlayState
{
    eTransitionPhase TransitionPhase { get; set; }
}
