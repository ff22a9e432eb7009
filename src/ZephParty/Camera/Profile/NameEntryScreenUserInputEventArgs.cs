/*
 * Carries one action at the name field or confirm button, with its name text, to a
 * PartyGameProfileFlowInputHandler.
 */
using ZephParty.Party.Profile;

namespace ZephParty.Camera.Profile;

/// <summary>The name entry screen's keyboard and confirm button.</summary>
public sealed class NameEntryScreenUserInputEventArgs : PartyGameProfileFlowEventArgs
{
    public enum eType
    {
        KEYBOARD_OPEN = 0,
        NAME_CHANGED = 1,
        KEYBOARD_CLOSED_CONFIRM = 2,
        KEYBOARD_CLOSED_CANCEL = 3,
        CONFIRM_NAME = 4,
    }

    public NameEntryScreenUserInputEventArgs(eType zType, string? zName)
    {
        Type = zType;
        // Null becomes an empty string, so a handler can read Name without a null check.
        Name = zName ?? "";
    }

    public eType Type { get; }

    public string Name { get; }

    public override void PerformInputHandlerHandshake(PartyGameProfileFlowInputHandler zHandler) => zHandler.HandleEvent(this);
}
