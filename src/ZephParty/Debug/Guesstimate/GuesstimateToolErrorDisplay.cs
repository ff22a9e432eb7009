using ZephParty.Core.Logging;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Marks where the tool's last log lines go; it has no behaviour of its own.</summary>
public class GuesstimateToolErrorDisplay : Component
{
    public Widget? area;
    public LogQuietLogger? logger;
    public float logHeight = 15.0f;
    public int numLogs = 2;
}
