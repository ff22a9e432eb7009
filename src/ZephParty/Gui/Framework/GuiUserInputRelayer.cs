
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Gui.Framework;

/// <summary>A screen's or overlay's relayer: forwards the events of its widgets onto its own user input list,
/// which the view's root relays upward. The two type parameters hold references to the screen's widgets: those
/// that exist in a tablet and a phone variant, and those present on every device. It must lie under its view so
/// that the view finds it.</summary>
public abstract class GuiUserInputRelayer<DeviceSpecificUserInputCollection, SharedUserInputsCollection> : GuiUserInputBroadcaster
    where DeviceSpecificUserInputCollection : class
    where SharedUserInputsCollection : class
{
    public DeviceSpecificUserInputCollection? tabletInputs;
    public DeviceSpecificUserInputCollection? mobileInputs;
    public SharedUserInputsCollection? sharedInputs;

    private readonly Action<GuiUserInputEventArgs> relay;

    protected GuiUserInputRelayer()
    {
        relay = UserInputEvent.Trigger;
    }

    public SharedUserInputsCollection? SharedInputs => sharedInputs;

    /// <summary>The tablet inputs on a tablet; the phone inputs on every other device type, NONE included.</summary>
    public DeviceSpecificUserInputCollection? DeviceSpecificInputs => GetDeviceSpecificInputs(DeviceInformation.DeviceType);

    public DeviceSpecificUserInputCollection? GetDeviceSpecificInputs(eDeviceType zDeviceType)
        => zDeviceType == eDeviceType.TABLET ? tabletInputs : mobileInputs;

    /// <summary>The listener to register on each relayed widget's list of events.</summary>
    protected Action<GuiUserInputEventArgs> Relay => relay;

    // After all components exist, so every widget's list is there to listen to.
    protected override void Start()
    {
        base.Start();
        RegisterInputListeners();
    }

    /// <summary>Registers <see cref="Relay"/> on the lists of the widgets in <see cref="SharedInputs"/> and
    /// <see cref="DeviceSpecificInputs"/>.</summary>
    protected abstract void RegisterInputListeners();
}
