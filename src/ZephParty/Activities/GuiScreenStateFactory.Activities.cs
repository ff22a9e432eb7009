/*
 * Maps an activity screen type to a newly built state for that screen, handing on the opening
 * configuration where the screen takes one. A type with no case here gives null.
 */
using ZephParty.Activities.Category;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Link;
using ZephParty.Activities.Overrule;
using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.Sort;
using ZephParty.Activities.Trivia;

namespace ZephParty.Gui.Framework;

// The activities' screens' states.
public static partial class GuiScreenStateFactory
{
    private static partial GuiScreenState? BuildActivitiesScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        var cfg = zInitialConfiguration;
        switch (zScreenType)
        {
            // The configuration goes through Required, while the screens below that take one use a
            // plain cast.
            case eGuiScreenType.TRIVIA_ANSWER: return new TriviaAnswerScreenState(Required<TriviaAnswerScreenInitialConfiguration>(zScreenType, cfg));
            case eGuiScreenType.CATEGORY_SELECT: return new CategorySelectScreenState();
            // The cast gives null when the configuration is missing or of another kind, so the
            // state must cope with having none.
            case eGuiScreenType.POWER_PLAY_SELECT: return new PowerPlaySelectScreenState(cfg as PowerPlaySelectScreenInitialConfiguration);
            case eGuiScreenType.OVERRULE: return new OverruleScreenState(cfg as OverruleScreenInitialConfiguration);
            case eGuiScreenType.GUESSTIMATE: return new GuesstimateScreenState(cfg as GuesstimateScreenInitialConfiguration);
            case eGuiScreenType.SORTING: return new SortingScreenState();
            case eGuiScreenType.LINKING: return new LinkingScreenState();
            default: return null;
        }
    }
}
