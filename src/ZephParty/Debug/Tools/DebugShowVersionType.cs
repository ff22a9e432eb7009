/*
 * Writes the debug prefix, the version mark and the app version into the label once at start; a
 * later change is not picked up.
 */
using ZephParty.Core.App;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>Shows the app version as a debug text.</summary>
public class DebugShowVersionType : Component
{
    public const string VERSION_TEXT = "v.";
    public Label? versionLabel;

    protected override void Start()
    {
        if (versionLabel != null) versionLabel.Text = DisplayTextConstants.DEBUG_PREFIX + VERSION_TEXT + VersionUtil.AppVersion;
    }
}
