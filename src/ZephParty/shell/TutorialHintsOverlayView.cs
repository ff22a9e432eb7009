/*
 * Shows the hint that matches the state's hint type. RefreshView looks it up in the hints list,
 * then sets the label's text and the container's position.
 */
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Shell;

/// <summary>A short hint over the answer screen; touches go through it to the screen below.</summary>
public class TutorialHintsOverlayView : GuiTransitioningOverlayView<TutorialHintsOverlayState>
{
    public class TutorialHintString
    {
        public TutorialHintsOverlayState.eTutorialHintType type;
        public string stringId = "";
        public Vector3 position;

        public TutorialHintsOverlayState.eTutorialHintType Type => type;
        public string StringId => stringId;
        public Vector3 Position => position;
    }

    public Transform? hintContainer;
    public DynamicLocalisedLabel? hintLabel;
    /// <summary>
    /// Order matters when two entries share a type, as the lookup returns the first.
    /// </summary>
    public List<TutorialHintString> hints = new();

    public override eGuiOverlayType OverlayType => eGuiOverlayType.TUTORIAL_HINTS;

    public override bool IsBlockingInteractionBelow => false;

    /// <summary>
    /// A type without an entry leaves the previous text and position on display.
    /// </summary>
    protected override void RefreshView(TutorialHintsOverlayState zState)
    {
        base.RefreshView(zState);
        var hint = GetHintString(zState.hintType);
        if (hint == null || hintLabel == null) return;
        // Skips work when the label already shows this string; the container therefore moves only
        // together with a change of string id, or not at all when no label is assigned.
        if (hint.stringId == hintLabel.StringId) return;
        hintLabel.SetText(hint.stringId);
        if (hintContainer != null) hintContainer.LocalPosition = hint.position;
    }

    /// <summary>
    /// Linear search by type; null when the list is empty or nothing matches.
    /// </summary>
    public TutorialHintString? GetHintString(TutorialHintsOverlayState.eTutorialHintType zType)
    {
        for (int i = 0; i < hints.Count; i++)
            if (hints[i].type == zType) return hints[i];
        return null;
    }
}
