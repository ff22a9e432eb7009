using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Devices;

/// <summary>The phone simulation's stand-in for the system's permission popup and settings page: a full-screen
/// blocker with one page per mode. Every frame it shows exactly the pages of the current mode, or nothing when
/// closed.</summary>
public class DebugFullScreenPermissionsPopup : Component
{
    public enum eMode
    {
        NONE = 0,
        CLOSED = 1,
        CAMERA_PERMISSION = 2,
        MIC_PERMISSION = 3,
        PHONE_PERMISSION = 4,
        STORAGE_PERMISSION = 5,
        APP_PERMISSIONS = 6,
    }

    private static eMode mode = eMode.CLOSED;

    public SceneObject? blocker;
    private readonly List<DebugFullScreenPermissionsPopupSubView> subViews = new();

    public static eMode Mode
    {
        get => mode;
        set => mode = value;
    }

    public IReadOnlyList<DebugFullScreenPermissionsPopupSubView> SubViews => subViews;

    protected override void Start()
    {
        subViews.Clear();
        subViews.AddRange(GetComponentsInChildren<DebugFullScreenPermissionsPopupSubView>(true));
        Refresh();
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        bool open = mode != eMode.CLOSED;
        blocker?.SetActive(open);
        foreach (var view in subViews) view.Show(open && view.mode == mode);
    }
}
