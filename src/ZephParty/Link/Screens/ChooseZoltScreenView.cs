/*
 * Draws the screen from its state. A refresh hands the console list to the button container, then
 * takes the number shown in the title and the empty-list note from that container. The sunburst is
 * set up before the first refresh, refreshed after the list, and given its values in the last
 * refresh.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Visuals;

namespace ZephParty.Link.Screens;

/// <summary>The choose-console screen: a title, the count of listed consoles and the column of console buttons.</summary>
public class ChooseZoltScreenView : GuiTransitioningScreenView<ChooseZoltScreenState>
{
    public GuiLabelTabMo numZoltLabel = new();
    public ChooseZoltScreenButtonContainerViewTabMo buttonContainer = new();
    public ViewValueSunburstView? sunburstView;
    /// <summary>What an empty list says instead: no console yet, what to check, and the connection help button.</summary>
    public SceneObject? emptyListNote;

    public override eGuiScreenType ScreenType => eGuiScreenType.CHOOSE_ZOLT;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        buttonContainer.Value?.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, false);
    }

    protected override void RefreshView(ChooseZoltScreenState zState)
    {
        base.RefreshView(zState);
        RefreshZoltArea(zState.Consoles);
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }

    public void RefreshZoltArea(IReadOnlyList<AvailableConsole> zConsoles)
    {
        var container = buttonContainer.Value;
        // Without a container the count label and the note keep what they last showed.
        if (container == null) return;
        container.RefreshView(zConsoles);
        // Read after the container's refresh, so it matches the buttons now laid out; a negative
        // number counts as none.
        int count = Math.Max(0, container.NumConsoles);
        SetNumZolts(count);
        // SetActive is called only when the note's visibility has to change.
        if (emptyListNote != null && emptyListNote.ActiveSelf != (count == 0)) emptyListNote.SetActive(count == 0);
    }

    public void SetNumZolts(int zNum)
    {
        var label = numZoltLabel.Value;
        if (label != null) label.Text = "(" + ZephParty.Core.Localisation.LocalisationHelper.CultureNumber(zNum) + ")";
    }
}
