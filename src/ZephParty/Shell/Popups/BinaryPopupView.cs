using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;

namespace ZephParty.Shell.Popups;

/// <summary>One device's two-button dialogue: an entry per intent names its message and its two buttons (entries
/// may share buttons); one confirm and one cancel event serve every entry.</summary>
public class BinaryPopupView : Component
{
    public class BinaryPopupConfig
    {
        public eBinaryPopupIntent intent;
        public string? messageTextId;
        public BinaryPopupConfirmButton? confirmButton;
        public BinaryPopupCancelButton? cancelButton;

        public void SetVisibility(bool zVisible)
        {
            confirmButton?.SceneObject.SetActive(zVisible);
            cancelButton?.SceneObject.SetActive(zVisible);
        }
    }

    private readonly WrappedEvent<BinaryPopupConfirmButtonClickedEventArgs> onConfirm = new();
    private readonly WrappedEvent<BinaryPopupCancelButtonClickedEventArgs> onCancel = new();
    private bool listening;

    public List<BinaryPopupConfig> popupConfigs = new();
    public DynamicLocalisedLabel? messageLabel;
    public eBinaryPopupIntent currentCancelIntent;

    public IListenableEvent<BinaryPopupConfirmButtonClickedEventArgs> OnConfirm => onConfirm;
    public IListenableEvent<BinaryPopupCancelButtonClickedEventArgs> OnCancel => onCancel;

    protected override void Awake() => ListenToButtons();

    // A view built in code may get its entries after it was created.
    protected override void Start() => ListenToButtons();

    private void ListenToButtons()
    {
        if (listening || popupConfigs.Count == 0) return;
        listening = true;
        var confirms = new List<BinaryPopupConfirmButton>();
        var cancels = new List<BinaryPopupCancelButton>();
        foreach (var config in popupConfigs)
        {
            if (config.confirmButton != null && !confirms.Contains(config.confirmButton)) confirms.Add(config.confirmButton);
            if (config.cancelButton != null && !cancels.Contains(config.cancelButton)) cancels.Add(config.cancelButton);
        }
        foreach (var b in confirms) b.ButtonClickedEvent.RegisterListener(onConfirm.Trigger);
        foreach (var b in cancels) b.ButtonClickedEvent.RegisterListener(onCancel.Trigger);
    }

    /// <summary>Shows the message and the buttons of the intent's entries; an intent without an entry hides them all.</summary>
    public void Init(eBinaryPopupIntent zIntent)
    {
        currentCancelIntent = zIntent;
        foreach (var config in popupConfigs) config.SetVisibility(false);
        foreach (var config in popupConfigs)
        {
            if (config.intent != zIntent) continue;
            config.confirmButton?.Init(zIntent);
            config.cancelButton?.Init(zIntent);
            messageLabel?.SetText(config.messageTextId);
            config.SetVisibility(true);
        }
    }

    public void HandleCancel() => onCancel.Trigger(new BinaryPopupCancelButtonClickedEventArgs(currentCancelIntent));

    public void RefreshView(bool zShow, eBinaryPopupIntent zIntent) => SceneObject.SetActive(zShow);
}
