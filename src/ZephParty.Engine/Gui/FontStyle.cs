/*
 * Numbers four styles from 0, so BoldAndItalic equals Bold | Italic.
 */
namespace ZephParty.Engine.Gui;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
