using ZephParty.Core.Hub;
using ZephParty.Core.Infrastructure;

namespace ZephParty.Shell;

/// <summary>Raises its events on <see cref="OnBackButton"/>, where the hub listens.</summary>
public class AndroidBackButtonWorker : SingletonBehaviour<AndroidBackButtonWorker>
{
    private readonly WrappedEvent<GuiInputEventArgs> onBackButton = new();

    public IListenableEvent<GuiInputEventArgs> OnBackButton => onBackButton;
}
