/*
 * Covers the road of user input from a view's broadcaster to the handler of its screen, the
 * relayer that forwards input onto its own event, and the geometry of the screen's visual and
 * interactive areas. The probe classes record what reaches them, so the dispatch tests count
 * deliveries. The geometry tests mostly call static functions with plain numbers.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Tests.Gui.Views;

/// <summary>A screen family of its own: records which screen handler the road delivered it to.</summary>
internal sealed class ProbeScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    /// <summary>
    /// Static, so it outlives each event object and each test; a test has to clear it before
    /// counting.
    /// </summary>
    public static readonly List<GuiScreenInputHandler> Reached = new();

    /// <summary>
    /// The event is handed its handler and stores it, so one entry means one delivery to a screen
    /// handler.
    /// </summary>
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => Reached.Add(zHandler);
}

internal sealed class ProbeInputs
{
    public string name = "";
}

internal sealed class ProbeRelayer : GuiUserInputRelayer<ProbeInputs, ProbeInputs>
{
    public int Registered;

    protected override void RegisterInputListeners() => Registered++;

    /// <summary>
    /// Lets a test send an event through the inherited Relay without real input controls.
    /// </summary>
    public void Forward(GuiUserInputEventArgs zE) => Relay(zE);
}

public sealed class ScreenInputDispatchTests : IDisposable
{
    private ViewsFixture? f;

    public void Dispose() => f?.Dispose();

    [Fact]
    public void ScreenInputTravelsFromTheLiveViewToTheScreenHandlerOnlyWhileItsScreenIsCurrent()
    {
        ProbeScreenUserInputEventArgs.Reached.Clear();
        // The field lets Dispose reach the fixture; the local of the same name spares the test
        // null checks.
        var f = this.f = new ViewsFixture(new[] { eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO });
        f.Change(eGuiScreenType.INITIAL, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        f.StepUntilIn();
        var view = f.LiveScreen!;
        var input = view.SceneObject.GetComponentInChildren<GuiUserInputBroadcaster>(true)!;
        input.UserInputEvent.Trigger(new ProbeScreenUserInputEventArgs());
        Assert.Single(ProbeScreenUserInputEventArgs.Reached);

        f.Change(eGuiScreenType.LEGAL_INFO);
        f.Host.Step(3);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, f.Current.ScreenType);
        // The broadcaster kept from the old screen is triggered again after the change. The count
        // must stay at one, because input from a screen that is no longer current is dropped.
        input.UserInputEvent.Trigger(new ProbeScreenUserInputEventArgs());
        Assert.Single(ProbeScreenUserInputEventArgs.Reached);
    }

    /// <summary>
    /// Only TABLET selects the tablet inputs; NONE falls back to the mobile ones, so an unknown
    /// device still gets a set.
    /// </summary>
    [Theory]
    [InlineData(eDeviceType.MOBILE, "mobile")]
    [InlineData(eDeviceType.TABLET, "tablet")]
    [InlineData(eDeviceType.NONE, "mobile")]
    public void DeviceSpecificInputsAreTheTabletOnesOnlyOnATablet(eDeviceType zType, string zExpected)
    {
        var relayer = new ProbeRelayer
        {
            mobileInputs = new ProbeInputs { name = "mobile" },
            tabletInputs = new ProbeInputs { name = "tablet" },
        };
        Assert.Equal(zExpected, relayer.GetDeviceSpecificInputs(zType)!.name);
    }

    [Fact]
    public void RelayerRegistersWhenItStartsAndForwardsOntoItsOwnList()
    {
        var world = new EngineWorld();
        var relayer = new SceneObject("Relayer", world).AddComponent<ProbeRelayer>();
        var got = new List<GuiUserInputEventArgs>();
        relayer.UserInputEvent.RegisterListener(got.Add);
        // Adding the component does not register anything yet; registration waits for the first
        // frame of the world.
        Assert.Equal(0, relayer.Registered);
        world.Frame(0.1f, 0.1);
        Assert.Equal(1, relayer.Registered);
        var e = new TestUserInputEventArgs();
        relayer.Forward(e);
        Assert.Same(e, Assert.Single(got));
    }

    /// <summary>
    /// Height is kept and width is the smaller of the given width and height times ratio: 1152 *
    /// 1.5 = 1728 fits into 2048, while 1536 * 1.5 = 2304 does not and stays at 2048.
    /// </summary>
    [Theory]
    [InlineData(2048f, 1152f, 1.5f, 1728f, 1152f)]
    [InlineData(2048f, 1536f, 1.5f, 2048f, 1536f)]
    [InlineData(1000f, 500f, 2f, 1000f, 500f)]
    public void AspectAreaIsTheWidestAreaOfTheRatioWithinTheInteractiveArea(float zW, float zH, float zRatio, float zExpectedW, float zExpectedH)
        => Assert.Equal(new Vector2(zExpectedW, zExpectedH), GuiScreenBoundaryDefinition.AspectAreaOf(zW, zH, zRatio));

    [Fact]
    public void WholeScreenSafeRectMapsOntoTheWholeGuiAtItsCentre()
    {
        // The safe rect equals the full 2400 by 1080 screen, so it scales to the full gui size of
        // 2331 by 1049. The position is an offset from the centre, and odd sizes leave half a unit
        // in it.
        var (size, position) = GuiScreenBoundaryDefinition.InteractiveAreaOf(new Rect(0f, 0f, 2400f, 1080f), 2400, 1080, 2331, 1049);
        Assert.Equal(new Vector2(2331f, 1049f), size);
        // Halves in whole units: 1165 and 524, against a midpoint of 1165.5 and 524.5.
        Assert.Equal(new Vector2(0.5f, 0.5f), position);
    }

    [Fact]
    public void OnAScreenThatIsNotSuperWideVisualAndInteractiveAreasMatchAtTheCentre()
    {
        var world = new EngineWorld();
        var o = new SceneObject("Boundary", world);
        var visual = Child(o, "Visual").AddComponent<Sprite>();
        var safe = Child(o, "Safe").AddComponent<Sprite>();
        var aspect = Child(o, "Aspect").AddComponent<Sprite>();
        // All areas are assigned before the component is added, because the sizes are read
        // straight afterwards with no frame in between. A ratio limit of 10 is wide enough not to
        // narrow the aspect area.
        var b = new GuiScreenBoundaryDefinition { visualArea = visual, safeInteractiveArea = safe, aspectArea = aspect, maxWidthHeightRatio = 10f };
        // States the precondition: the equal areas below are expected only when the screen is not
        // super wide.
        Assert.False(GuiConstants.SuperWide);
        o.AddComponent(b);
        Assert.Equal((visual.Width, visual.Height), (safe.Width, safe.Height));
        Assert.Equal((visual.Width, visual.Height), (aspect.Width, aspect.Height));
        Assert.Equal(Vector3.Zero, safe.Transform.LocalPosition);
        Assert.Equal(GuiConstants.SCREEN_WIDTH_IN_GUI_UNITS, visual.Width);
    }

    private static SceneObject Child(SceneObject zParent, string zName)
    {
        var o = new SceneObject(zName, zParent.World);
        o.SetParent(zParent, false);
        return o;
    }
}
