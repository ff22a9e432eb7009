using ZephParty.Core.App;
using ZephParty.Engine.Scenes;

namespace ZephParty.Scenes;

/// <summary>The app's scenes by name. The app starts on the loading scene, which loads the main scene.</summary>
public static class AppScenes
{
    public static void Register(EngineWorld zWorld)
    {
        zWorld.RegisterScene(ZEPHBuildConstants.LOADING_SCENE_NAME, LoadingSceneBuilder.Build);
        zWorld.RegisterScene(ZEPHBuildConstants.MASTER_SCENE_NAME, MasterSceneBuilder.Build);
    }
}
