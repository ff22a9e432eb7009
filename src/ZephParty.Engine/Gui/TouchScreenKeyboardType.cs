namespace ZephParty.Engine.Gui;

/// <summary>The kind of on-screen keyboard a text field asks the device for; a desktop keyboard ignores it.</summary>
public enum TouchScreenKeyboardType
{
    DEFAULT = 0,
    ASCII = 1,
    NUMBERS_AND_PUNCTUATION = 2,
    URL = 3,
    NUMBER_PAD = 4,
    PHONE_PAD = 5,
    EMAIL_ADDRESS = 6,
}
