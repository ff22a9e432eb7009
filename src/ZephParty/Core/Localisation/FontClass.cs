using ZephParty.Engine.Gui;

namespace ZephParty.Core.Localisation;

/// <summary>A font family: its normal font and the broad-support font that some locales use instead.</summary>
public sealed class FontClass
{
    public GuiFont? font;
    public GuiFont? broadSupportFont;
    public List<LocaleCode> localesDefaultingToBroad = new();
}
