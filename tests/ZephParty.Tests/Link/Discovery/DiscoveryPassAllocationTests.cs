using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Platform;
using ZephParty.Link;

namespace ZephParty.Tests.Link.Discovery;

/// <summary>The main menu searches for consoles for as long as it shows, so a pass that finds none must cost nothing,
/// and a pass that finds a flood of answers must keep only a bounded list.</summary>
public sealed class DiscoveryPassAllocationTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zeph-discovery-alloc-" + Guid.NewGuid().ToString("N"));

    public DiscoveryPassAllocationTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, true);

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
            m_activityObj = new DesktopZoltDiscoveryPlugin(() => folder, static () => Array.Empty<string>()),
        });
        discovery.ActivateDiscovery();
        // Past the first passes, whose one-off costs are not the point.
        host.Step(40);

        // Fifty seconds of quarter-second frames: about fifty passes.
        Assert.Equal(0, AllocationProbe.BytesOnThisThread(() => host.Step(200)));
        Assert.Empty(discovery.LastDiscoveredZolts);
        host.Shutdown();
    }

    [Fact]
    public void AFloodOfConsolesKeepsOnlyTheMostAPassMayHoldAndSaysSoOnce()
    {
        var entries = Enumerable.Range(0, 5000).Select(zI => "{\"name\":\"Console " + zI + "\",\"address\":\"10.0." + zI / 256 + "." + zI % 256 + "\",\"runningApp\":\"ZephParty\"}");
        File.WriteAllText(Path.Combine(folder, DesktopZoltDiscoveryPlugin.FILE_NAME), "[" + string.Join(",", entries) + "]");
        var warnings = new List<string>();
        void Listen(string zMessage, string zStack, LogType zType)
        {
            if (zType == LogType.Warning && zMessage.Contains("consoles; the first")) warnings.Add(zMessage);
        }
        EngineLog.MessageReceived += Listen;
        var world = new EngineWorld();
        EngineWorld.Current = world;
        var host = new HeadlessHost(world, 0.25f);
        bool wasDebug = ZephParty.Core.Logging.Dbg.IsDebugBuild;
        try
        {
            var discovery = (ZoltDiscovery)new SceneObject("Discovery", world).AddComponent(new AlwaysActiveDiscovery
            {
                m_activityObj = new DesktopZoltDiscoveryPlugin(() => folder, static () => Array.Empty<string>()),
            });
            discovery.ActivateDiscovery();
            ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(true);
            host.Step(40);
            Assert.Equal(ZoltDiscovery.MAX_CONSOLES, discovery.LastDiscoveredZolts.Count);
            Assert.All(discovery.LastDiscoveredZolts, zZ => Assert.Equal("ZephParty", zZ.RunningAppName));
            Assert.Equal("Console discovery found 5000 consoles; the first 32 are kept", Assert.Single(warnings));
        }
        finally
        {
            EngineLog.MessageReceived -= Listen;
            ZephParty.Core.Logging.Dbg.SetDebugBuildForTests(wasDebug);
            host.Shutdown();
        }
    }
}
