using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Localisation;

/// <summary>Placed in the starting scenes: the first one made creates the localisation manager, kept across scene
/// loads, and sets the language.</summary>
public class LocalisationSetUp : Component
{
    public const string MANAGER_OBJECT_NAME = "LocalisationManager";

    public bool autoDetectLanguage = true;
    public string languageCodeWhenNotAutoDetecting = "en";
    public string regionCodeWhenNotAutoDetecting = "GB";

    private static LocalisationManager? spawnedLocalisationManager;

    public static LocalisationManager? SpawnedLocalisationManager => SceneComponentCache.IsUsable(spawnedLocalisationManager) ? spawnedLocalisationManager : null;

    protected override void Awake()
    {
        // A manager of an earlier world (or a destroyed one) does not count: each run of the app makes its own.
        if (SpawnedLocalisationManager != null) return;
        var holder = new SceneObject(MANAGER_OBJECT_NAME, SceneObject.World) { KeepAcrossSceneLoad = true };
        var manager = holder.AddComponent<LocalisationManager>();
        spawnedLocalisationManager = manager;
        if (LocalisationFontProvider.Instance == null) holder.AddComponent<LocalisationFontProvider>().fonts.AddRange(LocalisationFontProvider.CreateDefaultFontClasses());
        if (autoDetectLanguage) manager.DetectAndSetLanguage();
        else manager.SetLanguage(languageCodeWhenNotAutoDetecting, regionCodeWhenNotAutoDetecting);
    }
}
