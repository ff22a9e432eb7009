/*
 * Switches the sign, its overlay and the text tint from two flags given at each refresh, and keeps
 * no state of its own.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.PassPlay.TeamSelect;

/// <summary>The "taken" sign over a character that the other team holds.</summary>
public class PassPlayTeamSelectCharacterReservedView : Component
{
    public SceneObject? reservedContainer;
    public Widget? reservedSignOverlay;
    public Label? reservedText;
    public Color notSelectedReservedTextTint = new(1f, 1f, 1f, 0.6f);
    public Color selectedReservedTextTint = Color.White;

    public bool IsShown => reservedContainer?.ActiveSelf ?? false;

    /// <summary>
    /// Hides the sign until the first RefreshView decides.
    /// </summary>
    public void BeforeFirstRefresh() => reservedContainer?.SetActive(false);

    /// <summary>
    /// Reserved and transparent shows the sign with its overlay and the faded text; reserved alone
    /// shows it without the overlay and in the selected tint. Not reserved hides both, whatever
    /// zTransparent says.
    /// </summary>
    public void RefreshView(bool zReserved, bool zTransparent)
    {
        reservedContainer?.SetActive(zReserved);
        reservedSignOverlay?.SceneObject.SetActive(zReserved && zTransparent);
        if (reservedText != null) reservedText.Color = zReserved && zTransparent ? notSelectedReservedTextTint : selectedReservedTextTint;
    }
}
