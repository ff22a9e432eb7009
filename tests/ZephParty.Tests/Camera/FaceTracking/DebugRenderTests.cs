/*
 * Checks the debug drawings laid over the camera feed: landmark markers, the face box and the
 * attachment marks. Root() supplies a root with a visibility and a feed quad; each test parents a
 * render under it, calls DoSetup, and then calls DoUpdate or Step by hand, as the world is not
 * stepped. Positions given relative to the feed are expected where the quad's transform puts them
 * in X and Y, while Z follows the render itself.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Diagnostics;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Rendering;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Camera.FaceTracking;

public class DebugRenderTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no objects are shared
    /// between cases.
    /// </summary>
    private readonly EngineWorld world = new();

    /// <summary>A root with a visibility and a feed quad; debug points drawn or not.</summary>
    private (FaceDetectionRootObject Root, FaceVisibility Visibility, SceneObject Quad) Root()
    {
        var rootObject = new SceneObject("Root", world);
        var root = rootObject.AddComponent<FaceDetectionRootObject>();
        var visibility = rootObject.AddComponent(new FaceVisibility { root = root });
        root.visibility = visibility;
        var quad = new SceneObject("Quad", world);
        quad.SetParent(rootObject, false);
        // The quad lies away from the origin and is scaled differently in X and Y, so a render
        // that ignored its transform or swapped the axes would be caught.
        quad.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        quad.Transform.LocalScale = new Vector3(16f, 9f, 1f);
        root.renderQuadTransform = quad.Transform;
        return (root, visibility, quad);
    }

    private DebugRenderLandmarks Landmarks(FaceDetectionRootObject zRoot)
    {
        var o = new SceneObject("Landmarks", world);
        o.SetParent(zRoot.SceneObject, false);
        var template = new SceneObject("Template", world);
        template.SetParent(o, false);
        var marker = template.AddComponent<DebugLandmarkMarker>();
        var render = o.AddComponent(new DebugRenderLandmarks { markerTemplate = marker });
        // Setup creates the markers and picks up the root's quad without being handed it, so the
        // parent link and renderQuadTransform must be in place by now.
        render.DoSetup();
        return render;
    }

    [Fact]
    public void TheLandmarksRenderHolds68MarkersNamedByTheirIndexAndTheTemplateIsPutAway()
    {
        var (root, _, _) = Root();
        var render = Landmarks(root);
        Assert.Equal(68, render.markers.Count);
        Assert.Equal(Enumerable.Range(0, 68).Select(zI => "Marker_" + zI), render.markers.Select(zM => zM.SceneObject.Name));
        Assert.All(render.markers, zM => Assert.True(zM.SceneObject.ActiveSelf));
        Assert.False(render.markerTemplate!.SceneObject.ActiveSelf);
        Assert.Same(root.renderQuadTransform, render.relativePosTransform);
    }

    [Theory]
    [InlineData(FaceVisibility.eVisibilityType.SELECTION, false)]
    [InlineData(FaceVisibility.eVisibilityType.NONE, false)]
    [InlineData(FaceVisibility.eVisibilityType.DEBUG, true)]
    [InlineData(FaceVisibility.eVisibilityType.ALL, true)]
    public void DebugRendersShowAndMoveOnlyWhileTheVisibilityDrawsDebugPoints(FaceVisibility.eVisibilityType zType, bool zShown)
    {
        var (root, visibility, quad) = Root();
        var render = Landmarks(root);
        // Landmark 30 alone is named here, at (0.25, -0.1), and marker 30 is the one followed
        // below.
        root.pluginBundle = new SceneObject("Plugin", world).AddComponent(new PluginBundle
        {
            faceLandmarks = LandmarkAttachmentTests.Landmarks((30, 0.25f, -0.1f)),
        });
        visibility.visibilityType = zType;
        // Taken after setup but before the update, so that a hidden render can be shown to leave
        // its markers where they were.
        var before = render.markers[30].Transform.Position;
        render.DoUpdate();
        Assert.Equal(zShown, render.SceneObject.ActiveSelf);
        var after = render.markers[30].Transform.Position;
        if (!zShown) Assert.Equal(before, after);
        else
        {
            // On the 16 by 9 quad this gives X = 16 * 0.25 = 4 and Y = 9 * -0.1 = -0.9. The Z of
            // this point is 11 and goes unused: the marker must keep the render's own Z.
            var expected = quad.Transform.TransformPoint(new Vector3(0.25f, -0.1f, 1f));
            Assert.Equal(expected.X, after.X, 4);
            Assert.Equal(expected.Y, after.Y, 4);
            Assert.Equal(render.Transform.Position.Z, after.Z, 4);
        }
    }

    private sealed class SettableDetails : FaceDetails
    {
        /// <summary>
        /// Opens the inherited Current to the test. The face is centred at (-0.1, 0.2) and is 0.3
        /// wide and 0.4 high, as fractions of the feed; the kind of detection is the one thing that
        /// varies.
        /// </summary>
        public void Set(eFaceDetectionResult zResult) => Current = new Values(true, 0f, 0f, 0f, 0f, zResult, new Vector2(-0.1f, 0.2f), 0.3f, 0.4f);
    }

    [Fact]
    public void TheFaceBoxRecoloursOnceWhenTheKindOfDetectionChangesAndSitsOnTheFace()
    {
        var (root, _, quad) = Root();
        var o = new SceneObject("FaceDetails", world);
        o.SetParent(root.SceneObject, false);
        var box = new SceneObject("Box", world);
        box.SetParent(o, false);
        box.AddComponent(new MeshRenderer { mesh = MeshShapes.Quad(new Color32(255, 255, 255, 255)) });
        var shared = new Material("x");
        var render = o.AddComponent(new DebugRenderFaceDetails
        {
            faceSizeMarker = box, mat = shared, detectedColour = Color.Green, detectedColourLeft = Color.Blue, noneColour = Color.Red,
        });
        render.DoSetup();
        // Setup must swap the given material for one of its own and put that on the box; otherwise
        // recolouring would change everything else that uses the shared material.
        Assert.NotSame(shared, render.mat);
        Assert.Same(render.mat, box.GetComponent<MeshRenderer>()!.SharedMaterial);
        var details = new SettableDetails();
        details.Set(eFaceDetectionResult.FRONT);
        render.Step(details);
        Assert.Equal(Color.Green, render.mat!.GetColor(DebugRenderFaceDetails.COLOUR));
        int version = render.mat.Version;
        details.Set(eFaceDetectionResult.LEFT);
        render.Step(details);
        Assert.Equal(Color.Blue, render.mat.GetColor(DebugRenderFaceDetails.COLOUR));
        // Taken after the change to LEFT. Stepping again with the same result must leave the
        // version alone, which shows that the colour is written on a change and not on each step.
        version = render.mat.Version;
        render.Step(details);
        Assert.Equal(version, render.mat.Version);
        // The box is 16 * 0.3 = 4.8 wide and 9 * 0.4 = 3.6 high, with a fixed depth of 0.5.
        Assert.Equal(new Vector3(16f * 0.3f, 9f * 0.4f, 0.5f), box.Transform.LocalScale);
        var expected = quad.Transform.TransformPoint(new Vector3(-0.1f, 0.2f, 0f));
        Assert.Equal(expected.X, box.Transform.Position.X, 4);
        // The box keeps a Z one unit beyond the render's own, whatever the Z of the quad.
        Assert.Equal(render.Transform.Position.Z + 1f, box.Transform.Position.Z, 4);
        // A colour outside the table shows as none.
        details.Set((eFaceDetectionResult)42);
        render.Step(details);
        Assert.Equal(Color.Red, render.mat.GetColor(DebugRenderFaceDetails.COLOUR));
    }

    [Fact]
    public void AttachmentMarksLightWithDebugPointsAndGoDarkWhenTheRenderIsSwitchedOff()
    {
        var (root, visibility, _) = Root();
        var o = new SceneObject("Points", world);
        o.SetParent(root.SceneObject, false);
        var dot = new SceneObject("Dot", world);
        dot.SetParent(o, false);
        dot.AddComponent<DebugFaceAttachmentMarker>();
        // The mark starts switched off, so setup must find inactive marks too, and the later check
        // proves that DoUpdate lit it.
        dot.SetActive(false);
        var render = o.AddComponent<DebugRenderHeadAttachmentPoints>();
        render.DoSetup();
        Assert.Single(render.attachmentPoints);
        visibility.visibilityType = FaceVisibility.eVisibilityType.DEBUG;
        render.DoUpdate();
        Assert.True(dot.ActiveSelf);
        visibility.visibilityType = FaceVisibility.eVisibilityType.SELECTION;
        render.DoUpdate();
        Assert.False(o.ActiveSelf);
        Assert.False(render.showing);
        // ActiveSelf ignores the parent, so this shows that the mark itself was switched off and
        // is not merely hidden along with the render.
        Assert.False(dot.ActiveSelf);
    }
}
