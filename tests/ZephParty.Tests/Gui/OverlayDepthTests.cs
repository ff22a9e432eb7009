/*
 * Checks that overlay depths cannot collide, first in the table of constants and then on the
 * panels of a running app. The second test matters because a panel's depth is read from the built
 * view, whatever the table says.
 */
using System.Reflection;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Gui;

public sealed class OverlayDepthTests
{
    [Fact]
    public void TheTableGivesEveryLayerItsOwnDepthInTheOrderItLists()
    {
        var depths = typeof(OverlayDepths).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(zF => zF.IsLiteral).Select(zF => (zF.Name, Value: (int)zF.GetRawConstantValue()!)).ToList();
        // A minimum count keeps the loop from passing on an empty or nearly empty table. Strictly
        // rising neighbours also rule out duplicates.
        Assert.True(depths.Count > 10);
        for (int i = 1; i < depths.Count; i++)
            Assert.True(depths[i].Value > depths[i - 1].Value, depths[i].Name + " is not above " + depths[i - 1].Name);
    }

    [Fact]
    public void EveryOverlayOfTheAppDrawsAtADepthNoOtherOverlayShares()
    {
        using var run = new AppRun();
        var gui = run.World.FindFirst<GuiView>()!;
        var overlays = gui.overlayContainer!;
        foreach (var type in Enum.GetValues<eGuiOverlayType>())
            if (type != eGuiOverlayType.NONE) overlays.BuildAhead(type);

        var views = overlays.SceneObject.GetComponentsInChildren<GuiOverlayView>(true);
        Assert.True(views.Count >= 15, "only " + views.Count + " overlay views were built");
        // Only depths held by two or more views survive, each as text naming them, so a failure
        // shows the clash.
        var byDepth = views.GroupBy(zV => zV.SceneObject.GetComponent<Panel>()!.Depth)
            .Where(zG => zG.Count() > 1).Select(zG => zG.Key + ": " + string.Join(", ", zG.Select(zV => zV.GetType().Name)));
        Assert.Empty(byDepth);
    }
}
