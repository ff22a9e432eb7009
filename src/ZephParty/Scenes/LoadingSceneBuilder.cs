/*
 * Sets up localisation before the loading views, which hold localised text, and passes the worker
 * to the views builder, which adds the display it shows.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;
using ZephParty.Shell;

namespace ZephParty.Scenes;

/// <summary>Builds the loading scene "App-Loading", whose worker loads the main scene.</summary>
public static class LoadingSceneBuilder
{
    public static void Build(Scene zScene)
    {
        // Fails before any object is made when no world is current.
        var world = EngineWorld.Current ?? throw new InvalidOperationException("No engine world to build the loading scene in");
        new SceneObject("Localisation", world).AddComponent<LocalisationSetUp>();
        var worker = new SceneObject("Loading", world).AddComponent<LoadingScreenWorker>();
        LoadingSceneViewsBuilder.Build(worker);
        MasterScenePreload.Start();
    }
}
