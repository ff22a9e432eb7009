using ZephParty.Gui.Framework;

namespace ZephParty.Activities;

// Least state the screen factory needs; the screen's own feature completes it.
public class CategorySelectScreenState : TransitioningGuiScreenState
{
    public CategorySelectScreenState() : base(eGuiScreenType.CATEGORY_SELECT, false)
    {
    }
}
