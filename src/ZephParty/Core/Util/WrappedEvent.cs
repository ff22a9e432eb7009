using ZephParty.Core.Hub;

namespace ZephParty.Core.Util;

/// <summary>A listener list without an argument. Only its owner triggers it; others see <see cref="IListenableEvent"/>.</summary>
public class WrappedEvent : IListenableEvent
{
    private Action[]? internalEvent;

    public virtual void RegisterListener(Action? zListenerToRegister)
        => ListenerSequence.Register(ref internalEvent, zListenerToRegister);

    public virtual void RemoveListener(Action? zListenerToRemove)
        => ListenerSequence.Remove(ref internalEvent, zListenerToRemove);

    public virtual void LogListeners()
    {
        var listeners = Volatile.Read(ref internalEvent);
        if (listeners == null) return;
        foreach (var _ in listeners) { }
    }

    /// <summary>Calls the listeners in registration order; a throwing listener stops the rest.</summary>
    public void Trigger()
    {
        var listeners = Volatile.Read(ref internalEvent);
        if (listeners == null) return;
        for (int i = 0; i < listeners.Length; i++) listeners[i]();
    }

    /// <summary>Number of registrations, for diagnostics and tests.</summary>
    public int ListenerCount => Volatile.Read(ref internalEvent)?.Length ?? 0;
}
