/*
 * Builds a pool of random words once at Start, then makes lines from that pool each time the
 * button is pressed. The pool stays the same between presses, while the choice of words is drawn
 * again.
 */
using System.Text;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Makes lines of random words, to load a debug console with text.</summary>
public class CheatFillDebug : Component
{
    public const string CHARACTERS = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    public const int LINE_COUNT = 250;

    public List<string> RandomWords = new();

    protected override void Start()
    {
        int count = EngineRandom.Range(26, 40);
        var word = new StringBuilder();
        for (int i = 0; i < count; i++)
        {
            word.Clear();
            int length = EngineRandom.Range(3, 20);
            // The index is valid only because Range leaves out its upper bound for whole numbers.
            for (int c = 0; c < length; c++) word.Append(CHARACTERS[EngineRandom.Range(0, CHARACTERS.Length)]);
            RandomWords.Add(word.ToString());
        }
        StaticCheatObject.RegisterForCheat(CheatPaths.DEBUG_CONSOLE_FILL_DEBUG, () => MakeLines());
    }

    public List<string> MakeLines()
    {
        var lines = new List<string>(LINE_COUNT);
        // An empty pool, as before Start has run, gives an empty list instead of an index failure.
        if (RandomWords.Count == 0) return lines;
        var line = new StringBuilder();
        for (int i = 0; i < LINE_COUNT; i++)
        {
            line.Clear();
            int words = EngineRandom.Range(1, 6);
            // Words are drawn with repeats, and each is followed by a space, so every line ends in
            // one.
            for (int w = 0; w < words; w++) line.Append(RandomWords[EngineRandom.Range(0, RandomWords.Count)]).Append(' ');
            lines.Add(line.ToString());
        }
        return lines;
    }
}
