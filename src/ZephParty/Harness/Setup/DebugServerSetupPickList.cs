using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Harness.Setup;

/// <summary>A list of texts of which one is chosen; its label shows the choice. A click steps to the next item.</summary>
public class DebugServerSetupPickList : Component
{
    public readonly List<string> items = new();
    public Label? label;

    private readonly WrappedEvent<string> valueChanged = new();
    private string value = "";

    public IListenableEvent<string> ValueChanged => valueChanged;

    /// <summary>The chosen text; it may be one that is not among the items.</summary>
    public string Value => value;

    public void Select(string zValue, bool zNotify)
    {
        value = zValue ?? "";
        if (label != null) label.Text = value;
        if (zNotify) valueChanged.Trigger(value);
    }

    /// <summary>Steps to the next item, wrapping, and notifies.</summary>
    public void SelectNext()
    {
        if (items.Count == 0) return;
        int i = items.IndexOf(value);
        Select(items[(i + 1) % items.Count], true);
    }
}
