/*
 * Listens to the shared skip button and raises a skip event for each click; without shared inputs
 * or a button, no listener is registered.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.PassPlay.QuestionPreview;

public class PassPlayQuestionPreviewScreenUserInputRelayer
    : GuiUserInputRelayer<PassPlayQuestionPreviewScreenUserInputRelayerDeviceSpecificUserInputs, PassPlayQuestionPreviewScreenUserInputRelayerSharedUserInputs>
{
    protected override void RegisterInputListeners() => SharedInputs?.skipTimerButton?.ButtonClickedEvent.RegisterListener(OnSkip);

    private void OnSkip() => UserInputEvent.Trigger(new PassPlayQuestionPreviewScreenSkipTimerEvent());
}
