using ZephParty.Core.Hub;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>Raises its events on <see cref="SocialShareEvent"/>, where the hub listens.</summary>
public class SocialShareWorker : Component
{
    private readonly WrappedEvent<SocialShareEventArgs> socialShareEvent = new();

    public IListenableEvent<SocialShareEventArgs> SocialShareEvent => socialShareEvent;
}
