using ZephParty.Core.State;

namespace ZephParty.Core.Hub;

/// <summary>Base of request processors: with the controllers they are the only writers of state.</summary>
public abstract partial class RequestProcessor
{
    public IRequestProcessorControllerProvider SystemInterface { get; private set; } = null!;

    /// <summary>The application state of the one state owner, looked up on every call.</summary>
    public AppState AppState => StateManager.Instance!.AppState;

    /// <summary>Stores the interface. A processor that owns processors of its own overrides this to pass it on.</summary>
    public virtual void SetSystemInterfaceReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
        => SystemInterface = zRequestProcessorInterface;

    /// <summary>Brings the camera in line with what the current screen and overlays want. Called with true when
    /// a screen's intro starts and with false when overlays open or close.</summary>
    public partial void EnsureCameraSettingsAreCorrect(bool zHasChangedScreen);
}
