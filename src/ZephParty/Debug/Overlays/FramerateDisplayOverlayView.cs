/*
 * Copies the rates of a FramerateDisplayOverlayState into four labels on each refresh, working out
 * the frame times from those rates. All the values pass through one helper, which formats them and
 * skips missing labels.
 */
using ZephParty.Debug.Tools;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.Debug.Overlays;

/// <summary>The frame-rate read-out: smoothed and literal rates and their frame times, as whole numbers.</summary>
public class FramerateDisplayOverlayView : GuiGenericOverlayView<FramerateDisplayOverlayState>
{
    public Label? framerateLabel;
    public Label? literalframerateLabel;
    public Label? deltatimelabel;
    public Label? literaldeltatimelabel;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.FRAMERATE_DISPLAY;

    protected override void RefreshView(FramerateDisplayOverlayState zState)
    {
        base.RefreshView(zState);
        Set(framerateLabel, zState.SmoothedFrameRate);
        Set(literalframerateLabel, zState.Framerate);
        // Same formula as the state's SmoothedDeltaTime, so a change to one needs the other
        // changed too.
        Set(deltatimelabel, 1000f / zState.SmoothedFrameRate);
        Set(literaldeltatimelabel, 1000f / zState.Framerate);
    }

    public static string WholeNumber(float zValue) => DebugNumberText.WholeNumber(zValue);

    private static void Set(Label? zLabel, float zValue)
    {
        if (zLabel == null) return;
        // Formatting comes before the comparison, so rates that give the same whole number do not
        // assign the label again.
        var text = WholeNumber(zValue);
        if (zLabel.Text != text) zLabel.Text = text;
    }
}
