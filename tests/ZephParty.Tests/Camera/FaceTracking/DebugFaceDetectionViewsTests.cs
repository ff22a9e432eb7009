/*
 * Checks two debugging aids: the row of markers that shows the detection history, and the sampler
 * that takes recorded frames in place of live ones. The objects are wired by hand in a bare world
 * that is not stepped, so each effect comes from the direct call to Refresh or SetDebugMovieCache.
 * Refresh reads the history through a callback from index to value.
 */
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Diagnostics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Camera.FaceTracking;

public class DebugFaceDetectionViewsTests
{
    /// <summary>
    /// Wires up a view whose container has the given width, from which Refresh works out the marker
    /// width. The example widget is returned too, because Refresh must leave it inactive.
    /// </summary>
    private static (DebugFaceDetectionFrameResultsView View, Widget Example) FrameResults(int zContainerWidth)
    {
        var world = new EngineWorld();
        var holder = new SceneObject("results", world);
        var container = new SceneObject("container", world);
        container.SetParent(holder, false);
        var containerWidget = container.AddComponent<Sprite>();
        containerWidget.Width = zContainerWidth;
        var example = new SceneObject("example", world);
        example.SetParent(holder, false);
        var exampleWidget = example.AddComponent<Sprite>();
        var view = (DebugFaceDetectionFrameResultsView)holder.AddComponent(new DebugFaceDetectionFrameResultsView
        {
            exampleWidget = exampleWidget, containerWidget = containerWidget, certaintySprite = holder.AddComponent<Sprite>(),
        });
        return (view, exampleWidget);
    }

    /// <summary>
    /// The marker width is a whole-number division: 300 / 10 = 30, and 100 / 7 = 14. In the second
    /// case the markers start at 0, 14 and so on to 84, and the last 2 units stay uncovered.
    /// </summary>
    [Theory]
    [InlineData(10, 300, 30)]
    [InlineData(7, 100, 14)]
    public void TheHistoryGetsOneMarkerPerEntrySideBySide(int zHistory, int zContainerWidth, int zMarkerWidth)
    {
        var (view, example) = FrameResults(zContainerWidth);
        view.Refresh(zHistory, _ => 0f, 0f, false);
        Assert.Equal(zHistory, view.frameWidgets.Count);
        Assert.All(view.frameWidgets, zW => Assert.Equal(zMarkerWidth, zW.Width));
        Assert.Equal(Enumerable.Range(0, zHistory).Select(zK => (float)(zK * zMarkerWidth)), view.frameWidgets.Select(zW => zW.Transform.LocalPosition.X));
        Assert.False(example.SceneObject.ActiveSelf);
    }

    [Fact]
    public void MarkersAndTheFaceSpriteAreColouredByPresence()
    {
        var (view, _) = FrameResults(300);
        var history = new[] { 1f, 0f, 2f };
        view.Refresh(3, zK => history[zK], 0.5f, false);
        // A second refresh of the same length must reuse the three markers, as the next check
        // expects exactly three colours. Against the threshold 0.5 the values 1 and 2 show green
        // and 0 shows red; the final argument alone differs, and turns the face sprite green.
        view.Refresh(3, zK => history[zK], 0.5f, true);
        Assert.Equal(new[] { Color.Green, Color.Red, Color.Green }, view.frameWidgets.Select(zW => zW.Color));
        Assert.Equal(Color.Green, view.certaintySprite!.Color);
    }

    [Fact]
    public void ARecordedFrameIsQueuedForConversionAMalformedOneRefusedAndOneWhileTheImageIsBusyDropped()
    {
        var world = new EngineWorld();
        var textures = new SceneObject("t", world).AddComponent<FaceDetectionTextureManager>();
        var sampler = (DebugFaceDetectionAsynchronousTextureSampleObject)new SceneObject("s", world)
            .AddComponent(new DebugFaceDetectionAsynchronousTextureSampleObject { textureManager = textures });
        // Ten bytes cannot hold a 640 by 480 picture, which takes 640 * 480 * 4 = 1,228,800 bytes
        // at four per pixel, so no sample may be queued.
        sampler.SetDebugMovieCache(new byte[10], 640, 480);
        Assert.False(sampler.DoTextureSample);
        sampler.SetDebugMovieCache(new byte[640 * 480 * 4], 640, 480);
        Assert.True(sampler.DoTextureSample);
        Assert.Equal(FaceDetectionAsynchronousTextureSampleObject.SAMPLE_BYTES, sampler.SampleCache!.Length);
        Assert.Equal(640, textures.SourceTextureWidth);
        Assert.Equal(480, textures.SourceTextureHeight);
        // The first still waits for its conversion: the next one is dropped, not written over the image in use.
        sampler.SetDebugMovieCache(new byte[320 * 240 * 4], 320, 240);
        Assert.Equal(640, textures.SourceTextureWidth);
    }
}
