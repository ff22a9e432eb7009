/*
 * Checks the rules that decide whether a GUI element may react to input. An element is refused
 * while another object holds the block or has acted in the same frame, while it or a container
 * above it is disabled or inactive, or while a container blocks the branch it sits in. The first
 * two rules rest on static records shared by all elements, which the constructor resets for each
 * test. Tests that use containers step the host once before asserting, after which the elements
 * know the container above them.
 */
using ZephParty.Core.State;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui;

public class InteractionRuleTests
{
    /// <summary>
    /// Counts the calls to both hooks and passes them on to the base, so the element still behaves
    /// like a normal one, including letting go of its block.
    /// </summary>
    private sealed class CountingElement : GuiInteractiveElementView
    {
        public int EnabledCalls;
        public int Disabled;
        protected override void HandleEnabled() { EnabledCalls++; base.HandleEnabled(); }
        protected override void HandleDisabled() { Disabled++; base.HandleDisabled(); }
    }

    private readonly HeadlessHost host = new();

    /// <summary>
    /// xUnit makes a new instance for each test, but the records are static and would otherwise
    /// still name an object from the test before.
    /// </summary>
    public InteractionRuleTests() => GuiInteractiveElementView.ResetRecords();

    private T Element<T>(string zName, SceneObject? zParent = null) where T : GuiInteractiveElementView, new()
    {
        var o = new SceneObject(zName, host.World);
        // The parent is set before the component is added, so the component already stands in its
        // final place in the tree when it comes to life.
        if (zParent != null) o.SetParent(zParent);
        return o.AddComponent<T>();
    }

    private GuiInteractiveElementViewContainer Container(string zName, SceneObject? zParent = null)
    {
        var o = new SceneObject(zName, host.World);
        if (zParent != null) o.SetParent(zParent);
        return o.AddComponent<GuiInteractiveElementViewContainer>();
    }

    [Fact]
    public void HeldElementBlocksEveryOtherUntilItLetsGo()
    {
        var a = Element<GuiInteractiveElementView>("a");
        var b = Element<GuiInteractiveElementView>("b");
        Assert.True(a.IsInteractionAllowed);
        a.StartBlockingInteraction();
        Assert.True(a.IsInteractionAllowed);
        Assert.False(b.IsInteractionAllowed);
        // Only the holder can release the block; a call from another element is ignored, as the
        // next assertion shows.
        b.StopBlockingInteraction();
        Assert.Same(a.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        // A hold lasts across frames, unlike the record of who acted in this frame, which is
        // emptied when the frame ends.
        host.Step();
        Assert.False(b.IsInteractionAllowed);
        a.StopBlockingInteraction();
        Assert.True(b.IsInteractionAllowed);
    }

    [Fact]
    public void ComponentsOnOneObjectCountAsOneElement()
    {
        var a = Element<GuiInteractiveElementView>("a");
        // The records name the scene object and not the component, so a second component on the
        // same object passes both checks while its sibling holds the block.
        var sibling = a.SceneObject.AddComponent<GuiRemoteInteractiveElement>();
        a.StartBlockingInteraction();
        a.RegisterInteractionThisFrame();
        Assert.True(sibling.IsInteractionAllowed);
    }

    [Fact]
    public void ElementThatActedThisFrameRefusesOthersUntilTheFrameEnds()
    {
        var a = Element<GuiInteractiveElementView>("a");
        var b = Element<GuiInteractiveElementView>("b");
        host.Step();
        // The element that acted may go on acting in the same frame; only the others have to wait.
        b.RegisterInteractionThisFrame();
        Assert.False(a.IsInteractionAllowed);
        Assert.True(b.IsInteractionAllowed);
        host.Step();
        Assert.True(a.IsInteractionAllowed);
        Assert.Null(GuiInteractiveElementView.ElementInteractedWithThisFrame);
    }

    [Fact]
    public void RecordNamingADestroyedObjectCountsAsEmpty()
    {
        var a = Element<GuiInteractiveElementView>("a");
        var b = Element<GuiInteractiveElementView>("b");
        b.StartBlockingInteraction();
        // Both records name the object about to be destroyed, so neither may go on refusing others
        // once it is gone. Otherwise a popup destroyed while held could lock the GUI.
        b.RegisterInteractionThisFrame();
        b.SceneObject.DestroyImmediate();
        Assert.True(a.IsInteractionAllowed);
    }

    [Fact]
    public void OneRefusalUpTheChainRefusesEveryElementBelow()
    {
        var root = Container("root");
        var mid = Container("mid", root.SceneObject);
        var leaf = Element<GuiInteractiveElementView>("leaf", mid.SceneObject);
        // The container links asserted below are read after a step; each element finds the nearest
        // container above it, so leaf links to mid and not to root.
        host.Step();
        Assert.Same(mid, leaf.container);
        Assert.Same(root, mid.container);
        Assert.True(leaf.IsInteractionAllowed);

        root.DisableInteractivity();
        Assert.False(leaf.IsInteractionAllowed);
        // The element's own flag stays true while an ancestor refuses. Callers must ask
        // IsInteractionAllowed, since IsInteractivityEnabled tells only about the element itself.
        Assert.True(leaf.IsInteractivityEnabled);
        root.EnableInteractivity();

        root.SceneObject.SetActive(false);
        Assert.False(mid.IsAllowingInteraction);
        Assert.False(leaf.IsInteractionAllowed);
    }

    private sealed class BlockingContainer : GuiInteractiveElementViewContainer
    {
        public IGuiInteractiveElement? Blocked;
        /// <summary>
        /// Compares by reference, so while Blocked is null no child is blocked.
        /// </summary>
        public override bool IsChildInteractionBlocked(IGuiInteractiveElement zChild) => zChild == Blocked;
    }

    [Fact]
    public void ContainerCanBlockOneChildAndEverythingBelowIt()
    {
        var top = new SceneObject("top", host.World).AddComponent<BlockingContainer>();
        var screen = Container("screen", top.SceneObject);
        var overlay = Container("overlay", top.SceneObject);
        var onScreen = Element<GuiInteractiveElementView>("button", screen.SceneObject);
        var onOverlay = Element<GuiInteractiveElementView>("popupButton", overlay.SceneObject);
        host.Step();
        // The block names the screen container, yet the button below it is refused too, because
        // the question is passed up the chain and each container is asked about its direct child.
        // The overlay branch does not pass through the blocked child and stays usable.
        top.Blocked = screen;
        Assert.False(onScreen.IsInteractionAllowed);
        Assert.True(onOverlay.IsInteractionAllowed);
        Assert.False(top.IsChildAllowedToInteract(screen));
    }

    [Fact]
    public void HooksRunOnRealChangesAndDisableAlwaysRunsItsHandling()
    {
        var e = Element<CountingElement>("e");
        // Taken as a base line, so that a disable call made while the element was set up would not
        // upset the counts below.
        int disabledBefore = e.Disabled;
        e.EnsureInteractivitySet(true);
        Assert.Equal(0, e.EnabledCalls);
        e.DisableInteractivity();
        // Calling disable directly runs the hook again even though the element is already
        // disabled, hence two more calls. EnsureInteractivitySet compares first and runs a hook
        // only on a change.
        e.DisableInteractivity();
        Assert.Equal(disabledBefore + 2, e.Disabled);
        e.EnsureInteractivitySet(false);
        Assert.Equal(disabledBefore + 2, e.Disabled);
        e.EnsureInteractivitySet(true);
        Assert.Equal(1, e.EnabledCalls);
        Assert.True(e.IsInteractivityEnabled);
    }

    [Fact]
    public void DisablingReleasesTheBlockOnlyWhenTheElementHoldsIt()
    {
        var a = Element<GuiInteractiveElementView>("a");
        var b = Element<GuiInteractiveElementView>("b");
        a.StartBlockingInteraction();
        // Disabling releases the block only for its holder; here b is disabled and a must keep its
        // hold.
        b.DisableInteractivity();
        Assert.Same(a.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        // Deactivating the holder's object runs its disable step, which lets go.
        a.SceneObject.SetActive(false);
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void DragScrollAreasIgnoreOnlyMultiTouchDragScrollAreas(bool zBlockerIsBlocking, bool zBlockerMultiTouch, bool zAllowed)
    {
        var asking = Element<GuiDragScrollRemoteInteractiveElement>("asking");
        var other = Element<GuiDragScrollRemoteInteractiveElement>("other");
        // The flag that counts is on the area that holds the block or acted, not on the one
        // asking. That is why the expected result equals zBlockerMultiTouch in all four rows,
        // whichever of the two records is used.
        other.allowMultiTouch = zBlockerMultiTouch;
        if (zBlockerIsBlocking) other.HandleStartBlockingInteraction();
        else other.HandleInteractionThisFrame();
        Assert.Equal(zAllowed, asking.IsInteractionAllowed);
    }

    [Fact]
    public void DragScrollAreaIsStillRefusedByAHeldButton()
    {
        var area = Element<GuiDragScrollRemoteInteractiveElement>("area");
        // The area's own multi-touch flag does not help it here: the exception covers other drag
        // scroll areas, and a plain button is not one.
        area.allowMultiTouch = true;
        var button = Element<GuiInteractiveElementView>("button");
        button.StartBlockingInteraction();
        Assert.False(area.IsInteractionAllowed);
    }

    [Fact]
    public void RegisteredBlockingProcessRefusesEveryElementOfTheGui()
    {
        // The state manager is created before the view, and the controller below works on this
        // same GuiState, so a process registered there is seen by the elements.
        var state = new SceneObject("State", host.World).AddComponent<StateManager>().AppState.GuiState;
        var gui = new SceneObject("Gui", host.World).AddComponent<GuiView>();
        var screenRoot = Container("ScreenRoot", gui.SceneObject);
        var overlayRoot = Container("OverlayRoot", gui.SceneObject);
        var button = Element<GuiInteractiveElementView>("button", screenRoot.SceneObject);
        var popupButton = Element<GuiInteractiveElementView>("popupButton", overlayRoot.SceneObject);
        host.Step();
        Assert.True(button.IsInteractionAllowed);

        var controller = new GuiController(() => state);
        // The two buttons sit under separate roots, so being refused together shows that the block
        // applies above both. Clearing the name frees them at once, without another step.
        controller.RegisterBlockingAsyncProcess("UgcSocialShare");
        Assert.False(button.IsInteractionAllowed);
        Assert.False(popupButton.IsInteractionAllowed);
        controller.ClearBlockingAsyncProcess("UgcSocialShare");
        Assert.True(button.IsInteractionAllowed);
        Assert.True(popupButton.IsInteractionAllowed);
    }
}
