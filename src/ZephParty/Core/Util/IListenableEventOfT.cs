namespace ZephParty.Core.Util;

/// <summary>The registration side of a listener list whose notifications carry one argument.</summary>
public interface IListenableEvent<T>
{
    void RegisterListener(Action<T>? zListenerToRegister);
    void RemoveListener(Action<T>? zListenerToRemove);
}
