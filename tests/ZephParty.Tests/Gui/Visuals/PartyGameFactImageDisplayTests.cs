/*
 * Drives the fact scroll's display by hand through RefreshView and checks that the picture path is
 * rebuilt from scrollNumber. The constructor must publish the world and the image manager first,
 * because the manager is reached through a static instance, which Dispose clears again.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;
using ZephParty.Party.Overlays;

namespace ZephParty.Tests.Gui.Visuals;

/// <summary>The fact scroll's pictures follow their scroll number, refreshed every frame.</summary>
public sealed class PartyGameFactImageDisplayTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public PartyGameFactImageDisplayTests()
    {
        EngineWorld.Current = host.World;
        ControlledImageResourceManager.Instance = new SceneObject("manager", host.World).AddComponent<ControlledImageResourceManager>();
    }

    public void Dispose() => ControlledImageResourceManager.Instance = null;

    [Fact]
    public void AChangedScrollNumberShowsItsOwnPictureOnTheNextRefresh()
    {
        var o = new SceneObject("scroll", host.World);
        o.AddComponent<GuiTexture>();
        var display = o.AddComponent<PartyGameFactImageDisplay>();

        display.RefreshView();
        Assert.Equal("Scroll/QOR_scroll_1", display.PathToDisplayedImage);
        var shown = display.Widget!.MainTexture;
        // Refreshing with the number unchanged must keep the same texture object, not load an
        // equal one.
        display.RefreshView();
        Assert.Same(shown, display.Widget.MainTexture);

        display.scrollNumber = 2;
        display.RefreshView();
        Assert.Equal("Scroll/QOR_scroll_2", display.PathToDisplayedImage);
        // Going back to 1 shows that the path follows the current number in both directions.
        display.scrollNumber = 1;
        display.RefreshView();
        Assert.Equal("Scroll/QOR_scroll_1", display.PathToDisplayedImage);
    }
}
