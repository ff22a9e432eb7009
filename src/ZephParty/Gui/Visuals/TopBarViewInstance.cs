using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Timelines;

namespace ZephParty.Gui.Visuals;

/// <summary>A screen's top bar: clones the shared template into the rectangle the screen reserved for it (once),
/// configures the clone through the components beside it, and lets the screen's timelines move it.</summary>
public class TopBarViewInstance : Component
{
    public enum eTopBarTemplateType
    {
        NONE = 0,
        TOP_BAR = 1,
        SPLIT_TOP_BAR = 2,
    }

    public eTopBarTemplateType topBarType = eTopBarTemplateType.TOP_BAR;
    public string? instructionLabelStringId;
    /// <summary>How far the instance's centre sits below the screen's top edge; 0 keeps the template's own slide
    /// distance. With it, the bar's exit pose clears the screen whatever its height and place.</summary>
    public float centreBelowScreenTop;
    private TopBarViewTemplate? template;
    private TopBarViewTemplate? topBarView;
    private List<TopBarViewInstanceComponent> components = new();

    /// <summary>This screen's clone; none until spawned.</summary>
    public TopBarViewTemplate? TopBarView => topBarView;

    public TopBarViewTemplate? Template
    {
        get
        {
            if (template is { IsAlive: true }) return template;
            template = GuiViewTemplateContainer.Instance?.GetTemplateOfType(TemplateType) as TopBarViewTemplate;
            return template;
        }
    }

    public eGuiViewTemplateType TemplateType => topBarType switch
    {
        eTopBarTemplateType.SPLIT_TOP_BAR => eGuiViewTemplateType.SPLIT_TOP_BAR,
        eTopBarTemplateType.TOP_BAR => eGuiViewTemplateType.TOP_BAR,
        _ => eGuiViewTemplateType.INVALID,
    };

    public void BeforeFirstRefresh(bool zStartVisible)
    {
        EnsureTemplateSpawned();
        if (!zStartVisible) EnsureViewIsOut();
        EnsureComponentsInitialised();
        // The components may have resized the bar, which moves its exit pose.
        if (!zStartVisible) EnsureViewIsOut();
    }

    public void RefreshInstructions(string? zInstructionStringId) => topBarView?.SetInstruction(zInstructionStringId);

    public void HandleTimelineInitialise(eTimelineTransitionType zType)
    {
        EnsureTemplateSpawned();
        topBarView?.InitialiseTimeline(zType);
    }

    public void HandleTimelinePropChange(eTimelineTransitionType zType, float zProp)
    {
        EnsureTemplateSpawned();
        topBarView?.HandleTimelinePropChange(zType, zProp);
    }

    public T? GetViewComponent<T>() where T : TopBarViewInstanceComponent
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public void EnsureTemplateSpawned()
    {
        if (topBarView == null) SpawnTemplate();
    }

    public void EnsureViewIsOut() => topBarView?.ForceCompleteTimeline(eTimelineTransitionType.OUT);

    public void EnsureComponentsInitialised()
    {
        components = SceneObject.GetComponents<TopBarViewInstanceComponent>();
        foreach (var c in components) c.BeforeFirstRefresh(topBarView);
        FitSlidesToBar();
    }

    private void FitSlidesToBar()
    {
        if (topBarView == null || centreBelowScreenTop <= 0f) return;
        topBarView.SetSlideDistance(centreBelowScreenTop + topBarView.BarHeight / 2f);
    }

    private void SpawnTemplate()
    {
        var source = Template;
        if (source == null) return;
        topBarView = source.SceneObject.InstantiateClone<TopBarViewTemplate>(SceneObject);
        if (topBarView == null) return;
        topBarView.ResetAnchors(SceneObject);
        FitSlidesToBar();
        topBarView.SetInstruction(instructionLabelStringId);
        topBarView.SceneObject.SetActive(true);
    }
}
