/*
 * Checks how a screen's TopBarViewInstance finds the template of its type, clones it and drives
 * the clone. TopBarFixture builds a container with one template and a screen with the instance in
 * a single deferred build; the tests then call the instance directly, without stepping frames. The
 * clone appears on the first timeline call or on BeforeFirstRefresh, so a test must make one of
 * these calls before it reads TopBarView or the fixture's Label. RecordingBarActor notes the
 * proportions that the exit timeline hands on.
 */
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;

namespace ZephParty.Tests.Gui.Visuals;

/// <summary>A template container holding one top bar (plain or split) and a screen with an instance.</summary>
internal sealed class TopBarFixture
{
    public readonly EngineWorld World = EngineWorld.CreateCurrent();
    public TopBarViewInstance Instance = null!;
    public RecordingBarActor SlideOutActor = null!;

    /// <summary>
    /// zAddComponents gets the screen as the last step of the build, so extra view components
    /// already sit beside the instance when a test makes its first call.
    /// </summary>
    public TopBarFixture(bool zSplit = false, Action<SceneObject>? zAddComponents = null)
    {
        World.BuildDeferred(() =>
        {
            var container = new SceneObject("Templates", World);
            var barObject = new SceneObject("TopBar", World);
            barObject.SetParent(container, false);
            TopBarViewTemplate template = zSplit ? barObject.AddComponent<TopBarViewSplitBarTemplate>() : barObject.AddComponent<TopBarViewTemplate>();
            template.containerWidget = barObject.AddComponent<Widget>();
            var size = Child(barObject, "Size").AddComponent<Widget>();
            // Mobile and tablet share one object here and in the pairs below, so the results do
            // not depend on which of the two Value picks.
            template.barContainer = new GuiWidgetTabMo { mobile = size, tablet = size };
            var sprite = Child(barObject, "Bar").AddComponent<Sprite>();
            template.bar = new GuiSpriteTabMo { mobile = sprite, tablet = sprite };
            var labelObject = Child(barObject, "Label");
            labelObject.AddComponent<Label>();
            var label = labelObject.AddComponent<SlottedDynamicLocalisedLabel>();
            // The label starts switched off, so a test that finds it active knows the instance
            // switched it on.
            labelObject.SetActive(false);
            template.instructionLabel = new SlottedDynamicLocalisedLabelTabMo { mobile = label, tablet = label };
            if (template is TopBarViewSplitBarTemplate split)
            {
                var fill = Child(barObject, "Fill").AddComponent<TextureWidget>();
                fill.Type = SpriteType.Filled;
                fill.FillAmount = 0f;
                split.fillableBar = new GuiTextureTabMo { mobile = fill, tablet = fill };
            }
            var outObject = Child(barObject, "SlideOut");
            template.slideOut = outObject.AddComponent<TimelineController>();
            template.slideOut.timeline.duration = 1f;
            var actor = Child(outObject, "Actor").AddComponent<RecordingBarActor>();
            // The entry spans the whole one second timeline, so the actor receives the same
            // proportion as the timeline: 0.2 in gives 0.2 out.
            template.slideOut.timeline.AddEntry(actor, 0f, 1f);
            container.AddComponent<GuiViewTemplateContainer>();

            var screen = new SceneObject("Screen", World);
            Instance = screen.AddComponent<TopBarViewInstance>();
            // The type has to match the kind of template built above, or the instance finds no
            // template and spawns no bar.
            Instance.topBarType = zSplit ? TopBarViewInstance.eTopBarTemplateType.SPLIT_TOP_BAR : TopBarViewInstance.eTopBarTemplateType.TOP_BAR;
            zAddComponents?.Invoke(screen);
        });
    }

    private SceneObject Child(SceneObject zParent, string zName)
    {
        var o = new SceneObject(zName, World);
        o.SetParent(zParent, false);
        return o;
    }

    /// <summary>
    /// Reads the label of the clone, not of the template, so it fails with a null reference until
    /// the clone has been spawned.
    /// </summary>
    public SlottedDynamicLocalisedLabel Label => Instance.TopBarView!.instructionLabel!.Value!;
}

internal sealed class RecordingBarActor : ZephParty.Gui.Timelines.Actors.TimelineActor
{
    public readonly List<float> Applied = new();

    public override void HandleTimelineProportionChange(float zProp) => Applied.Add(zProp);

    public override bool IsTargetNull() => false;
}

public sealed class TopBarViewTests
{
    [Fact]
    public void TimelineCallsBeforePreparingSpawnExactlyOneCloneUnderTheInstance()
    {
        var f = new TopBarFixture();
        f.Instance.HandleTimelinePropChange(eTimelineTransitionType.OUT, 0.2f);
        f.Instance.HandleTimelinePropChange(eTimelineTransitionType.OUT, 0.6f);
        // The third call that needs the bar: it must reuse the clone spawned by the first one, or
        // Assert.Single below finds more than one.
        f.Instance.BeforeFirstRefresh(true);
        var clones = f.Instance.SceneObject.GetComponentsInChildren<TopBarViewTemplate>(true);
        Assert.Single(clones);
        Assert.True(clones[0].SceneObject.ActiveSelf);
        Assert.Same(f.Instance.Transform, clones[0].containerWidget!.LeftAnchor.Target);
        // The clone drives its own copy of the exit timeline, stretched over the screen's entry.
        var cloneActor = clones[0].GetComponentInChildren<RecordingBarActor>(true)!;
        Assert.Equal(new[] { 0.2f, 0.6f }, cloneActor.Applied);
        // Every part the clone drives is its own, not the template's.
        Assert.Same(clones[0].SceneObject, clones[0].bar!.Value!.SceneObject.Parent);
        Assert.Same(clones[0].SceneObject, f.Label.SceneObject.Parent);
        Assert.Same(clones[0].SceneObject, clones[0].barContainer!.Value!.SceneObject.Parent);
    }

    [Fact]
    public void NoneTypeDrivesNothingAndStartingHiddenJumpsToTheExitPose()
    {
        var f = new TopBarFixture();
        // NONE still spawns the clone, which is why TopBarView can be read on the next line, but
        // it moves no timeline.
        f.Instance.HandleTimelinePropChange(eTimelineTransitionType.NONE, 0.5f);
        var cloneActor = f.Instance.TopBarView!.GetComponentInChildren<RecordingBarActor>(true)!;
        Assert.Empty(cloneActor.Applied);
        f.Instance.BeforeFirstRefresh(false);
        // Starting hidden applies the end of the exit timeline, proportion 1, at once instead of
        // playing up to it.
        Assert.Equal(1f, cloneActor.Applied[^1]);
    }

    [Fact]
    public void InstructionRules()
    {
        var f = new TopBarFixture();
        f.Instance.BeforeFirstRefresh(true);
        // An empty id leaves the label off; a non-empty one switches it on and becomes its
        // StringId.
        f.Instance.RefreshInstructions("");
        Assert.False(f.Label.SceneObject.ActiveSelf);
        f.Instance.RefreshInstructions("FIRST");
        Assert.True(f.Label.SceneObject.ActiveSelf);
        Assert.Equal("FIRST", f.Label.StringId);
        // While the bar leaves, the label is shown but keeps its text.
        f.Instance.HandleTimelineInitialise(eTimelineTransitionType.OUT);
        f.Instance.HandleTimelinePropChange(eTimelineTransitionType.OUT, 0.5f);
        // Switched off by hand, so that finding it active afterwards proves RefreshInstructions
        // showed it again even though it refused the new text.
        f.Label.SceneObject.SetActive(false);
        f.Instance.RefreshInstructions("SECOND");
        Assert.True(f.Label.SceneObject.ActiveSelf);
        Assert.Equal("FIRST", f.Label.StringId);
    }

    [Fact]
    public void ComponentsConfigureTheCloneWhenPrepared()
    {
        var f = new TopBarFixture(false, zScreen =>
        {
            zScreen.AddComponent<TopBarViewBarColourComponent>();
            var size = zScreen.AddComponent<TopBarViewSizeComponent>();
            // The fractions show that sizes are cut and not rounded: 300.7 by 80.9 becomes 300 by
            // 80, where rounding would give 301 by 81.
            size.mobileSize = size.tabletSize = new Vector2(300.7f, 80.9f);
            zScreen.AddComponent<TopBarViewFillableBarComponent>();
        });
        f.Instance.BeforeFirstRefresh(true);
        var clone = f.Instance.TopBarView!;
        Assert.Equal(Color.Black, clone.bar!.Value!.Color);
        var bar = clone.barContainer!.Value!;
        Assert.Equal((300, 80), (bar.Width, bar.Height));
        var fill = f.Instance.GetViewComponent<TopBarViewFillableBarComponent>()!;
        // A plain top bar has no fillable part, so the component finds no splitBar, ignores the
        // amount and reports 0 instead of throwing.
        fill.SetFillAmount(0.5f);
        Assert.Null(fill.splitBar);
        Assert.Equal(0f, fill.GetCurrentFillAmount());
    }

    [Fact]
    public void SplitBarFillsThroughItsComponentAndTheFillActor()
    {
        var f = new TopBarFixture(true, zScreen => zScreen.AddComponent<TopBarViewFillableBarComponent>());
        f.Instance.BeforeFirstRefresh(true);
        var fill = f.Instance.GetViewComponent<TopBarViewFillableBarComponent>()!;
        fill.SetFillAmount(0.5f);
        Assert.Equal(0.5f, fill.GetCurrentFillAmount());
        var actor = new SceneObject("FillActor", f.World).AddComponent<TopBarViewFillBarTimelineActor>();
        actor.topBarFillBar = fill;
        actor.fillTo = 1f;
        actor.curve = TimelineActorCurves.Straight();
        // Initialise comes after SetFillAmount, so the actor has 0.5 as the amount to start from.
        actor.Initialise();
        actor.UpdateTransition(0.5f);
        // Half way along a straight curve from 0.5 to 1 is 0.5 + 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, fill.GetCurrentFillAmount(), 4);
    }

    [Fact]
    public void MissingTemplateLeavesTheScreenWithoutABar()
    {
        var f = new TopBarFixture();
        // The container holds a plain template only. Changing the type here is early enough,
        // because the template is looked up when the bar is first needed.
        f.Instance.topBarType = TopBarViewInstance.eTopBarTemplateType.SPLIT_TOP_BAR;
        f.Instance.BeforeFirstRefresh(true);
        Assert.Null(f.Instance.TopBarView);
        Assert.Null(f.Instance.Template);
    }
}
