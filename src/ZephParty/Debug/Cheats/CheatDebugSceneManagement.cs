using ZephParty.Core.App;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>One button per scene of the build that loads it in place of the current one.</summary>
public class CheatDebugSceneManagement : Component
{
    /// <summary>Debug scenes beyond the app's own; this build has none.</summary>
    public static readonly string[] DEBUG_SCENE_PATHS = Array.Empty<string>();

    public List<string> sceneNames = new();

    protected override void Start()
    {
        foreach (var path in DEBUG_SCENE_PATHS) sceneNames.Add(path[(path.LastIndexOf('/') + 1)..]);
        sceneNames.Add(ZEPHBuildConstants.LOADING_SCENE_NAME);
        sceneNames.Add(ZEPHBuildConstants.MASTER_SCENE_NAME);
        foreach (var name in sceneNames) StaticCheatObject.RegisterForCheat<string>(CheatPaths.DEBUG_SCENE_MANAGEMENT_LOAD_ + name, LoadScene, name);
    }

    protected override void OnDestroy()
    {
        foreach (var name in sceneNames) StaticCheatObject.DeregisterCheat(CheatPaths.DEBUG_SCENE_MANAGEMENT_LOAD_ + name);
    }

    public void LoadScene(string zName)
    {
        var world = World;
        if (world == null || world.ActiveScene.Name == zName) return;
        world.LoadScene(zName);
    }
}
