using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

// Least state the screen factory needs; the screen's own feature completes it.
public class SortingScreenState : TransitioningGuiScreenState
{
    public SortingScreenState() : base(eGuiScreenType.SORTING, false)
    {
    }
}
