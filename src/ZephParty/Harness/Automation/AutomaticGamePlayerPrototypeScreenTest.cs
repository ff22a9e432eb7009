/*
 * Limits a screen sub-test to the party activity that suits its prototype type. IsAppropriate
 * applies the base screen check and maps prototypeType to an activity. ABILITY, SORT and LINK then
 * also need the prototype screen to be in its in-game flow with that activity current.
 */
using ZephParty.Debug.Prototype;
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.Harness.Automation;

public class AutomaticGamePlayerPrototypeScreenTest : AutomaticGamePlayerPerScreenTest
{
    public enum ePrototypeType
    {
        INVALID = 0,
        NONE = 1,
        CHARACTER_SELECT = 2,
        ABILITY = 3,
        SORT = 4,
        LINK = 5,
        PORTRAIT_CHARACTER_SELECT = 6,
    }

    public ePrototypeType prototypeType;

    public override bool IsAppropriate
    {
        get
        {
            if (!base.IsAppropriate) return false;
            // The cast makes the switch nullable, so null can mean that the type asks for no
            // activity and the base check is enough.
            var activity = prototypeType switch
            {
                ePrototypeType.ABILITY => ePartyActivityType.DEPLOY_ABILITY,
                ePrototypeType.SORT => ePartyActivityType.SORT_QUESTION,
                ePrototypeType.LINK => ePartyActivityType.LINK_QUESTION,
                _ => (ePartyActivityType?)null,
            };
            if (activity == null) return true;
            var screen = GuiController.TryCurrentAppGuiState()?.CurrentScreen as GameplayPrototypeScreenState;
            // If the current screen is of another class, screen is null, its mode equals nothing
            // and the test does not fit.
            return screen?.Mode == eGameplayPrototypeMode.QOR_INGAME_FLOW && PartyStateEnquiries.GetCurrentActivity() == activity;
        }
    }

    /// <summary>
    /// SORT adds "_Prototype-sort" to the screen's name.
    /// </summary>
    public override string GetTestName() => base.GetTestName() + "_Prototype-" + prototypeType.ToString().ToLowerInvariant();
}
