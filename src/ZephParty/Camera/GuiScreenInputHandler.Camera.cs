/*
 * Routes the input events of three camera screens, AR effects, profile confirmation and avatar
 * portrait, to one handler each. The partial hook passes the same provider reference to all three,
 * and the overload chosen by the event's type picks the handler.
 */
using ZephParty.Camera.ArEffects;
using ZephParty.Camera.Profile;
using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

// The camera's screens' input.
public partial class GuiScreenInputHandler
{
    private readonly ArEffectsScreenInputHandler arEffectsScreenInputHandler = new();
    private readonly ConfirmProfileScreenInputHandler confirmProfileScreenInputHandler = new();
    private readonly ProfileAvatarPortraitScreenInputHandler profileAvatarPortraitScreenInputHandler = new();

    /// <summary>
    /// A handler added to this class needs its own line here, or it never receives the provider
    /// reference from this hook.
    /// </summary>
    partial void PassOnCameraReference(IInputHandlerEventProcessorProvider zReference)
    {
        arEffectsScreenInputHandler.SetSystemInterfaceReference(zReference);
        confirmProfileScreenInputHandler.SetSystemInterfaceReference(zReference);
        profileAvatarPortraitScreenInputHandler.SetSystemInterfaceReference(zReference);
    }

    /// <summary>
    /// The event receives the handler and makes the call on it, as in the overloads below.
    /// </summary>
    public void HandleEvent(ArEffectsScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(arEffectsScreenInputHandler);

    public void HandleEvent(ConfirmProfileScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(confirmProfileScreenInputHandler);

    public void HandleEvent(ProfileAvatarPortraitScreenUserInputEventArgs zE) => zE.PerformInputHandlerHandshake(profileAvatarPortraitScreenInputHandler);
}
