/*
 * Routes an input event to its family's handler by double dispatch. The event's first handshake
 * calls the HandleEvent overload that the compiler chose for its family base, and that overload
 * calls the event back with the family's handler, so the concrete class picks the final method.
 * Control runs straight through on the caller's thread, without a queue or a catch here, so a
 * handler's exception reaches whoever raised the event. SetSystemInterfaceReference has to run
 * before the first event, because handlers send their requests through that reference.
 */
namespace ZephParty.Core.Hub;

/// <summary>The event dispatcher: one handler per event family, made in a fixed order. Each overload takes a
/// family base and calls the event's second handshake with that family's handler.</summary>
public sealed class InputHandlerSystem
{
    private readonly GuiInputHandler guiInputHandler;
    private readonly ConsoleConnectivityInputHandler consoleConnectivityInputHandler;
    private readonly AppInputHandler appInputHandler;
    private readonly TickInputHandler tickInputHandler;
    private readonly SocialShareInputHandler socialShareInputHandler;
    private readonly PartyGameConnectionInputHandler partyGameConnectionInputHandler;
    private readonly PermissionsInputHandler permissionsInputHandler;
    private readonly WifiConnectivityInputHandler wifiConnectivityInputHandler;

    public InputHandlerSystem()
        : this(
            new GuiInputHandler(),
            new ConsoleConnectivityInputHandler(),
            new AppInputHandler(),
            new TickInputHandler(),
            new SocialShareInputHandler(),
            new PartyGameConnectionInputHandler(),
            new PermissionsInputHandler(),
            new WifiConnectivityInputHandler())
    {
    }

    /// <summary>Tests hand in handlers of their own.</summary>
    internal InputHandlerSystem(
        GuiInputHandler zGuiInputHandler,
        ConsoleConnectivityInputHandler zConsoleConnectivityInputHandler,
        AppInputHandler zAppInputHandler,
        TickInputHandler zTickInputHandler,
        SocialShareInputHandler zSocialShareInputHandler,
        PartyGameConnectionInputHandler zPartyGameConnectionInputHandler,
        PermissionsInputHandler zPermissionsInputHandler,
        WifiConnectivityInputHandler zWifiConnectivityInputHandler)
    {
        guiInputHandler = zGuiInputHandler;
        consoleConnectivityInputHandler = zConsoleConnectivityInputHandler;
        appInputHandler = zAppInputHandler;
        tickInputHandler = zTickInputHandler;
        socialShareInputHandler = zSocialShareInputHandler;
        partyGameConnectionInputHandler = zPartyGameConnectionInputHandler;
        permissionsInputHandler = zPermissionsInputHandler;
        wifiConnectivityInputHandler = zWifiConnectivityInputHandler;
    }

    /// <summary>
    /// Gives the same reference to all eight handlers. A handler's SystemInterface is null until
    /// this runs, so a new family needs a line here besides its field and overload. GuiInputHandler
    /// overrides the call to reach the handlers it owns.
    /// </summary>
    public void SetSystemInterfaceReference(IInputHandlerEventProcessorProvider zReference)
    {
        guiInputHandler.SetSystemInterfaceReference(zReference);
        consoleConnectivityInputHandler.SetSystemInterfaceReference(zReference);
        appInputHandler.SetSystemInterfaceReference(zReference);
        tickInputHandler.SetSystemInterfaceReference(zReference);
        socialShareInputHandler.SetSystemInterfaceReference(zReference);
        partyGameConnectionInputHandler.SetSystemInterfaceReference(zReference);
        permissionsInputHandler.SetSystemInterfaceReference(zReference);
        wifiConnectivityInputHandler.SetSystemInterfaceReference(zReference);
    }

    /// <summary>
    /// GUI events take one more step: a BackEventArgs lands in
    /// GuiInputHandler.HandleEvent(BackEventArgs), which calls the event again with the back
    /// handler.
    /// </summary>
    public void HandleEvent(GuiInputEventArgs zE) => zE.PerformInputHandlerHandshake(guiInputHandler);

    public void HandleEvent(ConsoleConnectivityEventArgs zE) => zE.PerformInputHandlerHandshake(consoleConnectivityInputHandler);

    /// <summary>
    /// This family's second handshake is named PerformHandlerHandshake, but the routing is the
    /// same.
    /// </summary>
    public void HandleEvent(AppEvent zE) => zE.PerformHandlerHandshake(appInputHandler);

    /// <summary>
    /// A TickUpdateEventArgs, for example, ends in the TickInputHandler overload that runs the
    /// camera tick, the display tick and then the monitors.
    /// </summary>
    public void HandleEvent(TickEventArgs zE) => zE.PerformInputHandlerHandshake(tickInputHandler);

    public void HandleEvent(SocialShareEventArgs zE) => zE.PerformInputHandlerHandshake(socialShareInputHandler);

    public void HandleEvent(PartyGameConnectionEventArgs zE) => zE.PerformInputHandlerHandshake(partyGameConnectionInputHandler);

    public void HandleEvent(PermissionsEventArgs zE) => zE.PerformInputHandlerHandshake(permissionsInputHandler);

    public void HandleEvent(WifiConnectivityOverlayEventArgs zE) => zE.PerformInputHandlerHandshake(wifiConnectivityInputHandler);
}
