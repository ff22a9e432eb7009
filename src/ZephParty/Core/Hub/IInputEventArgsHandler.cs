namespace ZephParty.Core.Hub;

/// <summary>The hub as an event source sees it.</summary>
public interface IInputEventArgsHandler
{
    void HandleReceivedEvent(InputEventArgs zE);
}
