/*
 * Pairs each engine key with the window key it is read from, in a table built once, which the
 * input source walks at every sample and also indexes by window key; a key without a pair here is
 * never reported.
 */
using Raylib_cs;
using ZephParty.Engine.Input;

namespace ZephParty.Engine.Raylib;

/// <summary>The engine's keys and the window library's keys they are read from.</summary>
internal static class RaylibKeyMap
{
    /// <summary>
    /// Each window key may appear only once: the input source builds a dictionary keyed by it, and
    /// a duplicate would throw there.
    /// </summary>
    public static readonly (KeyCode Engine, KeyboardKey Window)[] KEYS = Build();

    private static (KeyCode, KeyboardKey)[] Build()
    {
        var list = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right), (KeyCode.UpArrow, KeyboardKey.Up),
            (KeyCode.DownArrow, KeyboardKey.Down), (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
        };
        // Adding i steps the enum's number, so both enums must number these runs consecutively in
        // the same order; i = 2 pairs A + 2 with A + 2.
        for (int i = 0; i < 26; i++) list.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        for (int i = 0; i < 10; i++) list.Add((KeyCode.Keypad0 + i, KeyboardKey.Kp0 + i));
        list.Add((KeyCode.KeypadEnter, KeyboardKey.KpEnter));
        return list.ToArray();
    }
}
