using ZephParty.Core.Textures;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Party;

namespace ZephParty.Debug.Cheats;

/// <summary>
/// A debug block of colours: the console's last colour message (first column) and the tints of the current
/// question colour (last columns), published to the debug image registry.
/// </summary>
public class CheatColourMessageVisual : Component
{
    public const string IMAGE_LABEL = CheatPaths.DRUX_COLOUR_CHEAT_BLOCK_IMAGE;

    // The colour relay overwrites these with each console colour message.
    public static Color background = Color.White;
    public static Color primary = Color.White;
    public static Color secondary = Color.White;

    public int texWidth = 256;
    public int texHeight = 256;
    public Texture2D? tex;
    private BitmapTextureHolder? holder;

    protected override void Start()
    {
        tex = new Texture2D(texWidth, texHeight, TextureFormat.RGBA32, false);
        holder = new BitmapTextureHolder(tex, IMAGE_LABEL);
        StaticCheatObject.RegisterForCheat(CheatPaths.DRUX_UPDATE_COLOUR_CHEAT, Repaint);
        StaticImageObject.RegisterImage(IMAGE_LABEL, () => holder);
    }

    public void Repaint()
    {
        if (tex == null) return;
        int d = texWidth / 4;
        if (d <= 0) return;
        int k = 0;
        for (int y = 0; y < texHeight; y += d) Fill(0, y, d, MessagePick(k++));
        var setting = CurrentColourSetting();
        int j = 0;
        for (int x = 2 * d; x < texWidth; x += d)
            for (int y = 0; y < texHeight; y += d)
                Fill(x, y, d, setting == null ? Color.Magenta : StatePick(setting, j++));
        tex.Apply();
    }

    private static Color MessagePick(int zPick) => zPick switch
    {
        0 => primary,
        1 => background,
        2 => secondary,
        _ => Color.Black,
    };

    public static Color StatePick(PartyGameColourSetting zSetting, int zPick) => zPick switch
    {
        0 => zSetting.PlainBackgroundTint,
        1 => zSetting.FirstBackgroundTint,
        2 => zSetting.SecondBackgroundTint,
        3 => zSetting.HightlightTint,
        4 => zSetting.FirstBackgroundTintDarker,
        5 => zSetting.SecondBackgroundTintDarker,
        6 => zSetting.PowerPlaySelectSlotTint,
        7 => zSetting.ServerColour,
        _ => Color.Black,
    };

    private static PartyGameColourSetting? CurrentColourSetting()
    {
        if (!PartyStateEnquiries.IsInGame()) return null;
        var playing = PartyStateObtainer.ObtainGamePlayingState(false);
        var colour = playing?.QuestionColourState.CurrentColour ?? Party.Messages.NetworkLibrary.ePartyGameColour.NONE;
        return PartyGameColourProvider.Instance?.GetColoursByType(colour);
    }

    // Clipped to the texture, so a size that is not a multiple of four leaves no block half outside.
    private void Fill(int zX, int zY, int zSize, Color zColour)
    {
        int w = Math.Min(zSize, texWidth - zX);
        int h = Math.Min(zSize, texHeight - zY);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                tex!.SetPixel(zX + x, zY + y, zColour);
    }
}
