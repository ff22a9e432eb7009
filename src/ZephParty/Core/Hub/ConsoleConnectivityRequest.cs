namespace ZephParty.Core.Hub;

/// <summary>Base of the requests carried out by <see cref="ConsoleConnectivityRequestProcessor"/>. Each concrete request implements
/// <see cref="PerformProcessorHandshake(ConsoleConnectivityRequestProcessor)"/> by calling the processor's <c>ProcessRequest</c> overload for
/// its own class.</summary>
public abstract class ConsoleConnectivityRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zSystem) => zSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor);
}
