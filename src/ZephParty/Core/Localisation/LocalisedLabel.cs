/*
 * Applies each refreshed text to a label found once at creation. The base class decides when to
 * refresh and calls HandleNewLocalisedText, which corrects the font, adds underline markers if
 * wanted, passes the text through RTLHelper and marks the layout dirty. Subclasses supply the
 * string id.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Layout;

namespace ZephParty.Core.Localisation;

/// <summary>Keeps the label on the same object showing its string id's text in the right font and direction.</summary>
public abstract class LocalisedLabel : LocalisedElement
{
    protected Label? cachedGuiLabel;
    protected GuiLayoutElement? cachedLayoutElement;
    /// <summary>
    /// Not among the values polled for a refresh, so a change shows only at the next one;
    /// ForceRefreshNextUpdate(true) brings that about.
    /// </summary>
    public bool underline;

    public Label? Widget => cachedGuiLabel;

    protected override void Awake() => OnCreate();

    /// <summary>The creation step: finds the label and the layout element of the object.</summary>
    protected virtual void OnCreate()
    {
        cachedGuiLabel = GetComponent<Label>();
        if (cachedGuiLabel == null) EngineLog.LogError("Localised label has no label widget: " + SceneObject.Name);
        cachedLayoutElement = GetComponent<GuiLayoutElement>();
    }

    public override void HandleNewLocalisedText(string zLocalisedText)
    {
        if (cachedGuiLabel == null) return;
        EnsureFontCorrectForCurrentLocale();
        // The markers go in before SetLabelText, so they are part of the text it handles.
        var text = underline ? DruxRTLTextSpecialCases.UnderlineReplaceStart + zLocalisedText + DruxRTLTextSpecialCases.UnderlineReplaceEnd : zLocalisedText;
        RTLHelper.SetLabelText(text, cachedGuiLabel);
        cachedLayoutElement?.FlagAsDirtySinceLastLayout();
    }

    public void EnsureFontCorrectForCurrentLocale()
    {
        var provider = LocalisationFontProvider.Instance;
        var manager = LocalisationManager.Instance;
        if (cachedGuiLabel == null || provider == null || manager == null) return;
        var font = provider.GetCorrectFont(manager.CurrentLocale, cachedGuiLabel.Font);
        // Null means the provider has no font to offer, and the label keeps its own.
        if (font != null && font != cachedGuiLabel.Font) cachedGuiLabel.Font = font;
    }
}
