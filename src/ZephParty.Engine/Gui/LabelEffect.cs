/*
 * Choices of text effect for a label; None is zero, so an unset field means no effect.
 */
namespace ZephParty.Engine.Gui;

public enum LabelEffect
{
    None,
    Shadow,
    Outline,
    Outline8,
}
