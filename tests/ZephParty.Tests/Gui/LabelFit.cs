/*
 * Measures the labels of a built GUI and describes those that do not fit. Faults turns labels and
 * boxes into centre and size in one common space, so that objects with different parents and
 * scales can be compared. A label with a box beside it is checked against that box only; a label
 * on its own is checked against the free labels and boxes of the same view. The result is lazy, so
 * the scene must stay as it is until the caller has read it through.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Gui;

/// <summary>Finds shown labels that do not fit where they stand: a label of a screen or overlay running off its side,
/// a button's label wider or taller than the button's box, or a label on its own lying over a button's box of the
/// same screen or overlay.</summary>
internal static class LabelFit
{
    /// <summary>
    /// The padding is taken off the box width once, not per side, and the slack is added to its
    /// height: in a 200x50 box a label may be up to 180 wide and 52 high.
    /// </summary>
    private const float SIDE_PADDING = 20f, HEIGHT_SLACK = 2f, HALF_WIDTH = ZephParty.Gui.Looks.ShellLayout.WIDTH / 2f;

    public static IEnumerable<string> Faults(EngineWorld zWorld, Transform zSpace)
    {
        var boxes = zWorld.FindAll<Sprite>().Where(zS => zS.SceneObject.ActiveInHierarchy && zS.SceneObject.Name == "Box").ToList();
        foreach (var label in zWorld.FindAll<Label>())
        {
            if (!label.IsActiveAndEnabled || !label.SceneObject.ActiveInHierarchy || label.Text.Length == 0) continue;
            var (centre, size) = Printed(label, zSpace);
            // The space has its origin in the middle of the screen, so one test covers both sides:
            // a label 200 wide centred at 300 or -300 reaches 400 from the middle. Labels outside
            // the views are left out.
            if (MathF.Abs(centre.X) + size.X / 2f > HALF_WIDTH && ViewOf(label.SceneObject) != null)
                yield return $"{PathOf(label)} '{label.Text}' runs off the side of the screen";
            var parent = label.SceneObject.Parent;
            // A label belongs to a button when an active child named Box stands beside it under
            // the same parent.
            var own = parent?.Children.FirstOrDefault(zC => zC.Name == "Box" && zC.ActiveInHierarchy)?.GetComponent<Sprite>();
            if (own != null)
            {
                var (_, box) = Rect(own, zSpace);
                if (size.X > box.X - SIDE_PADDING || size.Y > box.Y + HEIGHT_SLACK)
                    yield return $"{PathOf(label)} '{label.Text}' {size.X:0}x{size.Y:0} in a {box.X:0}x{box.Y:0} box";
                // The label was already measured against its own box, so it is not compared with
                // anything else.
                continue;
            }
            foreach (var otherLabel in zWorld.FindAll<Label>())
            {
                if (otherLabel == label || !otherLabel.IsActiveAndEnabled || !otherLabel.SceneObject.ActiveInHierarchy || otherLabel.Text.Length == 0) continue;
                if (ViewOf(otherLabel.SceneObject) != ViewOf(label.SceneObject) || ViewOf(label.SceneObject) == null) continue;
                // Labels with a box beside them are skipped here; the loop over the boxes covers
                // the area they stand in.
                if (otherLabel.SceneObject.Parent?.Children.Any(zC => zC.Name == "Box") == true) continue;
                var (oc, os) = Printed(otherLabel, zSpace);
                // Two areas overlap when twice the distance between their centres is less than the
                // sum of their sizes on both axes. With widths 100 and 60, centres 80 apart only
                // touch and pass, while 79 apart overlap. Two free labels are each visited in
                // turn, so one overlap gives two lines.
                if (MathF.Abs(oc.X - centre.X) * 2f < os.X + size.X && MathF.Abs(oc.Y - centre.Y) * 2f < os.Y + size.Y)
                    yield return $"{PathOf(label)} '{label.Text}' lies over label {PathOf(otherLabel)}";
            }
            foreach (var other in boxes)
            {
                if (other.SceneObject.Parent == parent || ViewOf(other.SceneObject) != ViewOf(label.SceneObject)) continue;
                var (at, box) = Rect(other, zSpace);
                if (MathF.Abs(at.X - centre.X) * 2f < box.X + size.X && MathF.Abs(at.Y - centre.Y) * 2f < box.Y + size.Y)
                    yield return $"{PathOf(label)} '{label.Text}' lies over {PathOf(other)}";
            }
        }
    }

    /// <summary>The screen or overlay view an object belongs to.</summary>
    private static SceneObject? ViewOf(SceneObject zObject)
    {
        // Climbs until the parent is named Screens or Overlays and returns the child just below
        // it. Anything outside those two gives null.
        for (var o = zObject; o != null; o = o.Parent)
            if (o.Parent?.Name is "Screens" or "Overlays") return o;
        return null;
    }

    private static string PathOf(Component zComponent)
    {
        var names = new List<string>();
        // Collects at most three names from the object upwards and then reverses them, so the path
        // reads from the outside in.
        for (var o = zComponent.SceneObject; o != null && names.Count < 3; o = o.Parent) names.Add(o.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    private static (Vector2 Centre, Vector2 Size) Rect(Widget zWidget, Transform zSpace)
    {
        var s = zWidget.GetSides(zSpace);
        // Entries 0 and 2 give the horizontal limits, 1 and 3 the vertical ones. Taking the
        // smaller and larger of each pair keeps the size positive when the widget is mirrored.
        float x0 = MathF.Min(s[0].X, s[2].X), x1 = MathF.Max(s[0].X, s[2].X), y0 = MathF.Min(s[1].Y, s[3].Y), y1 = MathF.Max(s[1].Y, s[3].Y);
        return (new((x0 + x1) / 2f, (y0 + y1) / 2f), new(x1 - x0, y1 - y0));
    }

    /// <summary>The text's own extent around the label's centre, in the given space.</summary>
    private static (Vector2 Centre, Vector2 Size) Printed(Label zLabel, Transform zSpace)
    {
        var (centre, region) = Rect(zLabel, zSpace);
        // The printed size is in the label's own units. A label 200 wide that measures 100 in the
        // target space gives 0.5, so text of 120x30 becomes 60x15. A width of zero would divide by
        // zero, so the scale is then 1.
        float scale = zLabel.Width > 0 ? region.X / zLabel.Width : 1f;
        return (centre, zLabel.PrintedSize * scale);
    }
}
