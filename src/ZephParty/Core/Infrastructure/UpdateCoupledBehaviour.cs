/*
 * Runs one coupled callback from the component's Update while switched on; it starts switched off,
 * and coupling again replaces the callback instead of adding another.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Infrastructure;

/// <summary>Calls a callback every frame while activated.</summary>
public sealed class UpdateCoupledBehaviour : Component
{
    private Action? updateCallback;
    private bool action;

    public void Couple(Action zCallback) => updateCallback = zCallback;

    public void Activate() => action = true;

    public void Deactivate() => action = false;

    protected override void Update()
    {
        if (action) updateCallback?.Invoke();
    }
}
