/*
 * Checks the builders that create a sunburst backdrop and top bars in code, by building them in a
 * headless world and reading back the finished widgets. For the top bar, templates are built
 * first, and a TopBarViewInstance on a screen then takes its own copy in BeforeFirstRefresh.
 */
using System.Numerics;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

public sealed class BackdropBuilderTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void BuiltSunburstHasItsOwnMaterialAndTurns()
    {
        var screen = new SceneObject("Screen", host.World);
        var companion = SunburstBackdrop.Build(screen, 3000f, Color.Red, Color.Blue, 1f);
        var view = companion.sunburstView!;
        Assert.NotNull(view.ActiveMaterial);
        Assert.Same(view.ActiveMaterial, view.widget!.Material);
        Assert.Equal(Color.Red, view.GetColourA());
        Assert.Equal((3000, 3000), (view.widget.Width, view.widget.Height));
        host.FrameDelta = 0.1f;
        host.Step(3);
        // Three frames of 0.1 s at the speed of 1 passed to Build give an offset of 0.3.
        Assert.Equal(0.3f, view.GetOffset(), 3);
    }

    [Fact]
    public void BuiltTopBarSlidesInAndShowsItsTextOnTheScreensClone()
    {
        var templates = new SceneObject("Templates", host.World);
        host.World.BuildDeferred(() =>
        {
            TopBarViewTemplateBuilder.Build(templates);
            TopBarViewTemplateBuilder.Build(templates, true);
            // Added after both templates, so they are already its children when the container
            // joins the tree.
            templates.AddComponent<GuiViewTemplateContainer>();
        });
        var screen = new SceneObject("Screen", host.World);
        var instance = screen.AddComponent<TopBarViewInstance>();
        screen.AddComponent<TopBarViewBarColourComponent>().barColour = Color.Red;
        // The bar is there only after this call, so the colour component is added beforehand and
        // its red shows on the new bar at once.
        instance.BeforeFirstRefresh(true);
        var bar = instance.TopBarView!;
        Assert.Same(screen, bar.SceneObject.Parent);
        Assert.Equal(Color.Red, bar.bar!.Value!.Color);
        var slider = bar.bar.Value.SceneObject.Parent!.Transform;

        instance.HandleTimelineInitialise(eTimelineTransitionType.IN);
        // At the start of IN the bar is shifted by its full height; progress 1 brings it to zero,
        // its resting place.
        Assert.Equal(new Vector3(0f, TopBarViewTemplateBuilder.DEFAULT_HEIGHT, 0f), slider.LocalPosition);
        instance.HandleTimelinePropChange(eTimelineTransitionType.IN, 1f);
        Assert.Equal(Vector3.Zero, slider.LocalPosition);
        instance.HandleTimelinePropChange(eTimelineTransitionType.FADE_TEXT_OUT, 1f);
        Assert.Equal(0f, bar.instructionLabel!.Value!.Widget!.Color.a);

        var split = new SceneObject("Split", host.World).AddComponent<TopBarViewInstance>();
        // Has to be set before BeforeFirstRefresh, which picks the template.
        split.topBarType = TopBarViewInstance.eTopBarTemplateType.SPLIT_TOP_BAR;
        var fill = split.SceneObject.AddComponent<TopBarViewFillableBarComponent>();
        split.BeforeFirstRefresh(false);
        fill.SetFillAmount(0.5f);
        Assert.Equal(0.5f, fill.GetCurrentFillAmount());
    }
}
