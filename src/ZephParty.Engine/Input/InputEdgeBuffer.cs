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
        CopyInto(zFrame.KeysHeld, KeysHeld);
        CopyInto(zFrame.KeysDown, KeysDown);
        CopyInto(zFrame.KeysUp, KeysUp);
        KeysDown.Clear();
        KeysUp.Clear();
    }

    // A set's own enumerator, not UnionWith's boxed one: a held key must not allocate every frame.
    private static void CopyInto(HashSet<KeyCode> zTarget, HashSet<KeyCode> zSource)
    {
        foreach (var k in zSource) zTarget.Add(k);
    }
}
