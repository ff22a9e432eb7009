namespace ZephParty.Core.Hub;

/// <summary>Base of the requests carried out by <see cref="PermissionsRequestProcessor"/>. Each concrete request implements
/// <see cref="PerformProcessorHandshake(PermissionsRequestProcessor)"/> by calling the processor's <c>ProcessRequest</c> overload for
/// its own class.</summary>
public abstract class PermissionsRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zSystem) => zSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PermissionsRequestProcessor zProcessor);
}
