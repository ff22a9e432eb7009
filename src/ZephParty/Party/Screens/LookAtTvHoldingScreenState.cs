/*
 * Keeps the title's string id, read publicly and written only through the explicit interface
 * property, which turns null into an empty string.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>The look-at-TV holding screen: the string id of its one big line.</summary>
public class LookAtTvHoldingScreenState : TransitioningGuiScreenState, IWritableLookAtTvHoldingScreenState
{
    private string titleInstruction;

    public LookAtTvHoldingScreenState(LookAtTvHoldingScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.LOOK_AT_TV_HOLDING, false)
    {
        // Without a configuration the title is empty, and the view then leaves its label's text
        // alone.
        titleInstruction = zInitialConfiguration?.CustomText ?? string.Empty;
    }

    public string TitleInstruction => titleInstruction;

    string IWritableLookAtTvHoldingScreenState.TitleInstruction { get => titleInstruction; set => titleInstruction = value ?? string.Empty; }
}
