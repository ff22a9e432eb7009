using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>Raises its events on <see cref="PermissionsEvent"/>, where the hub listens.</summary>
public class PermissionsWorker : Component
{
    private readonly WrappedEvent<PermissionsEventArgs> permissionsEvent = new();

    public IListenableEvent<PermissionsEventArgs> PermissionsEvent => permissionsEvent;
}
