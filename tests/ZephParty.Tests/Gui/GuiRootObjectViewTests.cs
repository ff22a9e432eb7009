/*
 * Exercises the root view of a GUI tree, which keeps the subtrees meant for the device, passes on
 * user input raised below it, and prepares and refreshes the button interaction views registered
 * with it. Each test builds a small tree in the world of a headless host. Nested view types count
 * the calls they get or change the registrations in the middle of a pass. The last test covers a
 * separate holder that picks the phone or the tablet object.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui;

public sealed class GuiRootObjectViewTests
{
    private readonly HeadlessHost host = new();

    private SceneObject Child(SceneObject zParent, string zName, bool zActive = true)
    {
        var o = new SceneObject(zName, host.World);
        o.SetParent(zParent);
        o.SetActive(zActive);
        return o;
    }

    /// <summary>
    /// With no types given, the container supports no device, which is how "neither" is made.
    /// </summary>
    private SceneObject DeviceSpecific(SceneObject zParent, string zName, bool zActive, params eDeviceType[] zTypes)
    {
        var o = Child(zParent, zName, zActive);
        o.AddComponent<GuiViewDeviceSpecificContainer>().supportedDeviceTypes.AddRange(zTypes);
        return o;
    }

    [Theory]
    [InlineData(eDeviceType.MOBILE, "both phone")]
    [InlineData(eDeviceType.TABLET, "both tablet")]
    public void PreparingForADeviceKeepsItsSubtreesAndDestroysTheOthersAtOnce(eDeviceType zDevice, string zSurvivors)
    {
        var rootObject = new SceneObject("Root", host.World);
        var root = rootObject.AddComponent<GuiRootObjectView>();
        // The flags are mixed on purpose: "both" and "phone" start switched off, so the check on
        // the survivors proves that preparing switches them on, and "neither" starts on but must
        // still go.
        var both = DeviceSpecific(rootObject, "both", false, eDeviceType.MOBILE, eDeviceType.TABLET);
        var phone = DeviceSpecific(rootObject, "phone", false, eDeviceType.MOBILE);
        var tablet = DeviceSpecific(rootObject, "tablet", true, eDeviceType.TABLET);
        var neither = DeviceSpecific(rootObject, "neither", true);
        // A phone part inside the tablet part goes with it on a phone.
        DeviceSpecific(tablet, "nestedPhone", true, eDeviceType.MOBILE);

        root.PrepareForDeviceType(zDevice);

        // Read straight after the call with no frame in between, so a destruction put off until
        // later would fail here.
        var alive = new[] { both, phone, tablet, neither }.Where(zO => !zO.IsDestroyed).ToArray();
        Assert.Equal(zSurvivors, string.Join(" ", alive.Select(zO => zO.Name)));
        Assert.All(alive, zO => Assert.True(zO.ActiveSelf));
        Assert.Null(rootObject.FindChild("neither"));
        // Looks at every depth. On a tablet this catches "nestedPhone", whose parent survives and
        // would otherwise keep it in the tree.
        Assert.All(rootObject.GetComponentsInChildren<GuiViewDeviceSpecificContainer>(true), zC => Assert.True(zC.IsSupportedBy(zDevice)));
    }

    private sealed class UserEvent : GuiUserInputEventArgs
    {
        /// <summary>
        /// Does nothing, because the test only follows the event object on its way to the root.
        /// </summary>
        public override void PerformInputHandlerHandshake(GuiInputHandler zHandler) { }
    }

    [Fact]
    public void UserInputOfTheViewIsRaisedOnTheRootInTheSameCall()
    {
        var rootObject = new SceneObject("Root", host.World);
        // The broadcaster sits on a switched-off child and is there before the root view is added;
        // the root must pick it up all the same.
        var inner = Child(rootObject, "Inner", false);
        var broadcaster = inner.AddComponent<GuiUserInputBroadcaster>();
        var root = rootObject.AddComponent<GuiRootObjectView>();
        var seen = new List<GuiInputEventArgs>();
        root.InputEvent.RegisterListener(seen.Add);
        var e = new UserEvent();
        broadcaster.UserInputEvent.Trigger(e);
        // The listener must have run before Trigger returned, and with the very same event object.
        Assert.Same(e, Assert.Single(seen));
    }

    private sealed class CountingInteractionView : ButtonInteractionView
    {
        public int Prepared;
        public int Refreshed;
        public override void BeforeFirstRefresh() => Prepared++;
        public override void RefreshView() => Refreshed++;
    }

    [Fact]
    public void ButtonInteractionViewsArePreparedOnRegistrationAndRefreshedWhileSwitchedOn()
    {
        var rootObject = new SceneObject("Root", host.World);
        var root = rootObject.AddComponent<GuiRootObjectView>();
        var hidden = Child(rootObject, "HiddenParent", false);
        var underHidden = Child(hidden, "UnderHidden").AddComponent<CountingInteractionView>();
        var off = Child(rootObject, "Off", false).AddComponent<CountingInteractionView>();
        root.RegisterButtonInteractionView(underHidden);
        root.RegisterButtonInteractionView(off);
        // Registration itself prepares the view. The separate call below prepares it again, giving
        // 2, so BeforeFirstRefresh must bear being run more than once.
        Assert.Equal(1, underHidden.Prepared);

        root.CallBeforeFirstRefreshOnAutoButtonInteractionViews();
        root.RefreshButtonInteractionViews();
        Assert.Equal(2, underHidden.Prepared);
        // Its own flag counts, whatever its parents.
        Assert.Equal(1, underHidden.Refreshed);
        Assert.Equal(0, off.Refreshed);

        root.UnregisterButtonInteractionView(underHidden);
        root.RefreshButtonInteractionViews();
        // Still 1 after a second pass, as the view had been unregistered before it.
        Assert.Equal(1, underHidden.Refreshed);
    }

    private sealed class ChangingInteractionView : ButtonInteractionView
    {
        public Action? OnRefresh;
        public int Refreshed;
        public override void BeforeFirstRefresh() { }
        public override void RefreshView() { Refreshed++; OnRefresh?.Invoke(); }
    }

    [Fact]
    public void ARefreshPassWalksTheViewsAsTheyStoodWhenItBegan()
    {
        var rootObject = new SceneObject("Root", host.World);
        var root = rootObject.AddComponent<GuiRootObjectView>();
        var first = Child(rootObject, "First").AddComponent<ChangingInteractionView>();
        var second = Child(rootObject, "Second").AddComponent<ChangingInteractionView>();
        var late = Child(rootObject, "Late").AddComponent<ChangingInteractionView>();
        root.RegisterButtonInteractionView(first);
        root.RegisterButtonInteractionView(second);
        // Changes the registrations from inside a refresh, while the outer pass still has the
        // second view ahead of it.
        first.OnRefresh = () =>
        {
            // Cleared before anything else, since the nested pass below refreshes this view again
            // and would otherwise call itself without end.
            first.OnRefresh = null;
            root.UnregisterButtonInteractionView(second);
            root.RegisterButtonInteractionView(late);
            // A nested pass sees the changed list and leaves the outer one alone.
            root.RefreshButtonInteractionViews();
        };

        root.RefreshButtonInteractionViews();
        // The first view is refreshed by the outer and the nested pass, which makes 2. The second
        // gets only the outer pass, which still holds it after its removal, and the late one only
        // the nested pass.
        Assert.Equal((2, 1, 1), (first.Refreshed, second.Refreshed, late.Refreshed));

        root.RefreshButtonInteractionViews();
        // This pass starts from the changed list: the first goes from 2 to 3, the late one from 1
        // to 2, and the removed second stays at 1.
        Assert.Equal((3, 1, 2), (first.Refreshed, second.Refreshed, late.Refreshed));
    }

    /// <summary>
    /// NONE picks neither object and gives null, so a caller must be ready for that.
    /// </summary>
    [Theory]
    [InlineData(eDeviceType.MOBILE, "phone")]
    [InlineData(eDeviceType.TABLET, "tablet")]
    [InlineData(eDeviceType.NONE, null)]
    public void TabletOrPhoneReferencePicksByDeviceType(eDeviceType zDevice, string? zExpected)
    {
        var reference = new SceneObjectTabMo { mobile = new SceneObject("phone", host.World), tablet = new SceneObject("tablet", host.World) };
        Assert.Equal(zExpected, reference.GetValue(zDevice)?.Name);
    }
}
