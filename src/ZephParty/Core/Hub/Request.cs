namespace ZephParty.Core.Hub;

/// <summary>Base of every request. Each family base hands the request to its family's overload of
/// <see cref="RequestProcessorSystem.ProcessRequest(CameraRequest)"/>; routing never looks at the run-time type.</summary>
public abstract class Request
{
    public abstract void PerformProcessorHandshake(RequestProcessorSystem zSystem);
}
