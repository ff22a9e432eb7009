/*
 * Carries the chosen hint type to the tutorial hints overlay, whose state copies it on
 * construction. Four ready-made presets cover the real hints, and Clone gives an opener its own
 * instance.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.TutorialHints;

/// <summary>Which hint the tutorial hints overlay shows. The presets are shared: openers pass a clone.</summary>
public class TutorialHintOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    /// <summary>
    /// NONE unless a constructor argument or a later assignment names a hint.
    /// </summary>
    public TutorialHintsOverlayState.eTutorialHintType hintType = TutorialHintsOverlayState.eTutorialHintType.NONE;

    /// <summary>
    /// The readonly keyword protects only the reference: hintType stays writable, so changing a
    /// preset would change it for every later clone.
    /// </summary>
    public static readonly TutorialHintOverlayInitialConfiguration SortingHint = new(TutorialHintsOverlayState.eTutorialHintType.SORTING);
    public static readonly TutorialHintOverlayInitialConfiguration LinkingHint = new(TutorialHintsOverlayState.eTutorialHintType.LINKING);
    public static readonly TutorialHintOverlayInitialConfiguration IceHint = new(TutorialHintsOverlayState.eTutorialHintType.ICE);
    public static readonly TutorialHintOverlayInitialConfiguration PaintHint = new(TutorialHintsOverlayState.eTutorialHintType.PAINT);

    public TutorialHintOverlayInitialConfiguration()
    {
    }

    public TutorialHintOverlayInitialConfiguration(TutorialHintsOverlayState.eTutorialHintType zHintType)
    {
        hintType = zHintType;
    }

    public TutorialHintOverlayInitialConfiguration Clone() => new(hintType);
}
