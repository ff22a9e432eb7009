/*
 * Puts debug read-outs and a share card into the scene as widget trees. Build hands four builder
 * callbacks to the overlay container, each to run when its overlay is first shown, and builds the
 * share card straight away, hidden. Each overlay builder adds its view component under the parent
 * it is given, lays a back panel behind the text, and stores the labels in the view's fields, so
 * that the view can change them later. Widget depths must rise from back to front: panels at
 * DEBUG_DEPTH + 1, read-outs at DEBUG_DEPTH + 2.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.Overlays;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Debug;

/// <summary>Builds the debug overlays (frame rate, blocker, battery, network diagnostics), which nothing opens in this
/// build, and the share stand-in's blocker, which the desktop's simulated share does show.</summary>
public static class DebugViewsBuilder
{
    // The depth of the read-outs' own widgets inside their overlay's panel; the panels' depths are in the table.
    private const int DEBUG_DEPTH = 80;

    /// <summary>
    /// Three-quarters opaque black, so what lies behind a read-out stays faintly visible.
    /// </summary>
    private static readonly Color PANEL = new(0f, 0f, 0f, 0.75f);
    private static readonly Color READOUT = Hex(0x8CE071);

    /// <summary>
    /// Without an overlay container the four registrations are skipped, but the share card is still
    /// built under zRoot.
    /// </summary>
    public static void Build(GuiView zGui, SceneObject zRoot)
    {
        // Read once and captured by the callbacks, so an overlay first shown much later is still
        // placed by the layout of this moment.
        var layout = ShellLayout.Current();
        var overlays = zGui.overlayContainer;
        overlays?.BuildWhenFirstShown(eGuiOverlayType.FRAMERATE_DISPLAY, zP => BuildFramerate(zP, layout));
        overlays?.BuildWhenFirstShown(eGuiOverlayType.DEBUG_BLOCKER, zP => BuildBlocker(zP, layout));
        overlays?.BuildWhenFirstShown(eGuiOverlayType.BATTERY_DISPLAY, zP => BuildBattery(zP, layout));
        overlays?.BuildWhenFirstShown(eGuiOverlayType.NETWORK_DIAGNOSTICS, zP => BuildNetworkDiagnostics(zP, layout));
        // Not deferred like the others: the component exists from the start and only its inner
        // card is inactive.
        BuildPluginScreenBlocker(zRoot, layout);
    }

    /// <summary>
    /// Text in the shared read-out style, one depth above the back panel so that the panel can't
    /// cover it. zText stays on show until the view writes a value.
    /// </summary>
    private static Label Readout(SceneObject zParent, string zName, float zX, float zY, string zText)
    {
        var label = Text(zParent, zName, zX, zY, SMALL_SIZE, READOUT, DEBUG_DEPTH + 2);
        label.Text = zText;
        return label;
    }

    /// <summary>
    /// Positions count from the screen's middle, so -WIDTH / 2 is the left edge and the panel sits
    /// in the top left corner. Smoothed values fill the left column and literal ones the right,
    /// with rates above and frame times below.
    /// </summary>
    public static FramerateDisplayOverlayView BuildFramerate(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<FramerateDisplayOverlayView>(zParent, "FramerateDisplayOverlay", OverlayDepths.FRAMERATE_DISPLAY);
        var o = Child(view.SceneObject, "Panel", -ShellLayout.WIDTH * 0.5f + 330f, zLayout.Top - 200f);
        Fill(o, "Back", 600f, 260f, PANEL, DEBUG_DEPTH + 1);
        view.framerateLabel = Readout(o, "Smoothed", -140f, 60f, "0");
        view.literalframerateLabel = Readout(o, "Literal", 140f, 60f, "0");
        view.deltatimelabel = Readout(o, "SmoothedMs", -140f, -60f, "0");
        view.literaldeltatimelabel = Readout(o, "LiteralMs", 140f, -60f, "0");
        return view;
    }

    /// <summary>
    /// Mirrors the frame-rate panel in the top right corner, so both can be on show together
    /// without overlapping.
    /// </summary>
    public static BatteryDisplayOverlayView BuildBattery(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<BatteryDisplayOverlayView>(zParent, "BatteryDisplayOverlay", OverlayDepths.BATTERY_DISPLAY);
        var o = Child(view.SceneObject, "Panel", ShellLayout.WIDTH * 0.5f - 250f, zLayout.Top - 200f);
        Fill(o, "Back", 420f, 140f, PANEL, DEBUG_DEPTH + 1);
        view.percentageLabel = Readout(o, "Percentage", -60f, 0f, " ");
        view.chargeStateLabel = Readout(o, "ChargeState", 120f, 0f, "?");
        return view;
    }

    public static DebugBlockerOverlayView BuildBlocker(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<DebugBlockerOverlayView>(zParent, "DebugBlockerOverlay", OverlayDepths.DEBUG_BLOCKER);
        // The extra 8 units make the cover slightly larger than the screen, so no uncovered strip
        // shows at its edges.
        Fill(view.SceneObject, "Cover", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, new Color(0f, 0f, 0f, 0.5f), DEBUG_DEPTH + 1);
        return view;
    }

    public static DebugNetworkDiagnosticsOverlayView BuildNetworkDiagnostics(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<DebugNetworkDiagnosticsOverlayView>(zParent, "NetworkDiagnosticsOverlay", OverlayDepths.NETWORK_DIAGNOSTICS);
        var o = view.SceneObject;
        Fill(o, "Back", ShellLayout.WIDTH - 120f, 1500f, PANEL, DEBUG_DEPTH + 1);
        // The order is tied to the numbered assignments below: inserting a name in the middle
        // shifts every later label to the wrong field unless those indices move too.
        string[] names =
        {
            "Wi-Fi", "Heartbeat timer", "Bad connection timer", "Heartbeat", "In game", "In session", "Discovery",
            "Connection", "Connection origin", "Server", "Discovery state", "JSON sent", "JSON received", "Consoles",
        };
        var labels = new Label[names.Length];
        for (int i = 0; i < names.Length; i++)
            labels[i] = Readout(o, "Line" + i, 0f, 650f - i * 100f, DisplayTextConstants.DEBUG_PREFIX + names[i] + ": -");
        // Each field takes the label whose caption was written from the same index, so later
        // updates appear on the right line.
        view.wifiSSIDLabel = labels[0];
        view.heartbeatTimerLabel = labels[1];
        view.badConnectionTimerLabel = labels[2];
        view.heartbeatEnabledLabel = labels[3];
        view.inGameLabel = labels[4];
        view.inSessionLabel = labels[5];
        view.discoveryLabel = labels[6];
        view.connectionStateLabel = labels[7];
        view.connectionOriginLabel = labels[8];
        view.serverStateLabel = labels[9];
        view.discoveryStateLabel = labels[10];
        view.jsonSendLabel = labels[11];
        view.jsonReceiveLabel = labels[12];
        view.discoveredZoltsLabel = labels[13];
        return view;
    }

    /// <summary>How far below the screen's top the blocker's title starts: under the menu button and a screen's own
    /// button in the other corner, which show through the dimmer.</summary>
    public const float PLUGIN_TITLE_TOP = Shell.OverlayViewsBuilder.COG_INSET + Shell.OverlayViewsBuilder.COG_SIZE / 2f + Shell.OverlayViewsBuilder.COG_RIM + 40f;

    /// <summary>A card over everything: the title, the image as it would be shared, and its caption.</summary>
    public static DebugPluginScreenBlocker BuildPluginScreenBlocker(SceneObject zRoot, ShellLayout zLayout)
    {
        // The component sits on the holder and the visible parts on a child, so the card can be
        // hidden while the component's own object stays active.
        var holder = Child(zRoot, "DebugPluginScreenBlocker");
        AddPanel(holder, OverlayDepths.PLUGIN_SCREEN_BLOCKER);
        var component = holder.AddComponent<DebugPluginScreenBlocker>();
        var blocker = Child(holder, "Blocker");
        // Depth 0 keeps the dimmer behind the title, image and caption, which share depth 2.
        Fill(blocker, "Dimmer", ShellLayout.WIDTH + 8f, zLayout.Height + 8f, new Color(0f, 0f, 0f, 0.85f), 0);
        // A title of two or three lines (a full disk said in Greek) grows downwards, towards the image.
        component.titleLabel = Text(blocker, "Title", 0f, zLayout.Top - PLUGIN_TITLE_TOP, BODY_SIZE, Color.White, 2, 1800f);
        component.titleLabel.Pivot = Pivot.Top;
        var image = Child(blocker, "Image", 0f, 0f).AddComponent<TextureWidget>();
        image.SetDimensions(1400f, 1400f);
        image.Depth = 2;
        component.imageDisplay = image;
        // Measured up from the bottom edge: -Height / 2 is the edge and the caption sits 300 above
        // it.
        component.captionLabel = Text(blocker, "Caption", 0f, -zLayout.Height * 0.5f + 300f, SMALL_SIZE, Color.White, 2, 1800f);
        // The card starts hidden; the component gets the child in its blocker field to switch it
        // on.
        blocker.SetActive(false);
        component.blocker = blocker;
        return component;
    }
}
