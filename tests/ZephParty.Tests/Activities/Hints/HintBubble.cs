/*
 * Measures screen boxes for the hint tests: Find picks the open bubble's sprite, and Overlap
 * compares the upright boxes that Box draws round two widgets' world corners.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Shell.TutorialHints;

namespace ZephParty.Tests.Activities.Hints;

/// <summary>The open tutorial hint's bubble and whether it lies over another widget on screen.</summary>
internal static class HintBubble
{
    public static Sprite Find(EngineWorld zWorld)
    {
        var view = zWorld.FindFirst<TutorialHintsOverlayView>()!;
        Assert.True(view.SceneObject.ActiveInHierarchy, "the hint did not open");
        return view.hintContainer!.SceneObject.Children.Select(zC => zC.GetComponent<Sprite>()).First(zS => zS != null)!;
    }

    public static bool Overlap(Widget zA, Widget zB)
    {
        var (a0, a1) = Box(zA);
        var (b0, b1) = Box(zB);
        // Strict comparisons let touching edges pass: x ranges 0 to 10 and 10 to 20 do not
        // overlap, as 10 < 10 is false.
        return a0.X < b1.X && b0.X < a1.X && a0.Y < b1.Y && b0.Y < a1.Y;
    }

    private static (Vector2 Min, Vector2 Max) Box(Widget zWidget)
    {
        var corners = zWidget.WorldCorners.Select(zC => new Vector2(zC.X, zC.Y)).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
