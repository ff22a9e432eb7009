using System.Numerics;

namespace ZephParty.Engine.Input;

/// <summary>The mouse and key state a source gathers between two polls, edges included, and hands to the next
/// frame: held state carries over, edges and scroll are handed over once.</summary>
internal sealed class InputEdgeBuffer
{
    public readonly bool[] Held = new bool[3];
    public readonly bool[] Down = new bool[3];
    public readonly bool[] Up = new bool[3];
    public readonly HashSet<KeyCode> KeysHeld = new();
    public readonly HashSet<KeyCode> KeysDown = new();
    public readonly HashSet<KeyCode> KeysUp = new();
    public Vector2 Mouse;
    public Vector2 Scroll;

    public void Flush(InputFrame zFrame)
    {
        zFrame.MousePosition = Mouse;
        zFrame.MouseScrollDelta = Scroll;
        Scroll = Vector2.Zero;
        for (int i = 0; i < 3; i++)
        {
            zFrame.MouseHeld[i] = Held[i];
            zFrame.MouseDown[i] = Down[i];
            zFrame.MouseUp[i] = Up[i];
        }
        Array.Clear(Down);
        Array.Clear(Up);
        zFrame.KeysHeld.Clear();
        zFrame.KeysHeld.UnionWith(KeysHeld);
        zFrame.KeysDown.UnionWith(KeysDown);
        zFrame.KeysUp.UnionWith(KeysUp);
        KeysDown.Clear();
        KeysUp.Clear();
    }
}
