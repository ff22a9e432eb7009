/*
 * Switches a paint layer between its own picture, a picture with the light already worked into it,
 * and a private copy of the idle material. The paint view refreshes the top two visible layers,
 * then hands the topmost one's display to the scratch panel.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One layer of paint on an answer. While the layer above hides it, it shows its picture lit ahead of time
/// and drawn plain, as cheap as any picture (or, with no normal map to light it by, with its own copy of the idle
/// material); the topmost layer is the scratch panel's, with the coat's own picture.</summary>
public class TriviaAnswerPaintPowerPlayLayerView : Component
{
    public Material? masterIdleMaterial;
    public TextureWidget? display;

    private Material? instancedIdleMaterial;
    private Texture? ownPicture;

    public TextureWidget? Display => display;

    public Material? InstancedIdleMaterial => instancedIdleMaterial;

    /// <summary>
    /// Looked up by the picture now on the display, so the result may differ once RefreshView has
    /// swapped in a lit one.
    /// </summary>
    public Texture? NormalMap => PaintPowerPlayTextureLibrary.Instance?.GetNormalMapForTexture(display?.MainTexture);

    protected override void Awake()
    {
        base.Awake();
        if (masterIdleMaterial == null || display == null) return;
        // Copied per layer, because the textures and light direction set on it would otherwise
        // change the master that other layers start from.
        instancedIdleMaterial = new Material(masterIdleMaterial) { Name = masterIdleMaterial.Name + " (Clone)" };
        instancedIdleMaterial.SetTexture("_MainTex", display.MainTexture);
        var normal = NormalMap;
        if (normal != null) instancedIdleMaterial.SetTexture("_BumpMap", normal);
    }

    public void RefreshView(bool zIdle, Transform? zLightTransform)
    {
        if (display == null) return;
        // Remembered on the first refresh, before a lit picture can replace it, so lighting starts
        // from the unlit picture each time.
        ownPicture ??= display.MainTexture;
        if (!zIdle)
        {
            if (ownPicture != null && display.MainTexture != ownPicture) display.MainTexture = ownPicture;
            return;
        }
        var lightDirection = Vector3.Zero;
        if (zLightTransform != null)
        {
            lightDirection = display.Transform.InverseTransformDirection(zLightTransform.Forward);
            // A zero vector is left alone, since normalising it would give NaN; without a light
            // the lookup also gets zero.
            if (lightDirection.LengthSquared() > 0f) lightDirection = Vector3.Normalize(lightDirection);
        }
        var lit = PaintPowerPlayTextureLibrary.Instance?.GetLitTexture(ownPicture, lightDirection);
        if (lit != null)
        {
            // The lit picture needs no lighting material, so the display drops its own.
            if (display.Material != null) display.Material = null;
            if (display.MainTexture != lit) display.MainTexture = lit;
            WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(display);
            return;
        }
        if (display.Material != instancedIdleMaterial)
        {
            // The picture is read before the material is assigned and put back if that assignment
            // changed it.
            var picture = display.MainTexture;
            display.Material = instancedIdleMaterial;
            if (picture != null && display.MainTexture != picture) display.MainTexture = picture;
        }
        if (zLightTransform != null && instancedIdleMaterial != null && instancedIdleMaterial.HasProperty("_LightDir"))
        {
            var d = display.Transform.InverseTransformDirection(zLightTransform.Forward);
            if (d.LengthSquared() > 0f) d = Vector3.Normalize(d);
            var light = new Vector4(d, 0f);
            if (instancedIdleMaterial.GetVector("_LightDir") != light) instancedIdleMaterial.SetVector("_LightDir", light);
        }
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(display);
    }
}
