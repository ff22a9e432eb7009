/*
 * Has no members, so the question preview gets no device-specific widgets from it.
 */
namespace ZephParty.Passplay;

public class PassPlayQuestionPreviewScreenUserInputRelayerDeviceSpecificUserInputs
{
}
