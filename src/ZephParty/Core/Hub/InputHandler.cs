using ZephParty.Core.State;

namespace ZephParty.Core.Hub;

/// <summary>Base of input handlers: they read state and send requests through <see cref="SystemInterface"/>;
/// they never write state.</summary>
public abstract class InputHandler
{
    public IInputHandlerEventProcessorProvider SystemInterface { get; private set; } = null!;

    /// <summary>The application state of the one state owner, looked up on every call.</summary>
    public AppState AppState => StateManager.Instance!.AppState;

    /// <summary>Stores the interface. A handler that owns handlers of its own overrides this to pass it on.</summary>
    public virtual void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
        => SystemInterface = zReference;
}
