/*
 * Checks how GUI material views and their helper components turn a widget's size, UVs, colour and
 * draw order into what is rendered. A generic helper builds a widget with an attached view; tests
 * then call the view by hand and read back what it wrote. The views work on a clone of the
 * material they are given, so assertions go to ActiveMaterial. The last three tests assemble their
 * own objects, and only the colour one needs a host that steps frames.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public class MaterialViewTests
{
    private readonly EngineWorld world = new();

    /// <summary>
    /// Size and material are set before Attach, so the view finds them when it takes over the
    /// widget. A null material is accepted and leaves ActiveMaterial null.
    /// </summary>
    private T View<T>(Material? zMaterial, int zWidth = 512, int zHeight = 256) where T : GuiMaterialView, new()
    {
        var o = new SceneObject("view", world);
        var w = o.AddComponent<GuiTexture>();
        w.Width = zWidth;
        w.Height = zHeight;
        w.Material = zMaterial;
        var view = o.AddComponent<T>();
        view.Attach(w);
        return view;
    }

    [Fact]
    public void EveryWidgetGetsItsOwnCopyAndWritesSkipMissingProperties()
    {
        var shared = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.GRAYSCALE_MASK, "Photo");
        var a = View<GuiGrayscaleMaskView>(shared);
        var b = View<GuiGrayscaleMaskView>(shared);
        Assert.NotSame(a.ActiveMaterial, b.ActiveMaterial);
        Assert.Equal("Photo (Clone)", a.ActiveMaterial!.Name);
        Assert.Same(a.ActiveMaterial, a.Display!.Material);
        // Only the first clone may change: the second and the shared material must both keep the
        // saturation of 1.
        a.SetSaturationLevel(0.25f);
        Assert.Equal(0.25f, a.ActiveMaterial.GetFloat("_Saturation"));
        Assert.Equal(1f, b.ActiveMaterial!.GetFloat("_Saturation"));
        Assert.Equal(1f, shared.GetFloat("_Saturation"));
        // A material built straight from a shader name has no _Saturation, and the setter must not
        // add it.
        var plain = View<GuiGrayscaleMaskView>(new Material("Gui/Default"));
        plain.SetSaturationLevel(0.5f);
        Assert.False(plain.ActiveMaterial!.HasProperty("_Saturation"));
        Assert.Null(View<GuiGrayscaleMaskView>(null).ActiveMaterial);
    }

    [Fact]
    public void DensityIsPixelsPerWholeUVUnitAndFollowsOnlyRealResizes()
    {
        // Half of the texture's width is spread over 512 pixels, so a whole UV unit spans 512 /
        // 0.5 = 1024 pixels across and 256 / 1 = 256 down.
        var view = View<GuiSharpCircleView>(GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SHARP_CIRCLE));
        ((GuiTexture)view.Display!).UVRect = new Rect(0f, 0f, 0.5f, 1f);
        view.ForceMaterialRefresh();
        var m = view.ActiveMaterial!;
        // Without a GUI camera in this world one world unit stands for one pixel.
        Assert.Equal(new Vector4(1024f, 256f, 0f, 0f), m.GetVector("_ScreenPixelsPerUV"));
        Assert.Equal(MathF.Sqrt(1024f * 1024f + 256f * 256f), m.GetFloat("_ScreenPixelsPerUVDiag"), 2);
        // The widget's diagonal is about 572.4 pixels, so this scale lengthens it by less than
        // 0.0005 pixel, which must count as no resize. The later scale of 1.01 is a real one and
        // gives 512 * 1.01 / 0.5 = 1034.24.
        view.Display.Transform.LocalScale = new Vector3(1f + 0.0005f / 572.4f, 1f, 1f);
        view.MeasureDiagonalAndRefreshMaterialIfChanged();
        Assert.Equal(1024f, m.GetVector("_ScreenPixelsPerUV").X);
        view.Display.Transform.LocalScale = new Vector3(1.01f, 1f, 1f);
        view.MeasureDiagonalAndRefreshMaterialIfChanged();
        Assert.Equal(1034.24f, m.GetVector("_ScreenPixelsPerUV").X, 2);
    }

    [Fact]
    public void SpriteDensityGoesIntoItsCustomTangents()
    {
        var o = new SceneObject("mask", world);
        var sprite = o.AddComponent<GuiTexture>();
        sprite.Width = 300;
        sprite.Height = 200;
        var view = o.AddComponent<GuiCircleMaskView>();
        view.display = sprite;
        view.RefreshDisplayProperties();
        Assert.Equal(eTangentDataMode.CustomValues, sprite.TangentDataMode);
        Assert.Equal(new Vector4(300f, 200f, 0f, 0f), sprite.TangentDataCustomValues);
        Assert.Equal(Rect.Zero, GuiDpiDependentEffectView.GetUVRectForDisplay(o.AddComponent<GuiSprite>()));
    }

    /// <summary>
    /// The renderer's queue is derived from the widget's: 3005 + 1 = 3006. The panel is refreshed
    /// before Apply reads the widget's place in it.
    /// </summary>
    [Fact]
    public void ForeignRendererDrawsRightAfterItsWidgetsBatch()
    {
        var panelObject = new SceneObject("panel", world);
        var panel = panelObject.AddComponent<Panel>();
        var o = new SceneObject("w", world);
        o.SetParent(panelObject, false);
        var w = o.AddComponent<GuiTexture>();
        w.Material = new Material("Gui/Default") { RenderQueue = 3005 };
        panel.LateRefresh();
        var particles = new Material("Particles");
        var pair = o.AddComponent<DrawRendererAtWidgetDepth>();
        pair.widgetToDrawAbove = w;
        pair.targetRenderer = particles;
        pair.Apply();
        Assert.Equal(3006, particles.RenderQueue);
    }

    [Fact]
    public void FollowColourWaitsForItsRefreshUnlessIndependent()
    {
        var host = new ZephParty.Engine.Hosting.HeadlessHost();
        var a = new SceneObject("a", host.World).AddComponent<GuiTexture>();
        var b = new SceneObject("b", host.World).AddComponent<GuiTexture>();
        var follow = b.SceneObject.AddComponent<WidgetFollowColour>();
        follow.spriteToFollow = a;
        follow.thisSprite = b;
        a.Color = Color.Red;
        // A stepped frame alone leaves the follower white; it takes the colour only at
        // RefreshView. Once isUpdatedIndependently is set, the step is enough.
        host.Step();
        Assert.Equal(Color.White, b.Color);
        follow.RefreshView();
        Assert.Equal(Color.Red, b.Color);
        follow.isUpdatedIndependently = true;
        a.Color = Color.Blue;
        host.Step();
        Assert.Equal(Color.Blue, b.Color);
    }
}
