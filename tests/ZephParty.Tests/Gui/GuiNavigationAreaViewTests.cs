/*
 * Checks how a navigation area view applies a mode to its back button: one mode switches the
 * object on, one switches it off, and NONE leaves its flag alone. Each case then flips the button
 * by hand and refreshes with the same mode, which must change nothing.
 */
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Gui;

public sealed class GuiNavigationAreaViewTests
{
    [Theory]
    [InlineData(eGuiNavigationAreaMode.SHOWING_BACK_BUTTON, false, true)]
    [InlineData(eGuiNavigationAreaMode.SHOWING_NOTHING, true, false)]
    [InlineData(eGuiNavigationAreaMode.NONE, true, true)]
    [InlineData(eGuiNavigationAreaMode.NONE, false, false)]
    public void ModeShowsHidesOrLeavesTheBackButton(eGuiNavigationAreaMode zMode, bool zActiveBefore, bool zActiveAfter)
    {
        var host = new HeadlessHost();
        var button = new SceneObject("Back", host.World);
        // The two switching modes start from the opposite flag, so a view that did nothing would
        // fail them.
        button.SetActive(zActiveBefore);
        var view = new SceneObject("Nav", host.World).AddComponent<GuiNavigationAreaView>();
        view.backButtonOwner = button;
        view.RefreshView(zMode);
        Assert.Equal(zActiveAfter, button.ActiveSelf);
        Assert.Equal(zMode, view.DisplayedMode);
        // The same mode again is not re-applied, so a button switched by hand stays as it is.
        button.SetActive(!zActiveAfter);
        view.RefreshView(zMode);
        Assert.Equal(!zActiveAfter, button.ActiveSelf);
    }
}
