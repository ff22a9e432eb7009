/*
 * Carries a request to the processor that executes it, by the same double dispatch that events
 * use. The request's first handshake picks a ProcessRequest overload through its family base, and
 * the overload calls the request back with the family's processor, where the concrete class
 * selects the method. A wrapped request skips the family step and calls these overloads itself,
 * once for each inner request. Calls are nested rather than queued, so inner requests run in the
 * order Unpack issues them. SetSystemInterfaceReference must come first, as processors reach
 * controllers and workers through it.
 */
namespace ZephParty.Core.Hub;

/// <summary>The request dispatcher: one processor per request family, made in a fixed order. Each overload takes a
/// family base and calls the request's second handshake with that family's processor; a wrapped request unpacks
/// itself against this dispatcher.</summary>
public sealed class RequestProcessorSystem
{
    private readonly CameraRequestProcessor cameraRequestProcessor;
    private readonly ConsoleConnectivityRequestProcessor consoleConnectivityRequestProcessor;
    private readonly PartyGameRequestProcessor partyGameRequestProcessor;
    private readonly PassPlayGameRequestProcessor passPlayGameRequestProcessor;
    private readonly ActivityRequestProcessor activityRequestProcessor;
    private readonly GUIRequestProcessor guiRequestProcessor;
    private readonly AppRequestProcessor appRequestProcessor;
    private readonly SoundRequestProcessor soundRequestProcessor;
    private readonly DebugRequestProcessor debugRequestProcessor;
    private readonly PermissionsRequestProcessor permissionsRequestProcessor;

    /// <summary>
    /// The processors made here have no SystemInterface yet; they can reach controllers only after
    /// SetSystemInterfaceReference.
    /// </summary>
    public RequestProcessorSystem()
        : this(
            new CameraRequestProcessor(),
            new ConsoleConnectivityRequestProcessor(),
            new PartyGameRequestProcessor(),
            new PassPlayGameRequestProcessor(),
            new ActivityRequestProcessor(),
            new GUIRequestProcessor(),
            new AppRequestProcessor(),
            new SoundRequestProcessor(),
            new DebugRequestProcessor(),
            new PermissionsRequestProcessor())
    {
    }

    /// <summary>Tests hand in processors of their own.</summary>
    internal RequestProcessorSystem(
        CameraRequestProcessor zCameraRequestProcessor,
        ConsoleConnectivityRequestProcessor zConsoleConnectivityRequestProcessor,
        PartyGameRequestProcessor zPartyGameRequestProcessor,
        PassPlayGameRequestProcessor zPassPlayGameRequestProcessor,
        ActivityRequestProcessor zActivityRequestProcessor,
        GUIRequestProcessor zGUIRequestProcessor,
        AppRequestProcessor zAppRequestProcessor,
        SoundRequestProcessor zSoundRequestProcessor,
        DebugRequestProcessor zDebugRequestProcessor,
        PermissionsRequestProcessor zPermissionsRequestProcessor)
    {
        // None of the ten may be null, since SetSystemInterfaceReference calls each one without a
        // check.
        cameraRequestProcessor = zCameraRequestProcessor;
        consoleConnectivityRequestProcessor = zConsoleConnectivityRequestProcessor;
        partyGameRequestProcessor = zPartyGameRequestProcessor;
        passPlayGameRequestProcessor = zPassPlayGameRequestProcessor;
        activityRequestProcessor = zActivityRequestProcessor;
        guiRequestProcessor = zGUIRequestProcessor;
        appRequestProcessor = zAppRequestProcessor;
        soundRequestProcessor = zSoundRequestProcessor;
        debugRequestProcessor = zDebugRequestProcessor;
        permissionsRequestProcessor = zPermissionsRequestProcessor;
    }

    /// <summary>
    /// Every processor gets the same provider, which exposes controllers and workers but no way to
    /// send a request. A processor left out here would keep a null SystemInterface and fail when it
    /// first used it. The call is virtual, so a processor that owns others can pass the reference
    /// down to them.
    /// </summary>
    public void SetSystemInterfaceReference(IRequestProcessorControllerProvider zReference)
    {
        cameraRequestProcessor.SetSystemInterfaceReference(zReference);
        consoleConnectivityRequestProcessor.SetSystemInterfaceReference(zReference);
        partyGameRequestProcessor.SetSystemInterfaceReference(zReference);
        passPlayGameRequestProcessor.SetSystemInterfaceReference(zReference);
        activityRequestProcessor.SetSystemInterfaceReference(zReference);
        guiRequestProcessor.SetSystemInterfaceReference(zReference);
        appRequestProcessor.SetSystemInterfaceReference(zReference);
        soundRequestProcessor.SetSystemInterfaceReference(zReference);
        debugRequestProcessor.SetSystemInterfaceReference(zReference);
        permissionsRequestProcessor.SetSystemInterfaceReference(zReference);
    }

    /// <summary>
    /// The parameter type does the routing: a family base's handshake passes "this", so overload
    /// resolution settles the family at compile time. A new family therefore needs its own overload
    /// here before its base class can compile.
    /// </summary>
    public void ProcessRequest(CameraRequest zR) => zR.PerformProcessorHandshake(cameraRequestProcessor);

    public void ProcessRequest(ConsoleConnectivityRequest zR) => zR.PerformProcessorHandshake(consoleConnectivityRequestProcessor);

    /// <summary>
    /// The processor does not finish the job itself: it passes the request on to one of its own
    /// processors through a third handshake.
    /// </summary>
    public void ProcessRequest(PartyGameRequest zR) => zR.PerformProcessorHandshake(partyGameRequestProcessor);

    public void ProcessRequest(PassPlayGameRequest zR) => zR.PerformProcessorHandshake(passPlayGameRequestProcessor);

    public void ProcessRequest(ActivityRequest zR) => zR.PerformProcessorHandshake(activityRequestProcessor);

    public void ProcessRequest(GUIRequest zR) => zR.PerformProcessorHandshake(guiRequestProcessor);

    public void ProcessRequest(AppRequest zR) => zR.PerformProcessorHandshake(appRequestProcessor);

    public void ProcessRequest(SoundRequest zR) => zR.PerformProcessorHandshake(soundRequestProcessor);

    public void ProcessRequest(DebugRequest zR) => zR.PerformProcessorHandshake(debugRequestProcessor);

    public void ProcessRequest(PermissionsRequest zR) => zR.PerformProcessorHandshake(permissionsRequestProcessor);

    /// <summary>
    /// Passes this dispatcher instead of a processor, and the handshake goes straight to Unpack.
    /// This lets one wrapped request contain another: the inner one is unpacked completely before
    /// the outer one continues with its next request. An Unpack that hands itself back to this
    /// overload would recurse without end.
    /// </summary>
    public void ProcessRequest(WrappedRequest zR) => zR.PerformProcessorHandshake(this);
}
