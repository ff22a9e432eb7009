using ZephParty.Camera;
using ZephParty.Camera.Capture;
using ZephParty.Camera.FaceTracking;
using ZephParty.Debug.Cheats;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Tests.Camera;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Debug;

public sealed class DebugVisualsTests : HeadlessWorldTest, IDisposable
{

    public void Dispose()
    {
        CameraManager.Install(new NoCameraCapturePackage());
        DebugWebCamGUI.guiEnabled = false;
    }

    private static Widget Bar(SceneObject zObject, int zWidth, int zHeight)
    {
        var widget = zObject.AddComponent<Widget>();
        widget.SetDimensions(zWidth, zHeight);
        return widget;
    }

    [Fact]
    public void TheSizeViewFindsTheTrackingMonitorAndScalesItsBarsByTheWindow()
    {
        var root = Make("FaceDetection").AddComponent<FaceDetectionRootObject>();
        var pluginObject = Make("Plugin");
        var plugin = pluginObject.AddComponent<HybridFaceDetectionPlugin>();
        // Last size 0.3 with a bracket of 0.033: the window runs from 0.267 to 0.333.
        Add(pluginObject, new FaceSizeAdjustmentMonitor { sizeBracket = new CheatFloat("Test/Bracket", 0.033f, 0f, 0.5f) });
        root.pluginBundle = Add(pluginObject, new PluginBundle { plugin = plugin });

        var view = Add(Make("SizeView"), new DebugFaceDetectionSizeView
        {
            fullSizeWidget = Bar(Make("Full"), 200, 100),
            upperLimitWidget = Bar(Make("Upper"), 1, 1),
            lowerLimitWidget = Bar(Make("Lower"), 1, 1),
            actualSizeWidget = Bar(Make("Actual"), 1, 1),
            upperLimitValue = Make("UpperText").AddComponent<Label>(),
            lowerLimitValue = Make("LowerText").AddComponent<Label>(),
            actualValue = Make("ActualText").AddComponent<Label>(),
        });
        host.Step();

        Assert.NotNull(view.sizeMonitor);
        Assert.Equal((67, 33), (view.upperLimitWidget!.Width, view.upperLimitWidget.Height));
        Assert.Equal((53, 27), (view.lowerLimitWidget!.Width, view.lowerLimitWidget.Height));
        Assert.Equal((60, 30), (view.actualSizeWidget!.Width, view.actualSizeWidget.Height));
        Assert.Equal(("0.33", "0.27", "0.30"), (view.upperLimitValue!.Text, view.lowerLimitValue!.Text, view.actualValue!.Text));
    }

    [Fact]
    public void TheSizeViewWithoutTrackingOrBarsDoesNothing()
    {
        var label = Make("Text").AddComponent<Label>();
        label.Text = "kept";
        var view = Add(Make("SizeView"), new DebugFaceDetectionSizeView { upperLimitValue = label });
        host.Step();
        Assert.Null(view.sizeMonitor);
        Assert.Equal("kept", label.Text);
        // Bars need the full-size bar to measure against; the texts do not.
        view.Show(0.5f, -0.1f, 0.25f);
        Assert.Equal("0.50", label.Text);
    }

    [Fact]
    public void ARecordingKeepsItsFramesInOrder()
    {
        var stats = new DebugFaceDetectionStats();
        Assert.Empty(stats.Stats);
        stats.Record(new DebugFaceDetectionFrameResults(1f, 0.2f, 0.3f, 0.5f, 12f));
        stats.Record(new DebugFaceDetectionFrameResults());
        Assert.Equal(new[] { 1f, 0f }, stats.Stats.Select(zS => zS.NumFaces));
        var first = stats.Stats[0];
        Assert.Equal((0.2f, 0.3f, 0.5f, 12f), (first.FacePosY, first.FaceSize, first.TimeSinceRecordingStart, first.FaceDetectionTime));
    }

    private static TextureWidget VignetteTexture(SceneObject zObject)
    {
        var widget = zObject.AddComponent<TextureWidget>();
        widget.Material = new Material("Gui/Vignette");
        return widget;
    }

    [Fact]
    public void TheVignetteSetsItsMaterialOnceWhileTheIntensityStays()
    {
        var widget = VignetteTexture(Make("Vignette"));
        var vignette = Add(widget.SceneObject, new DebugVignette { uiTexture = widget });
        int version = widget.Material!.Version;
        Assert.Equal(0f, widget.Material.GetFloat(DebugVignette.INTENSITY_PROPERTY));
        Assert.True(widget.Material.HasProperty(DebugVignette.INTENSITY_PROPERTY));
        host.Step(5);
        Assert.Equal(version, widget.Material.Version);

        vignette.intensity = 0.75f;
        host.Step();
        Assert.Equal((0.75f, 0.75f), (widget.Material.GetFloat(DebugVignette.INTENSITY_PROPERTY), vignette.prev));
        version = widget.Material.Version;
        host.Step(3);
        Assert.Equal(version, widget.Material.Version);
    }

    [Fact]
    public void TheVignetteWithoutAWidgetOrMaterialKeepsCountWithoutFailing()
    {
        var vignette = Add(Make("Bare"), new DebugVignette { intensity = 0.4f });
        host.Step();
        Assert.Equal(0.4f, vignette.prev);
        var noMaterial = Make("NoMaterial").AddComponent<TextureWidget>();
        Add(Make("Vignette"), new DebugVignette { uiTexture = noMaterial, intensity = 1f });
        host.Step();
    }

    [Fact]
    public void ThePreviewControlStartsTheFrontCameraAndKeepsItsFirstLivePicture()
    {
        var package = new ScriptedCameraPackage(false, true);
        CameraManager.Install(package);
        var material = new Material { MainTexture = new Texture2D(2, 2) };
        Add(Make("Preview"), new DebugCameraPreviewControl { mat = material });
        host.Step();
        // The placeholder is not taken while the preview is only starting.
        Assert.Null(material.MainTexture);
        Assert.Equal(1, CameraManager.Instance.ActiveCamera);
        Assert.Contains("start 1", package.Calls);

        package.Deliver();
        host.Step();
        Assert.Same(package.Texture, material.MainTexture);
    }

    [Fact]
    public void TheCameraPanelDrawsTheFeedItsFactsAndAPhotoTakenFromThePreview()
    {
        var package = new ScriptedCameraPackage(true);
        CameraManager.Install(package);
        var panel = Make("WebCamGui").AddComponent<DebugWebCamGUI>();
        var gui = new ImmediateGui(720, 1280);

        DebugWebCamGUI.DisplayRawFeed(gui, null);
        DebugWebCamGUI.DisplayDiagnosticInformation(gui, (Texture?)null);
        panel.DisplayCapturedPhoto(gui);
        DebugWebCamGUI.DisplayDiagnosticInformation(gui, (TextureWidget?)null);
        var empty = Assert.Single(gui.Commands);
        Assert.Equal((240f, 240f), (empty.Area.Width, empty.Area.Height));
        Assert.Null(empty.Texture);

        CameraManager.Instance.SelectCamera(true);
        package.Deliver();
        panel.TakePhoto();
        Assert.NotNull(panel.capturedPhoto);
        Assert.NotSame(package.Texture, panel.capturedPhoto);

        gui.BeginPass(ImmediateGuiEventType.Repaint);
        var feed = CameraManager.Instance.GetPreviewTexture();
        DebugWebCamGUI.DisplayRawFeed(gui, feed);
        DebugWebCamGUI.DisplayDiagnosticInformation(gui, feed);
        panel.DisplayCapturedPhoto(gui);
        DebugWebCamGUI.DisplayDiagnosticInformation(gui, Make("Tex").AddComponent<TextureWidget>());
        Assert.Equal(new string?[] { null, "(64.00, 48.00)", "Rotation : unknown", "VerticalMirror : unknown", "Captured Dimensions: (64.00, 48.00)", null,
            "UI Tex UVs: (x:0.00, y:0.00, width:1.00, height:1.00)" }, gui.Commands.Select(zC => zC.Text));
        // Lines follow each other down the panel.
        Assert.Equal(new[] { 0f, 240f, 260f, 280f, 300f, 320f, 560f }, gui.Commands.Select(zC => zC.Area.Y));
        Assert.Same(panel.capturedPhoto, gui.Commands[5].Texture);
    }

    [Fact]
    public void NoPhotoIsTakenWithoutAnActiveCamera()
    {
        CameraManager.Install(new NoCameraCapturePackage());
        var panel = Make("WebCamGui").AddComponent<DebugWebCamGUI>();
        panel.TakePhoto();
        Assert.Null(panel.capturedPhoto);
        Assert.False(DebugWebCamGUI.guiEnabled);
    }
}
