using ZephParty.Core.Infrastructure;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera.FaceTracking.Diagnostics;

/// <summary>The recent face-presence history as a row of markers, green for a frame with a face and red without, the
/// history's certainty as a bar and whether a face is reported now.</summary>
public class DebugFaceDetectionFrameResultsView : Component
{
    public Widget? exampleWidget;
    public Widget? containerWidget;
    public DebugProportionalHeightBarView? certaintyBar;
    public Widget? certaintySprite;
    public Color positiveColour = Color.Green;
    public Color negativeColour = Color.Red;
    public List<Widget> frameWidgets = new();

    protected override void Update()
    {
        var root = FaceDetectionRootObject.Instance;
        var history = root?.HybridPlugin?.FaceResults?.FaceRecords;
        if (history == null) return;
        Refresh(history.Size, zK => history.Recordings[zK], history.Certainty, root!.FaceDetails?.FaceDetected == true);
    }

    /// <summary>One frame: the markers are built when the history's size differs from their count, else coloured.</summary>
    public void Refresh(int zHistorySize, Func<int, float> zEntry, float zCertainty, bool zFaceDetected)
    {
        if (zHistorySize != frameWidgets.Count)
        {
            BuildMarkers(zHistorySize);
            return;
        }
        for (int k = 0; k < frameWidgets.Count; k++) frameWidgets[k].Color = zEntry(k) >= 1f ? positiveColour : negativeColour;
        certaintyBar?.DoUpdate(zCertainty);
        if (certaintySprite != null) certaintySprite.Color = zFaceDetected ? positiveColour : negativeColour;
    }

    private void BuildMarkers(int zCount)
    {
        foreach (var old in frameWidgets)
            if (!old.SceneObject.IsDestroyed) old.SceneObject.Destroy();
        frameWidgets.Clear();
        if (exampleWidget == null || containerWidget == null || zCount <= 0) return;
        int width = containerWidget.Width / zCount;
        for (int k = 0; k < zCount; k++)
        {
            var clone = exampleWidget.SceneObject.InstantiateClone<Widget>(containerWidget.SceneObject);
            if (clone == null) continue;
            clone.SceneObject.SetActive(true);
            clone.Width = width;
            clone.Transform.LocalPosition = new System.Numerics.Vector3(k * width, 0f, 0f);
            frameWidgets.Add(clone);
        }
        exampleWidget.SceneObject.SetActive(false);
    }
}
