/*
 * Listens to the name field and the confirm button and raises what they report through
 * UserInputEvent, by way of Raise. Changed and submitted events carry the field's text, while
 * opening and cancelling carry an empty name. The confirm button sends the name stored in the
 * party state, not the text in the field.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;
using ZephParty.Party;

namespace ZephParty.Camera.Profile;

/// <summary>The field's keyboard events and the confirm button, as profile flow events.</summary>
public class NameEntryScreenUserInputRelayer : GuiUserInputRelayer<NameEntryScreenDeviceSpecificUserInputs, NameEntryScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        if (inputs == null) return;
        // The field and the button are checked separately, so one still works without the other.
        if (inputs.nameInputField != null)
        {
            inputs.nameInputField.FieldSelectedEvent.RegisterListener(HandleSelected);
            inputs.nameInputField.FieldChangedEvent.RegisterListener(HandleChanged);
            inputs.nameInputField.FieldSubmittedEvent.RegisterListener(HandleSubmitted);
            inputs.nameInputField.FieldCancelledEvent.RegisterListener(HandleCancelled);
        }
        inputs.confirmationButton?.ButtonClickedEvent.RegisterListener(HandleConfirmClicked);
    }

    private void Raise(NameEntryScreenUserInputEventArgs.eType zType, string? zName)
        => UserInputEvent.Trigger(new NameEntryScreenUserInputEventArgs(zType, zName));

    private void HandleSelected(GuiInputFieldEventArgs zE) => Raise(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_OPEN, "");

    /// <summary>
    /// Sent untrimmed: " Ann " goes out as typed here and becomes "Ann" only in HandleSubmitted.
    /// </summary>
    private void HandleChanged(GuiInputFieldEventArgs zE) => Raise(NameEntryScreenUserInputEventArgs.eType.NAME_CHANGED, zE.EnteredText);

    // Spaces around a name are dropped, so a name of spaces alone is no name.
    private void HandleSubmitted(GuiInputFieldEventArgs zE) => Raise(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CONFIRM, zE.EnteredText?.Trim());

    /// <summary>
    /// A submitted blank name is also empty after trimming, so a handler must tell the two apart by
    /// the type.
    /// </summary>
    private void HandleCancelled(GuiInputFieldEventArgs zE) => Raise(NameEntryScreenUserInputEventArgs.eType.KEYBOARD_CLOSED_CANCEL, "");

    /// <summary>An empty (or blank) stored name cannot be confirmed: nothing is raised.</summary>
    private void HandleConfirmClicked()
    {
        // With no local player this is null, which the check below stops like a blank name.
        string? stored = PartyStateObtainer.GetLocalPlayerState(false)?.Name;
        if (string.IsNullOrWhiteSpace(stored)) return;
        Raise(NameEntryScreenUserInputEventArgs.eType.CONFIRM_NAME, stored);
    }
}
