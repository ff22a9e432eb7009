/*
 * Each frame of a debug build, Update has BuildLines turn the state of SafeMouseInput and
 * TouchInputSingleton into text, then sends the lines one by one to Dbg.Log. BuildLines is static
 * and fills the caller's list, so it also works without the component.
 */
using System.Globalization;
using System.Numerics;
using ZephParty.Core.Logging;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>Writes the mouse and every touch to the debug log each frame.</summary>
public class HalvoInputLogger : Component
{
    private const int MOUSE_BUTTONS = 3;

    /// <summary>
    /// Reused from frame to frame to avoid allocating a new list; BuildLines empties it first.
    /// </summary>
    private readonly List<string> lines = new();

    protected override void Update()
    {
        base.Update();
        // A release build drops every line, so it need not build them.
        if (!Dbg.IsDebugBuild) return;
        foreach (var line in BuildLines(lines)) Dbg.Log(line);
    }

    /// <summary>This frame's lines, mouse first, into the list given (cleared first).</summary>
    public static List<string> BuildLines(List<string> zLines)
    {
        zLines.Clear();
        zLines.Add("MOUSE pos=" + Format(SafeMouseInput.mousePosition));
        // Buttons 0 to 2 are reported even when idle, so a frame with no touches gives five lines
        // and one with two touches gives seven.
        for (int b = 0; b < MOUSE_BUTTONS; b++)
            zLines.Add("[Mouse" + b.ToString(CultureInfo.InvariantCulture) + "] dwn=" + SafeMouseInput.GetMouseButton(b)
                       + " dwnThisUpdate=" + SafeMouseInput.GetMouseButtonDown(b) + " upThisUpdate=" + SafeMouseInput.GetMouseButtonUp(b));
        var touches = TouchInputSingleton.touches;
        zLines.Add("TOUCHES (" + touches.Length.ToString(CultureInfo.InvariantCulture) + ")");
        foreach (var t in touches)
            zLines.Add("[Touch" + t.fingerId.ToString(CultureInfo.InvariantCulture) + "] phs=" + t.phase + " pos=" + Format(t.position));
        return zLines;
    }

    /// <summary>
    /// One decimal in the invariant culture: 12.34 prints as 12.3, and a decimal comma can't blur
    /// into the separators.
    /// </summary>
    private static string Format(Vector3 zV)
        => "(" + zV.X.ToString("F1", CultureInfo.InvariantCulture) + ", " + zV.Y.ToString("F1", CultureInfo.InvariantCulture)
           + ", " + zV.Z.ToString("F1", CultureInfo.InvariantCulture) + ")";

    private static string Format(Vector2 zV)
        => "(" + zV.X.ToString("F1", CultureInfo.InvariantCulture) + ", " + zV.Y.ToString("F1", CultureInfo.InvariantCulture) + ")";
}
