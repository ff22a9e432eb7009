using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Looks;

namespace ZephParty.Activities.Trivia;

/// <summary>The pictures of the power play effects on the trivia answer screen (drawn by tools/power-play-effects/draw.cs
/// and packaged under assets/PowerPlayEffects), loaded on first use, and the effects' colours. A missing picture is
/// logged and stands in as a small clear texture, so the effect still works, unseen.</summary>
public static class PowerPlayEffectLook
{
    // Ice and paint are drawn for one to MAX_ICE_LAYERS and MAX_PAINT_LAYERS layers: at least the count the screen
    // takes (PartyTriviaQuestionController.MAX_LAYERED_COUNT). CRACK_STAGES is the stage count in the cracks'
    // picture; the taps of a layer spread over them (TriviaAnswerFreezeCrackPowerPlayView).
    public const int MAX_ICE_LAYERS = 5, BOMB_FRAMES = 4, ICE_CHUNK_KINDS = 3, CRACK_STAGES = 4;
    public const string FOLDER = "PowerPlayEffects", ICE = "ice_", CRACKS = "cracks", PAINT = "paint_", PAINT_NORMAL = "paintNormal_", SPLAT = "splat_";
    public const string BOMB_FRAME = "bomb_", BOMB_BADGE = "bombBadge", BURST = "burst", SMOKE = "smoke", FLASH = "flash", CHUNK = "iceChunk_";
    public const int MAX_PAINT_LAYERS = 5, CRITTER_KINDS = 5, DECORATIONS = 3;
    // A coat's picture: its body, the answer's box, fills it from side to side between these rows (counted from the
    // bottom); blobs above and drips below lie over the gaps between answers.
    public const int PAINT_WIDTH = 256, PAINT_HEIGHT = 112, PAINT_BODY_BOTTOM = 24, PAINT_BODY_TOP = 99;
    public const string CONCEALER_SMALL = "concealS", CONCEALER_MEDIUM = "concealM", CONCEALER_LARGE = "concealL", CRITTER = "critter_",
        RIBBON = "ribbon", DECORATION = "concealDeco_", FROZEN = "_Frozen";

    /// <summary>One paint colour per layer.</summary>
    public static readonly Color[] PAINT_COLOURS =
    {
        ShellLook.Hex(0xFF3E9A), ShellLook.Hex(0x5BD93B), ShellLook.Hex(0xFF8A1F), ShellLook.Hex(0x9B4DFF), ShellLook.Hex(0x1FD3C6),
    };

    /// <summary>How far apart (in the weighted distance of 0 to 255 channels) a paint colour and the background behind
    /// it must be to read; and the shade that darkens a paint too close to its background.</summary>
    public const float PAINT_BACKGROUND_DISTANCE = 150f;
    public static readonly Color FAINT_PAINT_SHADE = new(0.55f, 0.55f, 0.55f, 1f);

    /// <summary>Whether paint of this colour stands out from the background: a colour distance weighted as the eye
    /// sees it (green counts most, red more in reds, blue more in blues).</summary>
    public static bool PaintReadsOn(Color zPaint, Color zBackground)
    {
        float r = (zPaint.r + zBackground.r) * 0.5f * 255f;
        float dr = (zPaint.r - zBackground.r) * 255f, dg = (zPaint.g - zBackground.g) * 255f, db = (zPaint.b - zBackground.b) * 255f;
        float distance = MathF.Sqrt((2f + r / 256f) * dr * dr + 4f * dg * dg + (2f + (255f - r) / 256f) * db * db);
        return distance >= PAINT_BACKGROUND_DISTANCE;
    }

    /// <summary>The concealers' colours for the answer's looks.</summary>
    public static readonly Color CONCEAL_NORMAL = ShellLook.Hex(0x7B5CFF), CONCEAL_TOGGLED = Color.White, CONCEAL_CORRECT = ShellLook.Hex(0x8CE071),
        CONCEAL_DISABLED = new(0.55f, 0.55f, 0.6f, 0.6f), CONCEAL_FROZEN = new(0.85f, 0.95f, 1f, 1f);

    /// <summary>One per attacker of a bomb power play, in the order the attackers come.</summary>
    public static readonly Color[] ATTACKER_TINTS =
    {
        ShellLook.Hex(0xFF5A5F), ShellLook.Hex(0x1FA2FF), ShellLook.Hex(0x8CE071), ShellLook.Hex(0xFFB400),
        ShellLook.Hex(0xB45CFF), ShellLook.Hex(0x00A699), ShellLook.Hex(0xFF7BD5), ShellLook.Hex(0xFF8A1F),
        ShellLook.Hex(0x4DE3FF), ShellLook.Hex(0xF5F5F5), ShellLook.Hex(0x6B7CFF), ShellLook.Hex(0xD9FF3F),
    };

    private static GuiAtlas? atlas, concealAtlas;
    private static Texture2D[]? paint, paintNormals, splats;
    private static Texture2D[]? ice;
    private static Texture2D? crack;

    /// <summary>Bomb frames, badge, burst, smoke, tap flash and ice chunks.</summary>
    public static GuiAtlas Atlas => atlas ??= Pack("powerPlayEffects",
        Enumerable.Range(0, BOMB_FRAMES).Select(zF => BOMB_FRAME + zF).Concat(new[] { BOMB_BADGE, BURST, SMOKE, FLASH })
            .Concat(Enumerable.Range(0, ICE_CHUNK_KINDS).Select(zK => CHUNK + zK)), _ => 0);

    /// <summary>Element k - 1 is the ice with k whole layers left.</summary>
    public static IReadOnlyList<Texture2D> IceLayers => ice ??= Enumerable.Range(1, MAX_ICE_LAYERS).Select(zK => Load(ICE + zK)).ToArray();

    /// <summary>Red holds the stage (a quarter per stage) at which each crack pixel shows.</summary>
    public static Texture2D Cracks => crack ??= Load(CRACKS);

    /// <summary>Element i is the paint of layer i; the normal maps and splats run parallel.</summary>
    public static IReadOnlyList<Texture2D> PaintLayers => paint ??= Enumerable.Range(0, MAX_PAINT_LAYERS).Select(zI => Load(PAINT + zI)).ToArray();

    public static IReadOnlyList<Texture2D> PaintNormalMaps => paintNormals ??= Enumerable.Range(0, MAX_PAINT_LAYERS).Select(zI => Load(PAINT_NORMAL + zI)).ToArray();

    public static IReadOnlyList<Texture2D> PaintSplats => splats ??= Enumerable.Range(0, MAX_PAINT_LAYERS).Select(zI => Load(SPLAT + zI)).ToArray();

    /// <summary>Concealers (three widths, each with a frozen look), critters, the ribbon and the decorations.</summary>
    public static GuiAtlas ConcealAtlas => concealAtlas ??= Pack("concealEffects",
        new[] { CONCEALER_SMALL, CONCEALER_MEDIUM, CONCEALER_LARGE }.SelectMany(zN => new[] { zN, zN + FROZEN })
            .Concat(Enumerable.Range(0, CRITTER_KINDS).Select(zK => CRITTER + zK)).Append(RIBBON)
            .Concat(Enumerable.Range(0, DECORATIONS).Select(zK => DECORATION + zK)), _ => 0);

    /// <summary>Every picture's file name, so they can all be decoded side by side before the first is needed.</summary>
    public static IEnumerable<string> AllPictures
        => Enumerable.Range(0, BOMB_FRAMES).Select(zF => BOMB_FRAME + zF).Concat(new[] { BOMB_BADGE, BURST, SMOKE, FLASH, CRACKS, RIBBON })
            .Concat(Enumerable.Range(0, ICE_CHUNK_KINDS).Select(zK => CHUNK + zK))
            .Concat(Enumerable.Range(1, MAX_ICE_LAYERS).Select(zK => ICE + zK))
            .Concat(Enumerable.Range(0, MAX_PAINT_LAYERS).SelectMany(zI => new[] { PAINT + zI, PAINT_NORMAL + zI, SPLAT + zI }))
            .Concat(new[] { CONCEALER_SMALL, CONCEALER_MEDIUM, CONCEALER_LARGE }.SelectMany(zN => new[] { zN, zN + FROZEN }))
            .Concat(Enumerable.Range(0, CRITTER_KINDS).Select(zK => CRITTER + zK))
            .Concat(Enumerable.Range(0, DECORATIONS).Select(zK => DECORATION + zK));

    /// <summary>Starts decoding every picture on worker threads; the loads then only collect them.</summary>
    public static void Prefetch()
    {
        // The start-up preload worker and the main scene's build both ask: the first one starts the decodes.
        if (Interlocked.Exchange(ref prefetched, 1) == 1) return;
        foreach (var picture in AllPictures) PackagedTextures.Prefetch(FOLDER + "/" + picture);
    }

    private static int prefetched;

    private static GuiAtlas Pack(string zName, IEnumerable<string> zPictures, Func<string, int> zBorder)
        => GuiAtlas.Pack(zName, zPictures.Select(zP => (zP, Load(zP), zBorder(zP))).ToList());

    private static Texture2D Load(string zPicture)
    {
        var texture = PackagedTextures.Load(FOLDER + "/" + zPicture);
        if (texture != null) return texture;
        EngineLog.LogWarning($"Power play effect picture {FOLDER}/{zPicture} is missing; it shows nothing");
        var clear = new Texture2D(2, 2) { Name = zPicture };
        clear.SetPixels32(new Color32[4]);
        clear.Apply();
        return clear;
    }
}

