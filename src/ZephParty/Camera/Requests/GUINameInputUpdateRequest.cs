using ZephParty.Core.Hub;

namespace ZephParty.Camera.Requests;

/// <summary>Puts the text into the name entry field, while the name entry screen is current.</summary>
public class GUINameInputUpdateRequest : GUIRequest
{
    public GUINameInputUpdateRequest(string? zName) => Name = zName ?? "";

    public string Name { get; }

    public override void PerformProcessorHandshake(GUIRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
