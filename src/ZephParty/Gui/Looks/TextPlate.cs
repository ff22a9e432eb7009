using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Looks;

/// <summary>The dark see-through plate behind a label that stands on a coloured backdrop, kept to the size of the
/// text as it is laid out (its locale's length, its wrapped lines, its shrunk size) with a margin round it. It
/// fades with the label's alpha and is not drawn while the label has no text.</summary>
public class TextPlate : Component
{
    /// <summary>Margin round the text, in shares of the type's size.</summary>
    public const float SIDE_MARGIN = 0.6f, TOP_MARGIN = 0.3f;

    public Label? label;
    public Sprite? plate;
    public Color colour = ShellLook.TEXT_PLATE;

    protected override void LateUpdate() => Fit();

    /// <summary>Sizes the plate to the label's text now.</summary>
    public void Fit()
    {
        if (label == null || plate == null) return;
        var size = label.PrintedSize;
        bool shown = size.X > 0f && size.Y > 0f;
        var wanted = colour.WithAlpha(shown ? colour.a * label.Color.a : 0f);
        if (plate.Color != wanted) plate.Color = wanted;
        if (!shown) return;
        float type = label.FinalFontSize;
        int width = (int)MathF.Ceiling(size.X + 2f * SIDE_MARGIN * type), height = (int)MathF.Ceiling(size.Y + 2f * TOP_MARGIN * type);
        if (plate.Width != width || plate.Height != height) plate.SetDimensions(width, height);
    }
}
