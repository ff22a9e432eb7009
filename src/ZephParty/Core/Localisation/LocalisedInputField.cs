using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Widgets;

namespace ZephParty.Core.Localisation;

/// <summary>Keeps the default (placeholder) text of the input field on the same object in the current language.</summary>
public class LocalisedInputField : LocalisedElement
{
    public string? defaultValueStringId;
    protected InputField? cachedGuiInput;

    public override string? StringId => defaultValueStringId;

    /// <summary>The input field's label, or none without an input field.</summary>
    public Label? Widget => cachedGuiInput?.Label;

    protected override void Awake() => OnCreate();

    protected virtual void OnCreate()
    {
        cachedGuiInput = GetComponent<InputField>();
        if (cachedGuiInput == null) EngineLog.LogError("Localised input field has no input field widget: " + SceneObject.Name);
    }

    /// <summary>The app's own field shapes right-to-left text as it shows it; a plain field shows its text as it
    /// stands, so the placeholder is prepared here as a label's text would be.</summary>
    public override void HandleNewLocalisedText(string zLocalisedText)
    {
        if (cachedGuiInput == null) return;
        cachedGuiInput.DefaultText = cachedGuiInput is GuiInputFieldView
            ? zLocalisedText
            : RTLHelper.ConvertText(zLocalisedText, RTLHelper.GetLocaleRequiresArabicLabel());
    }
}
