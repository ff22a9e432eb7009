namespace ZephParty.Core.Util;

/// <summary>The registration side of a listener list without an argument.</summary>
public interface IListenableEvent
{
    void RegisterListener(Action? zListenerToRegister);
    void RemoveListener(Action? zListenerToRemove);
    void LogListeners();
}
