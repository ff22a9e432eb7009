/*
 * Lights a covered coat of paint with a material of its own. Awake copies the master material and
 * gives the copy this layer's picture and normal map. RefreshView puts that copy on the widget
 * while the layer is idle and keeps its light direction up to date.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.Powerplays;

/// <summary>One layer of paint on an answer. While a layer above hides it, it shows lit with its own copy of the
/// idle material; the topmost layer is the scratch panel's.</summary>
public class TriviaAnswerPaintPowerPlayLayerView : Component
{
    public Material? masterIdleMaterial;
    public TextureWidget? display;

    private Material? instancedIdleMaterial;

    public TextureWidget? Display => display;

    public Material? InstancedIdleMaterial => instancedIdleMaterial;

    public Texture? NormalMap => PaintPowerPlayTextureLibrary.Instance?.GetNormalMapForTexture(display?.MainTexture);

    protected override void Awake()
    {
        base.Awake();
        if (masterIdleMaterial == null || display == null) return;
        // A copy per layer keeps one layer's picture and light direction out of the shared master.
        instancedIdleMaterial = new Material(masterIdleMaterial) { Name = masterIdleMaterial.Name + " (Clone)" };
        instancedIdleMaterial.SetTexture("_MainTex", display.MainTexture);
        var normal = NormalMap;
        // Without a library or a matching map, the copy keeps the bump map it took from the
        // master.
        if (normal != null) instancedIdleMaterial.SetTexture("_BumpMap", normal);
    }

    public void RefreshView(bool zIdle, Transform? zLightTransform)
    {
        // A layer that is not idle is left untouched, including any idle material it already has.
        if (!zIdle || display == null) return;
        if (display.Material != instancedIdleMaterial)
        {
            var picture = display.MainTexture;
            display.Material = instancedIdleMaterial;
            // Changing the material can change the widget's main texture, so the picture read
            // beforehand is put back.
            if (picture != null && display.MainTexture != picture) display.MainTexture = picture;
        }
        if (zLightTransform != null && instancedIdleMaterial != null && instancedIdleMaterial.HasProperty("_LightDir"))
        {
            // The light's forward is turned into the widget's local space, so it follows the
            // widget's rotation; a zero vector is not normalised, as that would give NaN.
            var d = display.Transform.InverseTransformDirection(zLightTransform.Forward);
            if (d.LengthSquared() > 0f) d = Vector3.Normalize(d);
            var light = new Vector4(d, 0f);
            if (instancedIdleMaterial.GetVector("_LightDir") != light) instancedIdleMaterial.SetVector("_LightDir", light);
        }
        WidgetHelper.CopyTextureMaterialPropertiesToDrawCall(display);
    }
}
