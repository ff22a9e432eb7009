/*
 * Carries one title screen button press to PassPlayInitialScreenInputHandler.
 */
namespace ZephParty.PassPlay.Initial;

public class PassPlayInitialScreenSimpleUserInput : PassPlayInitialScreenUserInputEventArgs
{
    public enum eUserInputs
    {
        /// <summary>
        /// The default value of the enum; the handler's switch has no case for it, so nothing
        /// happens.
        /// </summary>
        INVALID = 0,
        START = 1,
        GO_TO_FINAL = 2,
        GO_TO_RESULTS = 3,
    }

    public PassPlayInitialScreenSimpleUserInput(eUserInputs zInput) => Input = zInput;

    public eUserInputs Input { get; }

    /// <summary>
    /// Here "this" has its concrete type, which selects the handler's overload.
    /// </summary>
    public override void PerformInputHandlerHandshake(PassPlayInitialScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
