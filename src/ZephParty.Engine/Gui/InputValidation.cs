namespace ZephParty.Engine.Gui;

/// <summary>Built-in character rules of input fields.</summary>
public enum InputValidation
{
    None,
    Integer,
    Float,
    Alphanumeric,
    /// <summary>Letters, digits and single spaces; no leading space.</summary>
    Name,
}
