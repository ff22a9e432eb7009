/*
 * Divides the continue screen among sub-tests by the button it is showing. IsAppropriate applies
 * the base screen check and then compares the screen's mode with continueType, which also ends the
 * test's name.
 */
using ZephParty.Gui.Framework;
using ZephParty.Party.Screens;

namespace ZephParty.Harness.Automation;

public class AutomaticGamePlayerContinueScreenTest : AutomaticGamePlayerPerScreenTest
{
    public enum eContinueType
    {
        INVALID = 0,
        NONE = 1,
        CONTINUE_BUTTON = 2,
        START_BUTTON = 3,
    }

    public eContinueType continueType;

    public override bool IsAppropriate
    {
        get
        {
            if (!base.IsAppropriate) return false;
            // A current screen of another class reads as mode NONE, so it suits eContinueType.NONE
            // and neither of the button types.
            var mode = (GuiController.TryCurrentAppGuiState()?.CurrentScreen as PartyContinueScreenState)?.ScreenMode ?? ePartyContinueScreenMode.NONE;
            // NONE accepts each mode except the two button modes, while INVALID falls to the
            // default and leaves the base check alone to decide.
            return continueType switch
            {
                eContinueType.NONE => mode is not (ePartyContinueScreenMode.SHOWING_CONTINUE_BUTTON or ePartyContinueScreenMode.SHOWING_START_BUTTON),
                eContinueType.CONTINUE_BUTTON => mode == ePartyContinueScreenMode.SHOWING_CONTINUE_BUTTON,
                eContinueType.START_BUTTON => mode == ePartyContinueScreenMode.SHOWING_START_BUTTON,
                _ => true,
            };
        }
    }

    public override string GetTestName() => base.GetTestName() + "_" + continueType.ToString().ToLowerInvariant();
}
