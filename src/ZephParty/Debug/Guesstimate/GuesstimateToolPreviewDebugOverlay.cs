/*
 * Keeps a pool of cloned markers as long as the list of object views, then lets each marker
 * populate itself from the view at the same index. The selected id is static and is read at that
 * moment, so it must be set before Populate runs to show.
 */
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Keeps exactly one marker per object view of the preview and marks the selected object.</summary>
public class GuesstimateToolPreviewDebugOverlay : Component
{
    public static int? lastDrawSelectedObjectId;

    public GuesstimateToolDebugObjectVisual? objectTemplate;
    public List<GuesstimateToolDebugObjectVisual> debugVisuals = new();

    public void Populate(List<GuesstimateVisualObjectView> zViews)
    {
        while (objectTemplate != null && debugVisuals.Count < zViews.Count)
        {
            var clone = objectTemplate.SceneObject.Clone(SceneObject);
            var marker = clone.GetComponent<GuesstimateToolDebugObjectVisual>();
            // Without a marker the count would not grow, and the loop would never end.
            if (marker == null) break;
            debugVisuals.Add(marker);
        }
        while (debugVisuals.Count > zViews.Count)
        {
            var last = debugVisuals[^1];
            debugVisuals.RemoveAt(debugVisuals.Count - 1);
            last.SceneObject.Destroy();
        }
        // Counts markers rather than views, since a missing template leaves fewer markers.
        for (var i = 0; i < debugVisuals.Count; i++)
            debugVisuals[i].Populate(zViews[i], zViews[i].ObjectId == lastDrawSelectedObjectId);
    }
}
