namespace ZephParty.Engine.Gui;

/// <summary>Decides a typed character: the character to insert (possibly another one), or '\0' to refuse it.</summary>
public delegate char InputValidator(string zText, int zCharIndex, char zAddedChar);
