using System.Numerics;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Activities.Category;

/// <summary>The category screen: a row of doors under the top bar on the sunburst. It reads the activity while the
/// choice runs and the screen state's kept choice while it leaves.</summary>
public class CategorySelectScreenView : GuiTransitioningScreenView<CategorySelectScreenState>
{
    public const string INSTRUCTION = "CategorySelectInstructionLabel";

    public CategorySelectDoorButtonListView? doorButtonList;
    public GuiLayoutElement? rootLayoutElement;
    public ViewValueSunburstView? sunburstView;
    public TopBarViewInstance? topBarView;
    /// <summary>A longer row of doors is shrunk to this width so every door stays on the screen.</summary>
    public float maxRowWidth = 1960f;

    public override eGuiScreenType ScreenType => eGuiScreenType.CATEGORY_SELECT;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
        var activity = PartyStateObtainer.ObtainActivityState<SelectCategoryPartyActivityState>(true);
        if (activity != null) doorButtonList?.Populate(activity.Categories);
        if (!PartyStateEnquiries.IsInSession() || topBarView == null) return;
        topBarView.BeforeFirstRefresh(true);
        topBarView.RefreshInstructions(INSTRUCTION);
        TopBarQuestionColour.Apply(topBarView);
    }

    protected override void RefreshView(CategorySelectScreenState zState)
    {
        sunburstView?.RefreshView(false);
        doorButtonList?.Refresh(ChosenCategory(zState));
        rootLayoutElement?.RefreshLayout(true);
        FitRow();
        base.RefreshView(zState);
    }

    /// <summary>The activity's choice while it runs, afterwards the one the screen kept.</summary>
    public static int? ChosenCategory(CategorySelectScreenState zState)
    {
        if (PartyStateEnquiries.IsInActivity(ePartyActivityType.SELECT_CATEGORY))
        {
            int index = PartyStateObtainer.ObtainActivityState<SelectCategoryPartyActivityState>(false)?.ChosenCategoryIndex ?? -1;
            return index >= 0 ? index : null;
        }
        return zState.ChosenCategoryId >= 0 ? zState.ChosenCategoryId : null;
    }

    private void FitRow()
    {
        if (doorButtonList == null || rootLayoutElement == null) return;
        float width = doorButtonList.LocalWidth;
        float scale = width > maxRowWidth ? maxRowWidth / width : 1f;
        var wanted = new Vector3(scale, scale, 1f);
        if (rootLayoutElement.Transform.LocalScale != wanted) rootLayoutElement.Transform.LocalScale = wanted;
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
