using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;

namespace ZephParty.Debug.LocPreview;

/// <summary>Sits on a text label of a real screen and, while a preview runs, would put the matching text of the
/// current preview item on it. In this build it only registers with the manager; its late hook writes nothing.</summary>
public abstract class LocalisationPreviewLabel<ItemType> : RegisteringLocalisationPreviewElement where ItemType : PreviewableItem
{
    protected Label? label;
    protected LocalisedLabel? localisedLabel;

    protected override void Awake()
    {
        label = SceneObject.GetComponent<Label>();
        localisedLabel = SceneObject.GetComponent<LocalisedLabel>();
    }

    protected override void LateUpdate() { }

    public abstract string GetPreviewStringFromItem(ItemType zItem);

    public bool TryToDisplayPreviewContentIfPreviewing()
    {
        var manager = DebugLocalisationPreviewManager.Instance;
        if (manager == null || !manager.IsPreviewing) return false;
        TryToDisplayPreviewContent();
        return true;
    }

    public void TryToDisplayPreviewContent()
    {
        if (DebugLocalisationPreviewManager.Instance?.GetCurrentItem() is not ItemType item) return;
        var text = GetPreviewStringFromItem(item);
        if (!string.IsNullOrEmpty(text)) ForceTextOntoLabel(text);
    }

    public void ForceTextOntoLabel(string zText) => RTLHelper.SetLabelText(zText, label);

    public void ConfigureLocalisedLabel(bool zOverridingLabelText)
    {
        if (localisedLabel == null) return;
        if (zOverridingLabelText)
        {
            localisedLabel.Enabled = false;
            return;
        }
        if (localisedLabel.Enabled) return;
        localisedLabel.Enabled = true;
        localisedLabel.ForceRefreshNextUpdate(true);
    }

    /// <summary>The answer place of the nearest answer button around the label, 0 without one.</summary>
    protected int FindAnswerPlace()
        => SceneObject.GetComponentInParent<ZephParty.Activities.PowerPlays.TriviaAnswerPowerPlayButton>()?.AnswerId ?? 0;
}
