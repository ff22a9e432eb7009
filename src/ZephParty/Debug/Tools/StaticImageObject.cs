using System.Globalization;
using ZephParty.Core.Textures;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>
/// The debug image registry: labelled image sources for debug viewing, on an object of its own that is made on
/// first use and kept across scene loads. Labels are unique; nothing in this build shows the images.
/// </summary>
public class StaticImageObject : Component
{
    public const string OBJECT_NAME = "_DRUX_IMAGES_OBJECT_";

    public sealed class ImageRegister
    {
        public ImageRegister(string zLabel, Func<string, TextureHolder?> zGetImageFunc)
        {
            label = zLabel;
            GetImageFunc = zGetImageFunc;
        }

        public readonly string label;
        public readonly Func<string, TextureHolder?> GetImageFunc;
    }

    private static StaticImageObject? instance;
    private readonly List<ImageRegister> registeredImages = new();

    public static StaticImageObject Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed || instance.World != EngineWorld.Current) instance = Create();
            return instance;
        }
    }

    public static StaticImageObject Create()
    {
        var world = EngineWorld.Current ?? throw new InvalidOperationException("No scene for the debug image registry");
        var obj = new SceneObject(OBJECT_NAME, world) { KeepAcrossSceneLoad = true };
        var registry = obj.AddComponent<StaticImageObject>();
        obj.AddComponent<StaticImageObjectView>();
        return registry;
    }

    public static void RegisterImage(string zZlabel, Func<TextureHolder?> zFunc) => RegisterImage(zZlabel, _ => zFunc());

    public static void RegisterImage(string zZlabel, Func<string, TextureHolder?> zFunc)
    {
        var list = Instance.registeredImages;
        foreach (var entry in list)
            if (string.Equals(entry.label, zZlabel, StringComparison.Ordinal))
            {
                LogError("REGISTER - Same image label - not allowed: " + zZlabel);
                return;
            }
        list.Add(new ImageRegister(zZlabel, zFunc));
    }

    public static void DeregisterImage(string zZlabel)
    {
        var list = Instance.registeredImages;
        for (int i = 0; i < list.Count; i++)
            if (string.Equals(list[i].label, zZlabel, StringComparison.Ordinal))
            {
                list.RemoveAt(i);
                return;
            }
        LogError("DEREGISTER - No image found for label: " + zZlabel);
    }

    public static List<ImageRegister> Images() => Instance.registeredImages;

    public static void LogError(object zOutput) => EngineLog.LogError("StaticImageObject Error: " + zOutput);

    /// <summary>Writes the bytes as jpegsave/&lt;ticks&gt;.jpg in the data folder; the folder must exist. The name part
    /// plays no role in the file name.</summary>
    public static void SaveJPGFile(byte[] zData, string zFileNamePlus)
    {
        var ticks = DateTime.Now.Ticks.ToString(CultureInfo.InvariantCulture);
        File.WriteAllBytes(PlatformServices.PersistentDataPath + "/jpegsave/" + ticks + ".jpg", zData);
    }
}
