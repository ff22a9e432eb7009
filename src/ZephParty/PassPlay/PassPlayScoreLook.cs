using System.Globalization;
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Gui.Looks;

namespace ZephParty.PassPlay;

/// <summary>The pass-and-play score badges, drawn once in code: a gold rosette for the winning team and a plain slate
/// disc for the losing one (or both teams on a tie), each with the team's round wins from 0 to 5, named
/// "PPwin_N" and "PPlose_N".</summary>
public static class PassPlayScoreLook
{
    public const int SIZE = 192, MAX_SCORE = PassPlayGameConstants.ROUNDS_PER_GAME;

    private static readonly Color GOLD = ShellLook.AMBER, GOLD_EDGE = ShellLook.Hex(0xC98A00), GOLD_FACE = ShellLook.Hex(0xFFD66B);
    private static readonly Color SLATE = ShellLook.Hex(0x5A5F86), SLATE_EDGE = ShellLook.Hex(0x3A3D5C), SLATE_FACE = ShellLook.Hex(0x7C82A8);

    /// <summary>The scores 0 to 5 in Western digits.</summary>
    public const string LATIN_NUMERALS = "012345";

    private static readonly object atlasLock = new();
    private static readonly Dictionary<string, GuiAtlas> atlases = new();

    /// <summary>The badges in the current language's digits. Each set is built once: the start-up preload worker and
    /// the main thread may both ask first; the later one waits for the atlas the other is drawing.</summary>
    public static GuiAtlas Atlas => AtlasFor(CurrentNumerals());

    public static GuiAtlas AtlasFor(string zNumerals)
    {
        lock (atlasLock)
        {
            if (!atlases.TryGetValue(zNumerals, out var atlas)) atlases[zNumerals] = atlas = BuildAtlas(zNumerals);
            return atlas;
        }
    }

    /// <summary>The scores 0 to 5 as the language writes them, one character each; Western digits where it writes
    /// those or where a score would take more than one character.</summary>
    public static string CurrentNumerals()
    {
        var manager = Core.Localisation.LocalisationManager.Instance;
        if (manager == null) return LATIN_NUMERALS;
        var numerals = new char[MAX_SCORE + 1];
        for (int score = 0; score <= MAX_SCORE; score++)
        {
            string text = manager.FormatIntToStringRespectingCulture(score);
            if (text.Length != 1) return LATIN_NUMERALS;
            numerals[score] = text[0];
        }
        return new string(numerals);
    }

    public static string SpriteName(bool zWinner, int zScore)
        => (zWinner ? PassPlayGameConstants.WINNER_SCORE_SPRITE : PassPlayGameConstants.LOSER_SCORE_SPRITE) + zScore.ToString(CultureInfo.InvariantCulture);

    private static GuiAtlas BuildAtlas(string zNumerals)
    {
        var images = new List<(string, Texture2D, int)>();
        for (int score = 0; score <= MAX_SCORE; score++)
        {
            images.Add((SpriteName(true, score), Draw(true, zNumerals[score]), 0));
            images.Add((SpriteName(false, score), Draw(false, zNumerals[score]), 0));
        }
        return GuiAtlas.Pack(zNumerals == LATIN_NUMERALS ? "passPlayScores" : "passPlayScores_" + zNumerals, images);
    }

    private static Texture2D Draw(bool zWinner, char zNumeral)
    {
        var t = new Texture2D(SIZE, SIZE);
        var centre = new Vector2(SIZE / 2f, SIZE / 2f);
        for (int y = 0; y < SIZE; y++)
            for (int x = 0; x < SIZE; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var d = p - centre;
                float r = d.Length();
                // The winner's rim is scalloped like a rosette; the loser's is a plain circle.
                float rim = zWinner ? 86f + 6f * MathF.Cos(12f * MathF.Atan2(d.Y, d.X)) : 84f;
                var c = new Color(0f, 0f, 0f, 0f);
                c = Over(c, zWinner ? GOLD_EDGE : SLATE_EDGE, Cover(r - rim));
                c = Over(c, zWinner ? GOLD : SLATE, Cover(r - rim + 8f));
                c = Over(c, zWinner ? GOLD_FACE : SLATE_FACE, Cover(r - 62f) * 0.55f);
                // The digit, 100 x 160 scaled to fit the face.
                var q = (p - centre) / 0.62f + new Vector2(50f, 80f);
                float digit = (ArabicIndicStrokeDigits.IsDigit(zNumeral) ? ArabicIndicStrokeDigits.Distance(zNumeral, q) : StrokeDigits.Distance(zNumeral, q)) - 11f;
                var ink = zWinner ? ShellLook.INDIGO : Color.White;
                c = Over(c, ink, Cover(digit * 0.62f));
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    private static float Cover(float zDistance) => Math.Clamp(0.5f - zDistance, 0f, 1f);

    /// <summary>Paints a colour over a pixel with the given coverage.</summary>
    private static Color Over(Color zUnder, Color zColour, float zCoverage)
    {
        float a = zCoverage * zColour.a;
        if (a <= 0f) return zUnder;
        float outA = a + zUnder.a * (1f - a);
        float k = zUnder.a * (1f - a);
        return new Color((zColour.r * a + zUnder.r * k) / outA, (zColour.g * a + zUnder.g * k) / outA, (zColour.b * a + zUnder.b * k) / outA, outA);
    }
}
