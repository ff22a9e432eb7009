/*
 * Shows an optional message over a sunburst. Each refresh reads the message from the screen state
 * and uses one of two labels, the localised one for a string id and the plain one for literal
 * text, hiding the other. The sunburst is driven alongside through its own first, repeated and
 * last calls.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Scenes;

/// <summary>Between activities: the shared sunburst and, when there is one, the message (a localised instruction
/// or the console's own text, shown verbatim).</summary>
public class GeneralHoldingScreenView : GuiTransitioningScreenView<GeneralHoldingScreenState>
{
    public SceneObject? messageContainer;
    public GuiLabelTabMo plainLabel = new();
    public DynamicLocalisedLabelTabMo localisedLabel = new();
    public ViewValueSunburstView? sunburstView;

    /// <summary>
    /// Source message last converted, kept beside the label's resulting text because the conversion
    /// may return a different string.
    /// </summary>
    private string? shownPlainMessage;
    private string? shownPlainText;

    public override eGuiScreenType ScreenType => eGuiScreenType.GENERAL_HOLDING;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        sunburstView?.BeforeFirstRefresh(true, false, true);
    }

    protected override void RefreshView(GeneralHoldingScreenState zState)
    {
        base.RefreshView(zState);
        bool hasMessage = !string.IsNullOrEmpty(zState.Message);
        // An empty or null message hides the container only; the labels keep their text and
        // visibility.
        if (messageContainer != null && messageContainer.ActiveSelf != hasMessage) messageContainer.SetActive(hasMessage);
        if (hasMessage)
        {
            var localised = localisedLabel.Value;
            var plain = plainLabel.Value;
            if (zState.MessageIsStringId)
            {
                SetShown(localised?.SceneObject, true);
                // Runs at every refresh, with no cached comparison like the plain branch has.
                localised?.SetText(zState.Message);
                SetShown(plain?.SceneObject, false);
            }
            else
            {
                SetShown(plain?.SceneObject, true);
                // The conversion makes new strings: it runs again only for a new text, or when the label was
                // given another text since.
                if (plain != null && (!string.Equals(zState.Message, shownPlainMessage, StringComparison.Ordinal)
                                      || !ReferenceEquals(plain.Text, shownPlainText)))
                {
                    RTLHelper.SetLabelText(zState.Message, plain);
                    shownPlainMessage = zState.Message;
                    // Must be read back after the conversion, since the check above compares this
                    // very reference with the label's text.
                    shownPlainText = plain.Text;
                }
                SetShown(localised?.SceneObject, false);
            }
        }
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }

    private static void SetShown(SceneObject? zObject, bool zShown)
    {
        // SetActive is called only on a real change; a missing object is ignored.
        if (zObject != null && zObject.ActiveSelf != zShown) zObject.SetActive(zShown);
    }
}
