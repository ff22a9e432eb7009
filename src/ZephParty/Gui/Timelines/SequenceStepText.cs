/*
 * Builds the name fragments that steps join into their descriptions, with placeholder text for
 * missing objects and clips.
 */
using System.Text;
using ZephParty.Engine.Animation;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Pieces of the steps' one-line descriptions.</summary>
internal static class SequenceStepText
{
    public const string NONE = " NONE ";

    /// <summary>Each object's name followed by ", ".</summary>
    public static string Names(List<SceneObject?> zObjects)
    {
        var sb = new StringBuilder();
        // The separator also follows the last name: an object A and a null entry give "A, null, ".
        foreach (var o in zObjects) sb.Append(o?.Name ?? "null").Append(", ");
        return sb.ToString();
    }

    /// <summary>
    /// Falls back to NONE when the player is null or dead, or has no clip.
    /// </summary>
    public static string ClipName(AnimationPlayer? zAnimation) => zAnimation is { IsAlive: true, Clip: { } clip } ? clip.name : NONE;
}
