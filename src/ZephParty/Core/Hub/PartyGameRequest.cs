namespace ZephParty.Core.Hub;

/// <summary>Base of the requests carried out by <see cref="PartyGameRequestProcessor"/>. Each concrete request implements
/// <see cref="PerformProcessorHandshake(PartyGameRequestProcessor)"/> by calling the processor's <c>ProcessRequest</c> overload for
/// its own class.</summary>
public abstract class PartyGameRequest : Request
{
    public sealed override void PerformProcessorHandshake(RequestProcessorSystem zSystem) => zSystem.ProcessRequest(this);

    public abstract void PerformProcessorHandshake(PartyGameRequestProcessor zProcessor);
}
