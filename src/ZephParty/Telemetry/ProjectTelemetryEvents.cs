/*
 * Keeps reusable event objects so that sending telemetry need not allocate a new one each time.
 * The factory is built on first use, and GetObject and ReturnObject then work on the pool of the
 * object's class. Whoever takes an object must give it back once its values have been serialised,
 * and must not touch it afterwards.
 */
using ZephParty.Core.Infrastructure;

namespace ZephParty.Telemetry;

/// <summary>The pools of the schema objects the worker fills, one object each; a pooled object comes back at its
/// class's defaults.</summary>
public static class ProjectTelemetryEvents
{
    private static TypeFactory? factory;

    /// <summary>
    /// Stays null until Build has added the pools, because Build works on a local variable that
    /// hides the field.
    /// </summary>
    private static TypeFactory Factory => factory ??= Build();

    /// <summary>
    /// T must be one of the classes added in Build; a new event class needs its own line there.
    /// </summary>
    public static T GetObject<T>() where T : class, IPoolItem, new() => Factory.GetMember<T>();

    public static void ReturnObject(object zObject) => Factory.ReturnMember(zObject);

    private static TypeFactory Build()
    {
        var factory = new TypeFactory();
        factory.AddPool<TesselEventBootStartData>(1);
        factory.AddPool<TesselEventMenuScreenData>(1);
        factory.AddPool<TesselEventClientZoltConnectivity>(1);
        factory.AddPool<TesselEventClientPassAndPlay>(1);
        factory.AddPool<TesselEventClientPermissionRequestResult>(1);
        factory.AddPool<TesselEventClientReconnectedToGame>(1);
        factory.AddPool<TesselEventClientBatteryUsageInGame>(1);
        factory.AddPool<TesselEventClientConfirmedProfile>(1);
        factory.AddPool<TesselEventClientStart>(1);
        factory.AddPool<TesselEmptyCustomData>(1);
        factory.AddPool<TesselEventClientSendCountFailedEvents>(1);
        factory.AddPool<TesselEventClientAutomatedTestResult>(1);
        // Taken together with one of the other objects for each queued event, which works with
        // single-object pools because the two come from different ones.
        factory.AddPool<TesselEventCodedAppEventData>(1);
        factory.AddPool<TesselEventClientPartyGameComplete>(1);
        factory.AddPool<TesselEventClientPartyGame>(1);
        factory.AddPool<TesselEventClientSharePassPlayResult>(1);
        factory.AddPool<TesselEventClientCategoryChosen>(1);
        factory.AddPool<TesselEventClientLinking>(1);
        factory.AddPool<TesselEventClientPartyPowerPlayChosen>(1);
        factory.AddPool<TesselEventClientSorting>(1);
        factory.AddPool<TesselEventClientTriviaAnswered>(1);
        factory.AddPool<TesselEventClientPassAndPlayPowerPlayChosen>(1);
        return factory;
    }
}
