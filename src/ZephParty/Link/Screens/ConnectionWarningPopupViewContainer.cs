/*
 * Passes the current warning type to each panel, which shows or hides itself by comparing types.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Link.Screens;

public class ConnectionWarningPopupViewContainer : Component
{
    public List<ConnectionWarningPopupView> popups = new();

    public void RefreshView(eConnectionWarningPopupType zWarningType)
    {
        foreach (var popup in popups) popup.RefreshView(zWarningType);
    }
}
