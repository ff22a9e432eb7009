/*
 * Refreshes the overrule screen from the running activity. BeforeFirstRefresh prepares the
 * sunburst, top bar and areas; each RefreshView then passes the activity to the areas, which
 * settle their own visibility from its status. The category name is held here rather than in an
 * area, so it doesn't depend on the status.
 */
using ZephParty.Activities.Category;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Activities.Overrule;

/// <summary>The overrule screen: the chosen category's name and door, the button, and the verdict, each area shown
/// by the overrule's status.</summary>
public class OverruleScreenView : GuiTransitioningScreenView<OverruleScreenState>
{
    public const string INSTRUCTION = "OverruleInstructionLabel";

    public List<OverruleScreenActivateableAreaView> areas = new();
    public ViewValueSunburstView? sunburstView;
    public TopBarViewInstance? topBarInstance;
    public Label? categoryLabel;

    /// <summary>
    /// The category last written to the label, or null when none has been since the screen was
    /// prepared.
    /// </summary>
    [NonSerialized] private string? shownCategory;

    public override eGuiScreenType ScreenType => eGuiScreenType.OVERRULE;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
        // Forgetting the old text makes the next refresh write the label even if the category is
        // unchanged.
        shownCategory = null;
        if (topBarInstance != null)
        {
            topBarInstance.BeforeFirstRefresh(true);
            topBarInstance.RefreshInstructions(INSTRUCTION);
            if (PartyStateEnquiries.IsInSession()) TopBarQuestionColour.Apply(topBarInstance);
        }
        foreach (var area in areas) area?.BeforeFirstRefresh();
    }

    protected override void RefreshView(OverruleScreenState zState)
    {
        base.RefreshView(zState);
        // Outside an overrule activity the areas and the label keep their last look, while the
        // base view and the sunburst still refresh.
        if (PartyStateEnquiries.IsInActivity(ePartyActivityType.OVERRULE)
            && PartyStateObtainer.ObtainActivityState<OverrulePartyActivityState>(false) is { } activity)
        {
            foreach (var area in areas) area?.RefreshView(activity);
            if (shownCategory != activity.CategoryString)
            {
                shownCategory = activity.CategoryString;
                RTLHelper.SetLabelText(shownCategory, categoryLabel);
            }
        }
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
