/*
 * Fills text labels with the detector's working sizes and its live state. The two image sizes are
 * written once in Start, while the detection result and neighbour count are polled from the
 * plug-in on every Update. A label left unset in the scene is skipped.
 */
using System.Globalization;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>What the detector works on and how: the camera and detection image sizes, the latest detection result and
/// the cascade's minimum-neighbour count.</summary>
public class DebugFaceDetectionDetailsView : Component
{
    public Label? camDimLabel;
    public Label? detectDimLabel;
    public Label? poseDetectedLabel;
    public Label? neighbourLabel;
    public Label? implementationLabel;

    protected override void Start()
    {
        // Read only here, so if the camera manager or its front configuration is absent at this
        // moment the label keeps the text the scene gave it.
        var front = WebCamManager.Instance?.FrontWebCamConfig;
        if (camDimLabel != null && front != null) camDimLabel.Text = Dimensions(front.width, front.height);
        var textures = FaceDetectionTextureManager.Instance;
        if (detectDimLabel != null && textures != null) detectDimLabel.Text = Dimensions(textures.TextureWidth, textures.TextureHeight);
    }

    protected override void Update()
    {
        var plugin = FaceDetectionRootObject.Instance?.HybridPlugin;
        // Without a plug-in the labels go on showing the last values written.
        if (plugin == null) return;
        if (poseDetectedLabel != null) poseDetectedLabel.Text = plugin.DetectionResult.ToString();
        if (neighbourLabel != null) neighbourLabel.Text = plugin.MinNumNeighbours.ToString(CultureInfo.InvariantCulture);
    }

    public static string Dimensions(int zWidth, int zHeight)
        => zWidth.ToString(CultureInfo.InvariantCulture) + " x " + zHeight.ToString(CultureInfo.InvariantCulture);
}
