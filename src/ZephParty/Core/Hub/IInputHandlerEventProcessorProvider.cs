namespace ZephParty.Core.Hub;

/// <summary>The hub as input handlers and tick monitors see it: they may only send requests.</summary>
public interface IInputHandlerEventProcessorProvider
{
    void ProcessRequest(Request zR);
}
