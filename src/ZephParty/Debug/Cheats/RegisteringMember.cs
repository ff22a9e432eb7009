/*
 * Ties a registration to a component's enabled state. Enabling asks the subclass for a registrant
 * and a registry and records the pair when both exist; disabling removes it again. The pair is
 * remembered between the two, so removal does not depend on the subclass still locating the same
 * objects.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Registers one registrant with one registry while it is enabled; each enabling records again.</summary>
public abstract class RegisteringMember<T> : Component where T : class
{
    private T? registrantRegistered;
    private IRegistry<T>? registryRegisteredTo;

    protected override void OnEnable()
    {
        if (CheckIfAllowedToRegister()) TryRegister();
    }

    protected override void OnDisable() => UnregisterIfRegistered();

    protected abstract T? LocateRegistrant();

    protected abstract IRegistry<T>? LocateRegistry();

    protected virtual bool CheckIfAllowedToRegister() => true;

    public void TryRegister()
    {
        var registrant = LocateRegistrant();
        var registry = LocateRegistry();
        if (registrant != null && registry != null) Register(registrant, registry);
    }

    public void Register(T zRegistrant, IRegistry<T> zRegistry)
    {
        zRegistry.RecordRegistration(zRegistrant);
        registrantRegistered = zRegistrant;
        registryRegisteredTo = zRegistry;
    }

    public void UnregisterIfRegistered()
    {
        // A null registry means nothing is recorded, so repeated calls are harmless; clearing both
        // fields below restores that state.
        if (registryRegisteredTo == null) return;
        registryRegisteredTo.RemoveRegistration(registrantRegistered!);
        registrantRegistered = null;
        registryRegisteredTo = null;
    }
}
