using ZephParty.Engine.Gui;
using ZephParty.Engine.Platform;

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

    public override void HandleNewLocalisedText(string zLocalisedText)
    {
        if (cachedGuiInput != null) cachedGuiInput.DefaultText = zLocalisedText;
    }
}
