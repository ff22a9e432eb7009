using System.Globalization;
using ZephParty.Gui.Visuals;

namespace ZephParty.Scenes;

/// <summary>One picture of the fact scroll: "Scroll/QOR_scroll_" and its number.</summary>
public class PartyGameFactImageDisplay : ControlledImageDisplay
{
    public const string PATH_TO_FOLDER_IN_CONTROLLED_IMAGES = "Scroll";
    public const string BASE_IMAGE_NAME_PREFIX = "QOR_scroll_";

    public int scrollNumber = 1;

    public static string BuildPath(int zScrollNumber)
        => PATH_TO_FOLDER_IN_CONTROLLED_IMAGES + "/" + BASE_IMAGE_NAME_PREFIX + zScrollNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>Loads only when the path changes.</summary>
    public void RefreshView() => DisplayImage(BuildPath(scrollNumber));
}
