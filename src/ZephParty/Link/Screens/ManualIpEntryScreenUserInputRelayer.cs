using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>Every change and every submission of the field sends its whole text, so the screen state holds the
/// text as typed.</summary>
public class ManualIpEntryScreenUserInputRelayer : GuiUserInputRelayer<ManualIpEntryScreenDeviceSpecificUserInputs, ManualIpEntryScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        if (inputs == null) return;
        if (inputs.ipInputField != null)
        {
            inputs.ipInputField.OnChange.Add(HandleIPInputFieldSubmitted);
            inputs.ipInputField.OnSubmit.Add(HandleIPInputFieldSubmitted);
        }
        inputs.connectButton?.ButtonClickedEvent.RegisterListener(HandleConnectButtonClicked);
    }

    public void HandleIPInputFieldSubmitted() => UserInputEvent.Trigger(new ManualIpEntryScreenSubmitIPEventArgs(SharedInputs?.ipInputField?.Value));

    public void HandleConnectButtonClicked() => UserInputEvent.Trigger(new ManualIpEntryScreenConnectButtonClickedEventArgs());
}
