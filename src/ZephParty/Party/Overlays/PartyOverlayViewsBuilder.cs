/*
 * Registers a callback that builds the connection banner when its overlay is first shown. The
 * callback lays out the card, signal icon and texts, then adds the display component and hands it
 * the pulse sequence. That sequence is one pass of a timeline over the same bars and banner; the
 * display component starts it, advances it and begins it again while the link is BAD. The pulse
 * therefore has to end in the pose it starts from.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines.Steps;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Party.Overlays;

/// <summary>Builds the party game's overlay views into the GUI view's overlay container: the connection status
/// banner.</summary>
public static class PartyOverlayViewsBuilder
{

    public const float BANNER_WIDTH = 1840f, BANNER_HEIGHT = 260f;

    /// <summary>Seconds of one pass of the bad-connection pulse; the view loops it while the link stays bad.</summary>
    public const float PULSE_SECONDS = 1.2f;

    private static readonly Color DIM_BAR = new(1f, 1f, 1f, 0.3f);

    public static void Build(GuiView zGui)
    {
        var layout = ShellLayout.Current();
        // The layout is read once here and captured, so the callback uses this one however late it
        // runs.
        zGui.overlayContainer?.BuildWhenFirstShown(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS, zP => BuildConnectionStatus(zP, layout));
    }

    public static PartyGameConnectionStatusOverlayView BuildConnectionStatus(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<PartyGameConnectionStatusOverlayView>(zParent, "PartyConnectionStatusOverlay", OverlayDepths.CONNECTION_STATUS);
        var o = view.SceneObject;

        // Under the options top bar, so both show together.
        var banner = Child(o, "Banner", 0f, zLayout.Top - (zLayout.IsShort ? 250f : 420f));
        Box(banner, "Shadow", 0f, -14f, BANNER_WIDTH, BANNER_HEIGHT, INDIGO.WithAlpha(0.55f), 0);
        Box(banner, "Card", 0f, 0f, BANNER_WIDTH, BANNER_HEIGHT, CORAL, 1);
        var icon = Child(banner, "Signal", -BANNER_WIDTH * 0.5f + 190f, 0f);
        Box(icon, "Disc", 0f, 0f, 190f, 190f, Darker(CORAL, 0.78f), 2);
        var bars = new Widget[3];
        for (int i = 0; i < bars.Length; i++)
        {
            // Heights are 44, 84 and 124. Raising each centre by half its height from -62 puts the
            // centres at -40, -20 and 0, so the bars share one baseline. Only bar 0 starts white.
            float height = 44f + i * 40f;
            // Square-cornered bars, as a signal meter draws them.
            bars[i] = Fill(Child(icon, "Bar" + i, (i - 1) * 44f, -62f + height * 0.5f), "Fill", 30f, height, i == 0 ? Color.White : DIM_BAR, 3);
        }
        // The width is 1840 - 520 = 1320; centred on 110 it spans -550 to 770, clear of the disc,
        // whose right edge is at -635.
        float textX = 110f, textWidth = BANNER_WIDTH - 520f;
        LocalisedText(banner, "Title", "PartyConnectionStatusTitle", textX, 42f, BODY_SIZE + 8, Color.White, 4, textWidth);
        LocalisedText(banner, "Detail", "PartyConnectionStatusDetail", textX, -58f, SMALL_SIZE, new Color(1f, 1f, 1f, 0.9f), 4, textWidth);

        var display = banner.AddComponent<PartyGameConnectionStatusConnectionDisplayView>();
        display.badConnectionSeq = BuildBadConnectionSequence(o, banner, bars);
        // Both device references point to the same display, so the overlay view refreshes it on
        // either kind of device.
        view.displayView.mobile = view.displayView.tablet = display;
        return view;
    }

    /// <summary>The signal bars light up one after the other, as if searching, while the banner throbs gently.</summary>
    private static Sequence BuildBadConnectionSequence(SceneObject zParent, SceneObject zBanner, Widget[] zBars)
    {
        var holder = Child(zParent, "BadConnectionSequence");
        var step = Child(holder, "Pulse").AddComponent<TimelineControllerSequenceStep>();
        step.timeline.duration = PULSE_SECONDS;
        var stepObject = step.SceneObject;
        // Starts at 1 because bar 0 stays lit through the whole pulse.
        for (int i = 1; i < zBars.Length; i++)
        {
            // Bar 1 lights from 0.40 to 0.55 seconds and bar 2 from 0.65 to 0.80, so one is fully
            // lit before the next begins.
            float lit = 0.15f + i * 0.25f;
            Add(step, stepObject, "Bar" + i + "On", Colour(zBars[i], DIM_BAR, Color.White), lit, lit + 0.15f);
            // Both bars dim together and are done at 1.15, just inside the 1.2 second pass, so the
            // next pass starts from dim bars without a jump.
            Add(step, stepObject, "Bar" + i + "Off", Colour(zBars[i], Color.White, DIM_BAR), 0.95f, 1.15f);
        }
        Add(step, stepObject, "Grow", new ObjectScaleTimelineActor { target = zBanner.Transform, fromScale = Vector3.One, toScale = new Vector3(1.025f, 1.025f, 1f) }, 0f, 0.3f);
        // Starts at the scale and time where Grow ends and returns to exactly one, so repeated
        // passes do not leave the banner enlarged.
        Add(step, stepObject, "Shrink", new ObjectScaleTimelineActor { target = zBanner.Transform, fromScale = new Vector3(1.025f, 1.025f, 1f), toScale = Vector3.One }, 0.3f, 0.65f);
        return holder.AddComponent<Sequence>();
    }

    private static WidgetColourTimelineActor Colour(Widget zTarget, Color zFrom, Color zTo)
        => new() { sprite = zTarget, colourFrom = zFrom, colourTo = zTo, transitionCurve = TimelineActorCurves.EaseInOut() };

    private static void Add(TimelineControllerSequenceStep zStep, SceneObject zParent, string zName, TimelineActor zActor, float zStart, float zEnd)
    {
        // The same actor becomes a component of its own child object and an entry in the step's
        // timeline.
        Child(zParent, zName).AddComponent(zActor);
        zStep.timeline.AddEntry(zActor, zStart, zEnd);
    }
}
