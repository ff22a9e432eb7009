using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;

namespace ZephParty.Party.Overlays;

/// <summary>The fact's text on the scroll, and the scroll's pictures.</summary>
public class PartyGameFactOverlayFactVisualView : Component
{
    public DynamicLocalisedLabel? factLabel;
    public List<PartyGameFactImageDisplay> images = new();

    public void RefreshView(string? zFactStringId)
    {
        factLabel?.SetText(zFactStringId);
        for (int i = 0; i < images.Count; i++) images[i].RefreshView();
    }
}
