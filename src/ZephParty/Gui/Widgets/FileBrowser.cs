namespace ZephParty.Gui.Widgets;

/// <summary>Placeholder kept for scene references; it has no behaviour.</summary>
public class FileBrowser
{
    public FileBrowser() { }
}
