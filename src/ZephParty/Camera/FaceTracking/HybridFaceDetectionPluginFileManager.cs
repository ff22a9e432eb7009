using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Tidies the detector's folder in the persistent data folder when the plug-in is set up.</summary>
public class HybridFaceDetectionPluginFileManager : Component
{
    public enum eDataPolicy
    {
        DEBUG_ALWAYS_REMOVE = 0,
        KEEP_IF_THERE = 1,
    }

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const string pluginDirectory = "FaceDetectionData";
    #pragma warning restore IDE1006

    public eDataPolicy dataPolicy = eDataPolicy.DEBUG_ALWAYS_REMOVE;
    public string frontCascadeFile = "front.xml", leftCascadeFile = "left.xml", rightCascadeFile = "right.xml";
    public string frontLandmarkFile = "front.dat", leftLandmarkFile = "left.dat", rightLandmarkFile = "right.dat";

    /// <summary>The persistent data folder; the platform's unless a test sets another.</summary>
    public Func<string?> persistentDataPath = () => PlatformServices.PersistentDataPath;

    /// <summary>Removes the folder when the policy says so. Only a folder of that name directly inside a real,
    /// non-empty persistent data folder is ever removed.</summary>
    public void DataSetup()
    {
        if (dataPolicy != eDataPolicy.DEBUG_ALWAYS_REMOVE) return;
        string? root = persistentDataPath();
        if (string.IsNullOrWhiteSpace(root)) return;
        string full;
        try
        {
            string resolved = Path.GetFullPath(root);
            if (!Directory.Exists(resolved) || Path.GetPathRoot(resolved) == resolved) return;
            full = Path.Combine(resolved, pluginDirectory);
            if (!Directory.Exists(full)) return;
            // A link named like the folder would lead the removal elsewhere.
            if (new DirectoryInfo(full).LinkTarget != null) return;
            Directory.Delete(full, true);
            EngineLog.Log("FaceDetection: removed " + full);
        }
        catch (Exception e)
        {
            EngineLog.LogWarning("FaceDetection: could not remove the face detection data folder: " + e.Message);
        }
    }
}
