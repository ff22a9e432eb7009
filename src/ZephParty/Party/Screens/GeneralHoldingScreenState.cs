using ZephParty.Gui.Framework;

namespace ZephParty.Party.Screens;

/// <summary>The general holding screen: an optional message, a string id or display text.</summary>
public class GeneralHoldingScreenState : TransitioningGuiScreenState, IWritableGeneralHoldingScreenState
{
    private string? message;
    private bool messageIsStringId;

    public GeneralHoldingScreenState(string? zMessage, bool zMessageIsStringId)
        : base(eGuiScreenType.GENERAL_HOLDING, false)
    {
        message = zMessage;
        messageIsStringId = zMessageIsStringId;
    }

    /// <summary>None or empty shows no message.</summary>
    public string? Message => message;

    public bool MessageIsStringId => messageIsStringId;

    string? IWritableGeneralHoldingScreenState.Message { get => message; set => message = value; }

    bool IWritableGeneralHoldingScreenState.IsMessageStringId { get => messageIsStringId; set => messageIsStringId = value; }
}
