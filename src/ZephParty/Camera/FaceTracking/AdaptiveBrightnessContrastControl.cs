/*
 * Writes fixed, neutral levels to a display material and derives scene light values from a
 * brightness figure. The two steps are independent: AdjustImageBrightnessAndContrast needs a
 * material, while AdjustLighting runs just when adjustLighting is set and leaves its results in
 * public fields for others to read. The last measurement and upload are kept in fields too.
 */
using System.Numerics;
using ZephParty.Debug.Cheats;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking;

/// <summary>Sets the camera feed's levels on the morph material and, when asked, the lighting of the tracking
/// scene.</summary>
public class AdaptiveBrightnessContrastControl : Component
{
    public struct BrightnessMeasurement
    {
        public float bottom, top, average;
    }

    public struct ShaderUpload
    {
        public float inputMinimum, inputMaximum, outputMinimum, outputMaximum, darkness;
    }

    /// <summary>
    /// Input to AdjustLighting, which scales it by lightMult before looking it up on the curve;
    /// this class does not set it.
    /// </summary>
    public float relativePixelBrightness;
    public bool adjustLighting;
    public CheatFloat lightMult = new("FaceDetection/Lighting/LightMult", 1f, 0f, 4f);
    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float displayLevelReduction = 0.5f;
    public BrightnessMeasurement lastUsedBrightnessMeasurement;
    public ShaderUpload lastUsedShaderUpload;
    /// <summary>What the lighting step sets: the directional light's intensity and the ambient colour.</summary>
    public float directionalLightIntensity;
    public Color ambientLight = Color.Black;

    protected override void Awake() => lastUsedBrightnessMeasurement = new BrightnessMeasurement { bottom = 0f, top = 1f, average = 0.5f };

    public void AdjustImageBrightnessAndContrast(Material? zDisplayMaterial)
    {
        if (zDisplayMaterial == null) return;
        var upload = new ShaderUpload { inputMinimum = 0f, inputMaximum = 1f, outputMinimum = 0f, outputMaximum = 1f, darkness = 0f };
        // Input 0 to 1 maps to output 0 to 1 with no darkness lift, so these values ask for no
        // change of levels.
        zDisplayMaterial.SetVector("_FeedLevels", new Vector4(upload.inputMinimum, upload.inputMaximum, upload.outputMinimum, 1f));
        zDisplayMaterial.SetFloat("_DarknessRevealer", upload.darkness);
        lastUsedShaderUpload = upload;
    }

    public void AdjustLighting()
    {
        if (!adjustLighting) return;
        float i = curve.Evaluate(relativePixelBrightness * lightMult.Value);
        // The intensity keeps the raw curve value, while the ambient grey is clamped: a curve
        // value of 1.5 gives intensity 1.5 and ambient 1.
        directionalLightIntensity = i;
        float c = EngineMath.Clamp01(i);
        ambientLight = new Color(c, c, c, 1f);
    }
}
