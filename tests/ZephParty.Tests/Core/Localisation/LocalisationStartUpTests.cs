/*
 * Runs start-up without a window, from the loading scene to the main scene, and checks that one
 * localisation manager lives through the change. World, platform services and host are set up in
 * that order before the first frame.
 */
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Scenes;

namespace ZephParty.Tests.Core.Localisation;

public sealed class LocalisationStartUpTests
{
    [Fact]
    public void TheLoadingSceneMakesTheManagerThatTheMainSceneKeeps()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zeph-loc-" + Guid.NewGuid().ToString("N"));
        var world = new EngineWorld();
        EngineWorld.Current = world;
        PlatformServices.Install(folder, Path.Combine(AppContext.BaseDirectory, "assets"));
        var host = new HeadlessHost(world);
        try
        {
            AppScenes.Register(world);
            world.LoadScene(ZEPHBuildConstants.LOADING_SCENE_NAME);
            host.Step();
            var manager = LocalisationManager.Instance;
            Assert.NotNull(manager);
            Assert.True(manager!.HasLoadedData);
            // Steps until the main scene's event processor appears; 600 frames is the limit, so a
            // stuck load fails instead of hanging.
            for (int i = 0; i < 600 && world.FindFirst<EventProcessorSystem>() == null; i++) host.Step();
            Assert.NotNull(world.FindFirst<EventProcessorSystem>());
            Assert.Same(manager, Assert.Single(world.FindAll<LocalisationManager>()));
            Assert.True(manager.IsAlive);
            // Still 1, so the scene change caused no second load.
            Assert.Equal(1, manager.CurrentDataLoadIdentifier);
        }
        finally
        {
            host.Shutdown();
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
