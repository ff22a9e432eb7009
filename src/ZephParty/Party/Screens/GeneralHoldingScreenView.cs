/*
 * Shows the general holding screen's message over a sunburst. Each refresh hides the message
 * container when the text is null or empty; otherwise it turns on one of two labels, the localised
 * one for a string id or the plain one for display text, and turns the other off. The plain branch
 * remembers its last input and the label text that came of it, so an unchanged message is not
 * converted every refresh. The sunburst is prepared before the first refresh and gets its values
 * set in the last one.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Visuals;

namespace ZephParty.Party.Screens;

/// <summary>Between activities: the shared sunburst and, when there is one, the message (a localised instruction
/// or the console's own text, shown verbatim).</summary>
public class GeneralHoldingScreenView : GuiTransitioningScreenView<GeneralHoldingScreenState>
{
    public SceneObject? messageContainer;
    public GuiLabelTabMo plainLabel = new();
    public DynamicLocalisedLabelTabMo localisedLabel = new();
    public ViewValueSunburstView? sunburstView;

    /// <summary>
    /// Input and outcome of the last conversion, kept as a pair: the first is compared by content,
    /// the second by reference.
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
        messageContainer?.EnsureActive(hasMessage);
        if (hasMessage)
        {
            var localised = localisedLabel.Value;
            var plain = plainLabel.Value;
            if (zState.MessageIsStringId)
            {
                localised?.SceneObject.EnsureActive(true);
                localised?.SetText(zState.Message);
                plain?.SceneObject.EnsureActive(false);
            }
            else
            {
                plain?.SceneObject.EnsureActive(true);
                // The conversion makes new strings: it runs again only for a new text, or when the label was
                // given another text since.
                if (plain != null && (!string.Equals(zState.Message, shownPlainMessage, StringComparison.Ordinal)
                                      || !ReferenceEquals(plain.Text, shownPlainText)))
                {
                    RTLHelper.SetLabelText(zState.Message, plain);
                    shownPlainMessage = zState.Message;
                    // Read back from the label, not taken from the message, since the converted
                    // string can be a different object.
                    shownPlainText = plain.Text;
                }
                localised?.SceneObject.EnsureActive(false);
            }
        }
        sunburstView?.RefreshView(false);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        sunburstView?.SetValues();
    }
}
