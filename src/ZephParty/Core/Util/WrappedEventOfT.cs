using ZephParty.Core.Hub;

namespace ZephParty.Core.Util;

/// <summary>A listener list whose notifications carry one argument. Only its owner triggers it; others see
/// <see cref="IListenableEvent{T}"/>.</summary>
public class WrappedEvent<T> : IListenableEvent<T>
{
    private Action<T>[]? internalEvent;

    public virtual void RegisterListener(Action<T>? zListenerToRegister)
        => ListenerSequence.Register(ref internalEvent, zListenerToRegister);

    public virtual void RemoveListener(Action<T>? zListenerToRemove)
        => ListenerSequence.Remove(ref internalEvent, zListenerToRemove);

    public void LogListeners()
    {
        var listeners = Volatile.Read(ref internalEvent);
        if (listeners == null) return;
        foreach (var _ in listeners) { }
    }

    /// <summary>Calls the listeners in registration order; a throwing listener stops the rest.</summary>
    public void Trigger(T zEventArgument)
    {
        var listeners = Volatile.Read(ref internalEvent);
        if (listeners == null) return;
        for (int i = 0; i < listeners.Length; i++) listeners[i](zEventArgument);
    }

    /// <summary>Number of registrations, for diagnostics and tests.</summary>
    public int ListenerCount => Volatile.Read(ref internalEvent)?.Length ?? 0;
}
