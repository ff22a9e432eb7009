using ZephParty.Debug.Cheats;

namespace ZephParty.Debug.LocPreview;

/// <summary>A scene element that registers with the preview manager while it is enabled.</summary>
public abstract class RegisteringLocalisationPreviewElement : RegisteringMember<RegisteringLocalisationPreviewElement>
{
    public abstract PreviewableItemDefinition GetItemDefinition();

    protected override RegisteringLocalisationPreviewElement? LocateRegistrant() => this;

    protected override IRegistry<RegisteringLocalisationPreviewElement>? LocateRegistry() => DebugLocalisationPreviewManager.Instance;
}
