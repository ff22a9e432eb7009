/*
 * Hooks a per-character check into an input field's validator list for as long as the component
 * exists. Awake adds it and OnDestroy takes it out; in between, each call tests the leading-space
 * rule first, then the font rule, and either returns the character unchanged or '\0'.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Refuses typed characters: spaces before all visible text, and, when asked, characters the input's
/// label font cannot draw.</summary>
public class InputFieldValidator : Component
{
    public InputField? inputField;
    public bool removeLeadingSpaces;
    public bool removeCharactersNotInFont;
    private InputValidator? registered;

    protected override void Awake()
    {
        base.Awake();
        inputField ??= GetComponent<InputField>();
        if (inputField != null)
        {
            // Kept in a field so OnDestroy removes the same delegate; it stays null when no input
            // field was found.
            registered = ValidateNewCharacter;
            inputField.Validators.Add(registered);
        }
    }

    protected override void OnDestroy()
    {
        if (inputField != null && registered != null) inputField.Validators.Remove(registered);
        base.OnDestroy();
    }

    /// <summary>The character to insert, or '\0' to refuse it.</summary>
    public char ValidateNewCharacter(string zExistingText, int zNewCharacterIndex, char zCharToAdd)
    {
        if (removeLeadingSpaces && CheckIfCharacterIsLeadingSpace(zExistingText, zNewCharacterIndex, zCharToAdd)) return '\0';
        if (!removeCharactersNotInFont) return zCharToAdd;
        var label = inputField?.Label;
        if (label == null) return '\0';
        // Runs before label.Font is read, so the check uses the font the label has after this
        // call.
        RTLHelper.EnsureCorrectAlignmentAndWrappingAndFont(label, LocalisationManager.Instance?.CurrentLocaleRequiresRTL ?? false);
        return CheckIfFontContainsCharacter(label.Font, zCharToAdd) ? zCharToAdd : '\0';
    }

    public static bool CheckIfCharacterIsLeadingSpace(string? zExistingText, int zNewCharacterIndex, char zCharToAdd)
    {
        if (zCharToAdd != ' ') return false;
        var text = zExistingText ?? "";
        // The first non-space at i decides: with "  ab" (i = 2) a space at index 2 is refused, at
        // index 3 accepted. Empty or all-space text refuses every space.
        for (int i = 0; i < text.Length; i++)
            if (text[i] != ' ') return i >= zNewCharacterIndex;
        return true;
    }

    public static bool CheckIfFontContainsCharacter(GuiFont? zFont, char zCharacter)
    {
        if (zFont == null) return false;
        var provider = FontInformationProvider.Instance;
        return provider == null ? zFont.HasCharacter(zCharacter) : provider.DoesFontContainCharacter(zFont, zCharacter);
    }
}
