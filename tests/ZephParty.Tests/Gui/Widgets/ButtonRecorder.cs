/*
 * Registers listeners for press, release and click that append to one list, so a test can check
 * order as well as number; the returned list keeps growing with later notifications.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

/// <summary>A simple button whose notifications are written down in order.</summary>
public static class ButtonRecorder
{
    public static List<string> Record(GuiSimpleButtonView zButton)
    {
        var seen = new List<string>();
        zButton.ButtonPressedEvent.RegisterListener(() => seen.Add("pressed"));
        zButton.ButtonReleasedEvent.RegisterListener(() => seen.Add("released"));
        zButton.ButtonClickedEvent.RegisterListener(() => seen.Add("clicked"));
        return seen;
    }
}
