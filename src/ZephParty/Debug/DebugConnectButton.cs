using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>A button whose label moves on through a list each time it is enabled.</summary>
public class DebugConnectButton : Component
{
    public List<string> labels = new();
    public Label? label;
    public int index;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (labels.Count == 0) return;
        if (index < 0 || index >= labels.Count) index = 0;
        if (label != null) label.Text = labels[index];
        index = (index + 1) % labels.Count;
    }
}
