using ZephParty.Engine.Gui;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>A group button for a given number of players, showing their photos; once the choice is complete its
/// selected look plays and stays.</summary>
public abstract class PowerPlaySelectGroupAreaTargetsButtonView : GuiSimpleButtonView
{
    public int numPlayers;
    public List<TextureWidget> photoDisplays = new();
    public TimelineController? selected;
    public Widget? widget;
    public bool isSelected;

    public int NumPlayers => numPlayers;

    public Widget? Widget => widget;

    public abstract void SetPhotoDisplays(IReadOnlyList<AbilityDeployTarget> zTargets);

    /// <summary>Back to the resting look, for a new choice.</summary>
    public void ResetSelected()
    {
        isSelected = false;
        selected?.ForceComplete();
    }

    public void RefreshSelected(bool zSelected)
    {
        if (zSelected && !isSelected)
        {
            isSelected = true;
            selected?.Initialise();
        }
        if (isSelected && selected is { Timeline.HasFinished: false }) selected.UpdateTransition();
    }
}
