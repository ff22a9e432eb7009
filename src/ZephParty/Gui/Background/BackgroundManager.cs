using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Background;

/// <summary>Loads the background data and holds the texture of one background at a time.</summary>
public class BackgroundManager : SingletonBehaviour<BackgroundManager>
{
    public const string DATA_RESOURCE_PATH = "Backgrounds/BackgroundData";

    public TextAsset? backgroundDataFile;
    private BackgroundDataLibrary? dataLibrary;
    private eBackgroundType loadedBackground = eBackgroundType.INVALID;
    private Texture2D? loadedBackgroundTexture;

    /// <summary>How the texture of a record is loaded; the packaged textures unless a test stands in.</summary>
    public Func<string, Texture?> textureLoader = zPath => PackagedTextures.Load(zPath);

    /// <summary>How many times a texture load was attempted.</summary>
    public int TextureLoads { get; private set; }

    public eBackgroundType LoadedBackground => loadedBackground;

    protected override void Awake()
    {
        base.Awake();
        EnsureBackgroundDataLoaded();
    }

    private void EnsureBackgroundDataLoaded()
    {
        if (dataLibrary != null) return;
        if (backgroundDataFile == null)
        {
            // A packaging fault: logged once, and no background record exists rather than the app stopping.
            EngineLog.LogError("Background data file should be non-null");
            backgroundDataFile = new TextAsset("missing background data", "");
        }
        dataLibrary = new BackgroundDataLibrary(backgroundDataFile);
    }

    public BackgroundData? GetBackgroundData(eBackgroundType zBackground)
    {
        EnsureBackgroundDataLoaded();
        return dataLibrary!.GetDataForBackground(zBackground);
    }

    public Texture2D? GetBackgroundTexture(eBackgroundType zBackground)
    {
        EnsureBackgroundTextureLoaded(zBackground);
        return loadedBackgroundTexture;
    }

    public void EnsureBackgroundTextureLoaded(eBackgroundType zBackground)
    {
        if (zBackground != loadedBackground) LoadBackgroundTexture(zBackground);
    }

    /// <summary>The type is recorded as loaded even when nothing loads, so a failure is reported once and the
    /// same type is not retried every frame.</summary>
    private void LoadBackgroundTexture(eBackgroundType zBackground)
    {
        EnsureBackgroundDataLoaded();
        TextureLoads++;
        var record = dataLibrary!.GetDataForBackground(zBackground);
        string path = record?.texturePathInResources ?? "";
        var texture = record == null ? null : textureLoader(path) as Texture2D;
        loadedBackground = zBackground;
        if (loadedBackgroundTexture != null && loadedBackgroundTexture != texture) loadedBackgroundTexture.Destroy();
        loadedBackgroundTexture = texture;
        if (texture == null) EngineLog.LogError("Failed to load background texture " + path);
    }
}
