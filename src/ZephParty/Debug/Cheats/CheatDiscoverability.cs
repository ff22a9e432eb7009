/*
 * Binds two toggles to flags on the discovery sub-worker of the scene's connectivity worker. Each
 * read and write looks the worker up afresh, so the toggles can be registered before it exists.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Debug.Tools;
using ZephParty.Link;

namespace ZephParty.Debug.Cheats;

/// <summary>Toggles that keep console discovery forced on or off.</summary>
public class CheatDiscoverability : SingletonBehaviour<CheatDiscoverability>
{
    protected override void Start()
    {
        StaticCheatObject.RegisterBooleanToggleCheat(CheatPaths.DEBUG_CONSOLES_KEEP_DISCOVERABILITY_ON,
            zV => { if (Discovery() is { } d) d.KeepDiscoverabilityOn = zV; }, () => Discovery()?.KeepDiscoverabilityOn ?? false);
        StaticCheatObject.RegisterBooleanToggleCheat(CheatPaths.DEBUG_CONSOLES_KEEP_DISCOVERABILITY_OFF,
            zV => { if (Discovery() is { } d) d.KeepDiscoverabilityOff = zV; }, () => Discovery()?.KeepDiscoverabilityOff ?? false);
    }

    /// <summary>
    /// Yields null if the world, worker or sub-worker is missing; writes are then dropped and both
    /// toggles read false.
    /// </summary>
    private ConsoleConnectivityDiscoverySubWorker? Discovery() => World?.FindFirst<ConsoleConnectivityWorker>(true)?.DiscoverySubWorker;
}
