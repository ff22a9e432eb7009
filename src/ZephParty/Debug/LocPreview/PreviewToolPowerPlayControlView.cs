/*
 * Keeps a local count for one power play and passes it on to the preview override whenever a
 * button is pressed. Both buttons go through ApplyCount, which holds the range. The label is
 * written separately in Refresh, which PreviewToolPowerPlayAreaView calls while the controls are
 * shown.
 */
using System.Globalization;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Messages;

namespace ZephParty.Debug.LocPreview;

/// <summary>Plus and minus for one power play's count in the preview, 0 to 5.</summary>
public class PreviewToolPowerPlayControlView : Component
{
    public const int MAX_COUNT = 5;

    /// <summary>
    /// Tells the override which power play the count belongs to; it starts as kInvalid, so it has
    /// to be set for each control.
    /// </summary>
    public PowerPlay.PowerType powerPlay = PowerPlay.PowerType.kInvalid;
    public Label? valueLabel;
    public GuiSimpleButtonView? lessButton;
    public GuiSimpleButtonView? moreButton;
    private int currentNum;

    public int CurrentNum => currentNum;

    protected override void Awake()
    {
        lessButton?.ButtonClickedEvent.RegisterListener(HandleLessPressed);
        moreButton?.ButtonClickedEvent.RegisterListener(HandleMorePressed);
    }

    public void HandleLessPressed() => ApplyCount(currentNum - 1);

    public void HandleMorePressed() => ApplyCount(currentNum + 1);

    private void ApplyCount(int zCount)
    {
        // Clamping lets the handlers step blindly: 5 + 1 gives 6 and is stored as 5, 0 - 1 is
        // stored as 0. The number is sent on even when the clamp leaves it unchanged.
        currentNum = Math.Clamp(zCount, 0, MAX_COUNT);
        DebugLocalisationPreviewPowerPlayOverride.Instance?.SetPowerPlayNumber(powerPlay, currentNum);
    }

    public void Refresh()
    {
        if (valueLabel != null) valueLabel.Text = currentNum.ToString(CultureInfo.InvariantCulture);
    }
}
