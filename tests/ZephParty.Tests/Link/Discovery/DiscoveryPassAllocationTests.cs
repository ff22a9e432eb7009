using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Link;

namespace ZephParty.Tests.Link.Discovery;

/// <summary>The main menu searches for consoles for as long as it shows, so a pass that finds none must cost nothing.</summary>
[Collection("Engine")]
public sealed class DiscoveryPassAllocationTests : IDisposable
{
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "zeph-discovery-alloc-" + Guid.NewGuid().ToString("N"));

    public DiscoveryPassAllocationTests() => Directory.CreateDirectory(m_folder);

    public void Dispose() => Directory.Delete(m_folder, true);

    /// <summary>Searching whatever the Wi-Fi says, so the test needs no network set-up.</summary>
    private sealed class AlwaysActiveDiscovery : ZoltDiscovery
    {
        public override bool Active => true;
    }

    [Fact]
    public void PassesThatFindNoConsoleAllocateNothing()
    {
        var world = new EngineWorld();
        EngineWorld.Current = world;
        var host = new HeadlessHost(world, 0.25f);
        var discovery = (ZoltDiscovery)new SceneObject("Discovery", world).AddComponent(new AlwaysActiveDiscovery
        {
            m_activityObj = new DesktopZoltDiscoveryPlugin(() => m_folder, static () => Array.Empty<string>()),
        });
        discovery.ActivateDiscovery();
        // Past the first passes, whose one-off costs are not the point.
        host.Step(40);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Fifty seconds of quarter-second frames: about fifty passes.
        host.Step(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(discovery.LastDiscoveredZolts);
        host.Shutdown();
    }
}
