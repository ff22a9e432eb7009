using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Activities.Category;

/// <summary>The top bar in the current question's plain colour, when the game has question colours.</summary>
public static class TopBarQuestionColour
{
    public static void Apply(TopBarViewInstance? zTopBar)
    {
        var colours = PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState;
        if (colours is not { HasStateGotColours: true }) return;
        if (PartyGameColourProvider.Instance?.GetColoursByType(colours.CurrentColour) is not { } setting) return;
        zTopBar?.GetViewComponent<TopBarViewBarColourComponent>()?.Refresh(setting.PlainBackgroundTint);
    }
}
