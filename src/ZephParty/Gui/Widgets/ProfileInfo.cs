namespace ZephParty.Gui.Widgets;

/// <summary>A profile's name, for authoring lists.</summary>
public class ProfileInfo
{
    public string name;

    public ProfileInfo(string zName) => name = zName;
}
