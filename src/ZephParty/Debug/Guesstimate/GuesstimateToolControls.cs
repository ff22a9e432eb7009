/*
 * Draws four editing panels in immediate mode, where drawing a button also reports its click, so
 * the picture is edited in the middle of drawing. DrawGUI is the entry point and runs the panels
 * in a fixed order: the object list comes first because it can change the selection that the
 * properties panel then shows. The selection is kept as an object id and handed to the preview
 * overlay through a static field at the end. Structural edits act directly on the picture's own
 * lists.
 */
using System.Globalization;
using System.Numerics;
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Draws the tool's editing panels: global options, the object list, the selected object's properties and
/// the anchor relationships. Only a template's structure can be changed (shift, add); every row can be deleted.</summary>
public class GuesstimateToolControls : Component
{
    private const int PANEL_FONT_SIZE = 12;
    private const float DEPTH_TEXT_WIDTH = 50f;

    /// <summary>
    /// These widgets only mark where the panels go; a panel whose widget is null is drawn in a zero
    /// rectangle.
    /// </summary>
    public Widget? globalsArea;
    public Widget? objectsArea;
    public Widget? propertiesArea;
    public Widget? anchorsArea;
    /// <summary>
    /// An id and not a list index, so the selection stays with its object when rows are shifted.
    /// </summary>
    public int? selectedObjectId;
    public Vector2 objectListScrollPosition;
    public Vector2 propertyScrollPosition;
    public Vector2 anchorRelationshipsListScrollPosition;
    public Color selectedObjectColor = Color.Yellow;

    public void DrawGUI(ImmediateGui zGui, GuesstimateVisualData? zCurrentVisualData)
    {
        if (zCurrentVisualData == null)
        {
            // With no picture the preview must not go on marking an object from the last one.
            GuesstimateToolPreviewDebugOverlay.lastDrawSelectedObjectId = null;
            return;
        }
        // The font sizes belong to the shared gui, so they are saved here and put back after the
        // last panel.
        var (labelSize, buttonSize, fieldSize) = (zGui.LabelFontSize, zGui.ButtonFontSize, zGui.TextFieldFontSize);
        zGui.LabelFontSize = zGui.ButtonFontSize = zGui.TextFieldFontSize = PANEL_FONT_SIZE;
        var isTemplate = zCurrentVisualData.DoesNotRelyOnTemplate;

        BeginBoxArea(zGui, globalsArea);
        foreach (var property in zCurrentVisualData.globalOptions.properties) property?.DrawWithGuiLayout();
        zGui.EndArea();

        // Must run before the lookup below, since a click, a deletion or the default choice may
        // set a new id.
        DrawObjectsPanel(zGui, zCurrentVisualData, isTemplate);

        GuesstimateVisualDataObject? selected = null;
        if (selectedObjectId is { } id)
        {
            selected = zCurrentVisualData.FindObject(id);
            // The id can be left over from another picture. Clearing it lets the next draw pick
            // the first object.
            if (selected == null) selectedObjectId = null;
        }
        DrawPropertiesPanel(zGui, selected);
        DrawAnchorsPanel(zGui, zCurrentVisualData, isTemplate);

        (zGui.LabelFontSize, zGui.ButtonFontSize, zGui.TextFieldFontSize) = (labelSize, buttonSize, fieldSize);
        // Published last, once a stale id has been cleared, so the overlay gets either null or an
        // object found in this picture.
        GuesstimateToolPreviewDebugOverlay.lastDrawSelectedObjectId = selectedObjectId;
    }

    /// <summary>
    /// Opens an area that the caller must close with EndArea.
    /// </summary>
    private static void BeginBoxArea(ImmediateGui zGui, Widget? zArea)
    {
        var rect = zArea != null ? GuesstimateToolGuiHelper.GetGuiRect(zArea, zGui.ScreenHeight) : Rect.Zero;
        zGui.Box(rect);
        zGui.BeginArea(rect);
    }

    private void DrawObjectsPanel(ImmediateGui zGui, GuesstimateVisualData zData, bool zIsTemplate)
    {
        var objects = zData.visualObjects;
        BeginBoxArea(zGui, objectsArea);
        objectListScrollPosition = zGui.BeginScrollView(objectListScrollPosition);
        // Something is selected whenever the list has objects, so the properties panel is empty
        // only for an empty picture or a stale id.
        if (selectedObjectId == null && objects.Count > 0) selectedObjectId = objects[0].id;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            zGui.BeginHorizontal();
            zGui.LayoutLabel(GuesstimateToolGuiHelper.GetObjectDepthText(i, objects.Count), DEPTH_TEXT_WIDTH);
            var image = o.Image;
            var label = "Object " + o.id.ToString(CultureInfo.InvariantCulture) + (string.IsNullOrEmpty(image) ? "" : " (" + image + ")");
            // Only the selected row's button is tinted; the old colour returns before the shift
            // and delete buttons are drawn.
            var colour = zGui.Color;
            if (o.id == selectedObjectId) zGui.Color = selectedObjectColor;
            if (zGui.LayoutButton(label)) selectedObjectId = o.id;
            zGui.Color = colour;
            var shift = zIsTemplate ? GuesstimateToolGuiHelper.DrawShiftButtons(zGui, GuesstimateToolGuiHelper.SHIFT_BUTTON_WIDTH) : 0;
            var delete = GuesstimateToolGuiHelper.DrawDeleteButton(zGui, true, GuesstimateToolGuiHelper.DELETE_BUTTON_WIDTH);
            zGui.EndHorizontal();

            // List edits wait until the row's horizontal group is closed, so the row is drawn from
            // one unchanged object. A question always passes 0 here, which moves nothing.
            PerformShiftOnList(objects, i, shift);
            if (delete)
            {
                objects.RemoveAt(i);
                // The next object has slid into this index, so stepping back makes the loop draw
                // it instead of skipping it.
                i -= 1;
                // The selection goes to the row above the deleted one, whichever was selected
                // before. Deleting index 2 selects index 1; deleting index 0 leaves i at -1, which
                // the clamp turns into 0, the new first row.
                selectedObjectId = objects.Count == 0 ? null : objects[Math.Clamp(i, 0, objects.Count - 1)].id;
            }
        }
        // No more objects than the picture reader takes, or the template saved would not open again.
        if (zIsTemplate && zData.visualObjects.Count < GuesstimateVisualDataHelper.MAX_VISUAL_OBJECTS && zGui.LayoutButton("+")) zData.AddNewObject();
        zGui.EndScrollView();
        zGui.EndArea();
    }

    /// <summary>
    /// The heading wears the selection colour to match the tinted button in the object list, and
    /// stays outside the scroll view so that it doesn't scroll away. With nothing selected the
    /// scroll view is still opened and closed, but left empty.
    /// </summary>
    private void DrawPropertiesPanel(ImmediateGui zGui, GuesstimateVisualDataObject? zSelected)
    {
        var rect = propertiesArea != null ? GuesstimateToolGuiHelper.GetGuiRect(propertiesArea, zGui.ScreenHeight) : Rect.Zero;
        zGui.BeginArea(rect);
        var colour = zGui.Color;
        zGui.Color = selectedObjectColor;
        zGui.LayoutLabel("Properties");
        zGui.Color = colour;
        propertyScrollPosition = zGui.BeginScrollView(propertyScrollPosition);
        if (zSelected != null)
        {
            foreach (var property in zSelected.properties) property?.DrawWithGuiLayout();
            // The sub-headings appear only when the object has properties of that kind.
            if (zSelected.scalingBehaviour.properties.Count > 0)
            {
                zGui.LayoutLabel("Scaling:");
                foreach (var property in zSelected.scalingBehaviour.properties) property?.DrawWithGuiLayout();
            }
            if (zSelected.counterBehaviour.properties.Count > 0)
            {
                zGui.LayoutLabel("Counting:");
                foreach (var property in zSelected.counterBehaviour.properties) property?.DrawWithGuiLayout();
            }
        }
        zGui.EndScrollView();
        zGui.EndArea();
    }

    private void DrawAnchorsPanel(ImmediateGui zGui, GuesstimateVisualData zData, bool zIsTemplate)
    {
        var relationships = zData.anchorRelationships;
        BeginBoxArea(zGui, anchorsArea);
        anchorRelationshipsListScrollPosition = zGui.BeginScrollView(anchorRelationshipsListScrollPosition);
        if (relationships.Count == 0) zGui.LayoutLabel("Anchor Relationships");
        for (var i = 0; i < relationships.Count; i++)
        {
            zGui.BeginHorizontal();
            zGui.LayoutLabel("Anchor Relationship " + (i + 1).ToString(CultureInfo.InvariantCulture));
            var shift = 0;
            var delete = false;
            // A question's anchor rows get neither shift nor delete buttons, unlike its object
            // rows, which can be deleted.
            if (zIsTemplate)
            {
                shift = GuesstimateToolGuiHelper.DrawShiftButtons(zGui, GuesstimateToolGuiHelper.SHIFT_BUTTON_WIDTH);
                delete = GuesstimateToolGuiHelper.DrawDeleteButton(zGui, true, GuesstimateToolGuiHelper.DELETE_BUTTON_WIDTH);
            }
            zGui.EndHorizontal();
            var properties = relationships[i].properties;
            // Two properties share a line, and an odd last one stands alone: five make lines of 2,
            // 2 and 1.
            for (var p = 0; p < properties.Count; p += 2)
            {
                zGui.BeginHorizontal();
                properties[p]?.DrawWithGuiLayout();
                if (p + 1 < properties.Count) properties[p + 1]?.DrawWithGuiLayout();
                zGui.EndHorizontal();
            }

            PerformShiftOnList(relationships, i, shift);
            if (delete)
            {
                relationships.RemoveAt(i);
                // Steps back so that the relationship now at this index is still drawn.
                i -= 1;
            }
        }
        if (zIsTemplate && zGui.LayoutButton("+")) zData.AddNewAnchorRelationship();
        zGui.EndScrollView();
        zGui.EndArea();
    }

    /// <summary>Moves an item at most one place: up for a negative shift, down for a positive one, never past an end.</summary>
    public static void PerformShiftOnList<T>(List<T> zList, int zIndex, int zShiftBy)
    {
        // Guards callers whose index no longer fits the list.
        if (zIndex < 0 || zIndex >= zList.Count) return;
        // Only the sign of the shift counts: -3 at index 2 gives target 1. At index 0 it gives -1,
        // which the next check rejects, leaving the list as it was.
        var target = zShiftBy < 0 ? zIndex - 1 : zShiftBy > 0 ? zIndex + 1 : zIndex;
        if (target == zIndex || target < 0 || target >= zList.Count) return;
        (zList[zIndex], zList[target]) = (zList[target], zList[zIndex]);
    }
}
