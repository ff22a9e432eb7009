using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>One page of the debug permissions popup, shown while the popup is in its mode.</summary>
public class DebugFullScreenPermissionsPopupSubView : Component
{
    public DebugFullScreenPermissionsPopup.eMode mode;

    public void Show(bool zShow) => SceneObject.SetActive(zShow);
}
