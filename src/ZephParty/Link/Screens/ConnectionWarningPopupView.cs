using ZephParty.Engine.Scenes;

namespace ZephParty.Link.Screens;

/// <summary>One warning's panel: shown exactly while its warning is the current one.</summary>
public class ConnectionWarningPopupView : Component
{
    public eConnectionWarningPopupType popupType = eConnectionWarningPopupType.NONE;

    public eConnectionWarningPopupType PopupType => popupType;

    public virtual void RefreshView(eConnectionWarningPopupType zCurrentPopupType)
    {
        bool active = popupType == zCurrentPopupType;
        if (SceneObject.ActiveSelf != active) SceneObject.SetActive(active);
    }
}
