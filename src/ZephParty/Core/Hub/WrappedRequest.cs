namespace ZephParty.Core.Hub;

/// <summary>
/// A step that needs several requests, or a choice between requests made from the state at the time it is
/// carried out. <see cref="Unpack"/> hands each inner request straight to the dispatcher's typed overload, so
/// only the wrapped request itself is reported to the hub's observers.
/// </summary>
public abstract class WrappedRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zSystem) => Unpack(zSystem);

    public abstract void Unpack(RequestProcessorSystem zSystem);
}
