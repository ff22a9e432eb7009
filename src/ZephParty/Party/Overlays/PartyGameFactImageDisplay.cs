using System.Globalization;
using ZephParty.Gui.Visuals;

namespace ZephParty.Party.Overlays;

/// <summary>One picture of the fact scroll: "Scroll/QOR_scroll_" and its number.</summary>
public class PartyGameFactImageDisplay : ControlledImageDisplay
{
    public const string PATH_TO_FOLDER_IN_CONTROLLED_IMAGES = "Scroll";
    public const string BASE_IMAGE_NAME_PREFIX = "QOR_scroll_";

    public int scrollNumber = 1;

    public static string BuildPath(int zScrollNumber)
        => PATH_TO_FOLDER_IN_CONTROLLED_IMAGES + "/" + BASE_IMAGE_NAME_PREFIX + zScrollNumber.ToString(CultureInfo.InvariantCulture);

    // Refreshed every frame the fact shows: the path is built again only for another scroll number.
    private string? builtPath;
    private int builtPathNumber;

    /// <summary>Loads only when the path changes.</summary>
    public void RefreshView()
    {
        if (builtPath == null || builtPathNumber != scrollNumber)
        {
            builtPath = BuildPath(scrollNumber);
            builtPathNumber = scrollNumber;
        }
        DisplayImage(builtPath);
    }
}
