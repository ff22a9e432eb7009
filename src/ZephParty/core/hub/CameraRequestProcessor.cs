namespace ZephParty.Core.Hub;

/// <summary>Family processor of <see cref="CameraRequest"/>: one <c>ProcessRequest</c> overload per concrete request class.</summary>
public class CameraRequestProcessor : RequestProcessor
{
    // ProcessRequest overloads, one per concrete CameraRequest class, go here.
}
