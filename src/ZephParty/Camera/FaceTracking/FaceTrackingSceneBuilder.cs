/*
 * Creates the face tracking object tree in one pass: a root with one child for the plugin
 * components and one for the visuals. The data file paths are published first, then the components
 * are added so that each can be handed the ones it reads as fields. References back to later
 * components are set on the root as those come into being. The render objects follow, and the prop
 * sets the root holds after that become its visibility choices.
 */
using ZephParty.Camera.FaceTracking.Filters;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Builds the face tracking set under a parent and wires its references, with the values of the settings
/// table.</summary>
public static class FaceTrackingSceneBuilder
{
    /// <summary>
    /// Takes an instance whose fields an object initialiser has already filled, so its references
    /// are set before AddComponent receives it. The cast keeps the concrete type for further
    /// wiring.
    /// </summary>
    private static T Add<T>(SceneObject zObject, T zComponent) where T : Component => (T)zObject.AddComponent(zComponent);

    public static FaceDetectionRootObject Build(SceneObject zParent, FaceTrackingSettings? zSettings = null)
    {
        // Settings passed in are used as they stand; the environment's path overrides are applied
        // only on the Load branch.
        var settings = zSettings ?? FaceTrackingSettings.Load();
        // The paths are static, so a second Build replaces them for the whole process.
        HybridFaceDetectionPluginNativeInterface.Paths = new FaceTrackingDataPaths
        {
            cascadePath = settings.cascadePath,
            landmarkModelPath = settings.landmarkModelPath,
        };
        var rootObject = zParent.CreateNewChild("FaceDetection");
        var root = rootObject.AddComponent<FaceDetectionRootObject>();
        var textures = rootObject.AddComponent<FaceDetectionTextureManager>();

        var pluginObject = rootObject.CreateNewChild("Plugin");
        var faces = pluginObject.AddComponent<FacesFloatDataContainer>();
        faces.textureManager = textures;
        faces.root = root;
        // Only copies values. It has to happen before the container's Initialise, which checks the
        // counts and sizes the presence history from them.
        settings.ApplyTo(faces);
        var landmarkFloats = pluginObject.AddComponent<LandmarksFloatDataContainer>();
        settings.ApplyTo(landmarkFloats);
        pluginObject.AddComponent<HybridFaceDetectionPluginFileManager>();
        var plugin = Add(pluginObject, new HybridFaceDetectionPlugin { faceFloats = faces, landmarkFloats = landmarkFloats, textureManager = textures });
        Add(pluginObject, new QualityAdjustmentMonitor
        {
            plugin = plugin,
            riseSpeed = settings.qualityRiseSpeed,
            dropSpeed = settings.qualityDropSpeed,
            quality = settings.qualityStart,
            thresholdMin = new("FaceDetection/Quality/ThresholdMin", settings.qualityThresholdMin, 0, 20),
            thresholdMax = new("FaceDetection/Quality/ThresholdMax", settings.qualityThresholdMax, 0, 20),
        });
        var details = Add(pluginObject, new HybridFaceDetails { plugin = plugin, textureManager = textures });
        var landmarks = Add(pluginObject, new FaceLandmarks { plugin = plugin, textureManager = textures });
        Add(pluginObject, new FaceSizeAdjustmentMonitor
        {
            plugin = plugin,
            faceDetails = details,
            sizeBracket = new("FaceDetection/Size/Bracket", settings.sizeBracket, 0f, 0.5f),
            minSize = new("FaceDetection/Size/Min", settings.sizeMin, 0f, 1f),
            maxSize = new("FaceDetection/Size/Max", settings.sizeMax, 0f, 1f),
            sizeScanSpeed = new("FaceDetection/Size/ScanSpeed", settings.sizeScanSpeed, 0f, 2f),
        });
        root.pluginBundle = Add(pluginObject, new PluginBundle { plugin = plugin, faceDetails = details, faceLandmarks = landmarks });

        root.visibility = Add(rootObject, new FaceVisibility { root = root });
        root.textureManager = textures;
        root.synchronisationObject = Add(rootObject, new FaceDetectionSynchronisationObject
        {
            useThread = settings.detectOnThread,
            root = root,
            textureManager = textures,
        });
        // Added after the synchronisation object because it takes that reference from the root;
        // the other way round it would be handed null.
        root.textureSampleObject = Add(rootObject, new FaceDetectionAsynchronousTextureSampleObject
        {
            useThread = settings.sampleOnThread,
            syncObject = root.synchronisationObject,
            textureManager = textures,
        });
        var visuals = rootObject.CreateNewChild("Visuals");
        root.activatableObject = visuals;
        // Must be set before the render build below, which receives it as an argument.
        root.headVisual = Add(visuals, new HeadVisual { faceDetails = details, faceLandmarks = landmarks });
        FaceRenderSceneBuilder.Build(root, visuals, root.headVisual);
        // Runs after the render build, and only once: a prop set added to the root later gets no
        // container from here.
        foreach (var set in root.propSets) root.visibility.visibilityChoicesContainers.Add(set.ToContainer());
        return root;
    }
}
