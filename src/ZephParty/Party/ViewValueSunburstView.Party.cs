/*
 * Supplies the sunburst's two tints from the current or the previous question colour.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.Gui.Visuals;

// The party game's question colours tint the sunburst.
public partial class ViewValueSunburstView
{
    private static partial bool TryGetQuestionTints(bool zPrevious, out Color zA, out Color zB)
    {
        // Set first, so every early return leaves both tints assigned; they carry a question
        // colour only when the result is true.
        zA = zB = default;
        if (!PartyStateEnquiries.IsInGamePlayingStage()) return false;
        var colours = PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState;
        if (colours == null || !colours.HasStateGotColours) return false;
        var setting = PartyGameColourProvider.Instance?.GetColoursByType(zPrevious ? colours.PreviousColour : colours.CurrentColour);
        if (setting == null) return false;
        zA = setting.FirstBackgroundTint;
        zB = setting.SecondBackgroundTint;
        return true;
    }
}
