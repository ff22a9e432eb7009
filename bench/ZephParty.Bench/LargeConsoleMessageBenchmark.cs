using System.Diagnostics;
using System.Text;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Gui.Framework;
using ZephParty.Link.Messaging;
using ZephParty.Link;
using ZephParty.Party;

namespace ZephParty.Bench;

/// <summary>
/// The longest frame after one console message that is large but within what the transport carries (a quarter
/// of a megabyte): a guess question or unit of 250,000 characters, four door names of 62,000, a trivia question of
/// 250,000, three 4096 x 4096 portraits. On the master scene of an in-app game whose server has been cut off once
/// the phone waits between activities, so only these texts reach it, through the link's own receiving path; each
/// is measured beside the same message of ordinary size, taking turns. Target: no frame over 100 ms.
/// </summary>
public static class LargeConsoleMessageBenchmark
{
    private const double TARGET_MS = 100.0;
    private const int ROUNDS = 6;
    private const int FRAMES_AFTER_MESSAGE = 45;
    private const int MAX_SETUP_FRAMES = 3000;
    private const int LONG_TEXT = 250_000;
    private const int DOOR_NAME = 62_000;
    private const int LARGE_PORTRAIT = 4096;

    private sealed record Case(string Name, eGuiScreenType Screen, Func<bool, int, string[]> Texts, bool Portraits = false);

    public static void Run()
    {
        using var app = new StandaloneGameBenchmark.App();
        if (!app.StartGame(zSkipStartButton: true) || !app.StepUntil(() => PartyStateEnquiries.IsReadyForNewActivity(), MAX_SETUP_FRAMES))
        {
            Console.WriteLine("large console messages: the in-app game never reached its playing stage");
            return;
        }
        var link = app.World.FindFirst<ConsoleConnectivitySenderReceiver>()!;
        // From here on only the texts below reach the phone.
        link.standaloneServerSender!.JSONMessageSent.RemoveListener(link.OnReceivedDebugServerMessage);
        var controller = app.World.FindFirst<ConsoleConnectivityController>()!;
        var content = new ContentReceive();
        content.ConsoleConnectivityEvent.RegisterListener(controller.RaiseConsoleConnectivityEvent);

        var cases = new[]
        {
            new Case("guess question text", eGuiScreenType.GUESSTIMATE, (zLarge, zN) => new[] { Guess(zLarge ? Words(LONG_TEXT) : "How far is the moon?", "km", zN), Ask("GuesstimateAnswer") }),
            new Case("guess unit", eGuiScreenType.GUESSTIMATE, (zLarge, zN) => new[] { Guess("How far is the moon?", zLarge ? new string('m', LONG_TEXT) : "km", zN), Ask("GuesstimateAnswer") }),
            new Case("four door names", eGuiScreenType.CATEGORY_SELECT, (zLarge, _) => new[] { Doors(zLarge ? DOOR_NAME : 12), Ask("CategorySelectChoice") }),
            new Case("trivia question text", eGuiScreenType.TRIVIA_ANSWER, (zLarge, zN) => new[] { Trivia(zLarge ? Words(LONG_TEXT) : "Which is the largest planet?", zN), Ask("TriviaAnswer") }),
            new Case("three portraits", eGuiScreenType.POWER_PLAY_SELECT, (_, zN) => new[] { PowerPlay(zN), Ask("PowerPlayChoice") }, Portraits: true),
        };
        var worst = new double[cases.Length, 2];
        var smallPortrait = Portrait(480, 640);
        var largePortrait = Portrait(LARGE_PORTRAIT, LARGE_PORTRAIT);
        int serial = 0;
        for (int round = 0; round < ROUNDS; round++)
        {
            for (int c = 0; c < cases.Length; c++)
            {
                // The reference first in even rounds, the large message first in odd ones.
                for (int turn = 0; turn < 2; turn++)
                {
                    bool large = (turn == 1) ^ (round % 2 == 1);
                    int n = ++serial;
                    string[] texts = cases[c].Texts(large, n);
                    double frame = Play(app, link, content, texts[0]);
                    if (app.ScreenType != cases[c].Screen)
                    {
                        Console.WriteLine($"large console messages: {cases[c].Name} ({(large ? "large" : "ordinary")}) showed {app.ScreenType}, not {cases[c].Screen}");
                        return;
                    }
                    if (cases[c].Portraits)
                    {
                        byte[] jpeg = large ? largePortrait : smallPortrait;
                        frame = Math.Max(frame, PlayFrames(app, content, () =>
                        {
                            for (int p = 0; p < 3; p++)
                                content.ProcessData(new ContentReceiveTransfer_ImageResource { GUID = PortraitId(n, p) }, jpeg);
                        }, zUntil: () => content.ImagesBeingDecoded == 0));
                    }
                    frame = Math.Max(frame, Play(app, link, content, texts[1]));
                    if (round > 0) worst[c, large ? 1 : 0] = Math.Max(worst[c, large ? 1 : 0], frame);
                    if (!app.StepUntil(() => PartyStateEnquiries.IsReadyForNewActivity(), MAX_SETUP_FRAMES))
                    {
                        Console.WriteLine($"large console messages: the phone did not come back between activities after {cases[c].Name}");
                        return;
                    }
                }
            }
        }
        bool allMet = true;
        for (int c = 0; c < cases.Length; c++)
        {
            bool met = worst[c, 1] <= TARGET_MS;
            allMet &= met;
            Console.WriteLine(FormattableString.Invariant($"large console message, {cases[c].Name}: worst frame {worst[c, 1]:F1} ms (the same message of ordinary size {worst[c, 0]:F1} ms), target {TARGET_MS:F0} ms: {BenchRunner.Verdict(met)}"));
        }
        Console.WriteLine($"large console messages: {(allMet ? "met" : "NOT met")} (worst of {ROUNDS - 1} measured rounds after a warm-up, " +
                          $"{FRAMES_AFTER_MESSAGE} frames after each message)");
    }

    /// <summary>The text handled in the frame it arrives, as the link does, then the frames after it; the longest, ms.</summary>
    private static double Play(StandaloneGameBenchmark.App zApp, ConsoleConnectivitySenderReceiver zLink, ContentReceive zContent, string zText)
        => PlayFrames(zApp, zContent, () => zLink.JSONReceive!.HandleJSON(zText));

    private static double PlayFrames(StandaloneGameBenchmark.App zApp, ContentReceive zContent, Action zArrive, Func<bool>? zUntil = null)
    {
        double worst = 0;
        for (int frame = 0; frame < FRAMES_AFTER_MESSAGE || (zUntil != null && !zUntil() && frame < MAX_SETUP_FRAMES); frame++)
        {
            long start = Stopwatch.GetTimestamp();
            if (frame == 0) zArrive();
            zContent.Update();
            zApp.Host.Step();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return worst;
    }

    private const string Q = "{\"TypeString\":\"Quorindo.";

    private static string Ask(string zKind) => Q + "ServerRequest" + zKind + "\"}";

    private static string Guess(string zQuestion, string zUnit, int zSerial)
        => Q + "ServerBeginGuesstimateAnsweringPhase\",\"QuestionID\":\"g" + zSerial + "\",\"QuestionText\":\"" + zQuestion + "\",\"QuestionDuration\":15,"
           + "\"MinimumValue\":0,\"MaximumValue\":1000,\"CorrectValue\":384,\"Interval\":1,\"Unit\":\"" + zUnit + "\",\"GUQData\":\"\",\"ResourceMap\":[]}";

    private static string Doors(int zNameLength)
        => Q + "ServerCategorySelectChoices\",\"CategoryChoices\":["
           + string.Join(",", Enumerable.Range(0, 4).Select(zI => "{\"DisplayText\":\"" + Words(zNameLength, zI) + "\",\"DoorIndex\":" + zI + ",\"ChoiceType\":1}")) + "]}";

    private static string Trivia(string zQuestion, int zSerial)
        => Q + "ServerBeginTriviaAnsweringPhase\",\"QuestionID\":\"t" + zSerial + "\",\"QuestionText\":\"" + zQuestion + "\",\"QuestionDuration\":20,"
           + "\"Answers\":[" + string.Join(",", Enumerable.Range(0, 4).Select(zI => "{\"DisplayIndex\":" + zI + ",\"DisplayText\":\"Answer " + zI
               + "\",\"IsCorrect\":" + (zI == 0 ? "true" : "false") + "}")) + "],\"RoundType\":1}";

    private static string PowerPlay(int zSerial)
        => Q + "ServerBeginPowerPlayPhase\",\"PowerPlays\":[{\"DisplayIndex\":0,\"PowerType\":4,\"PowerTarget\":2,\"PowerPlayTargets\":[0,1,2],"
           + "\"New\":true,\"TargetCount\":1}],\"PowerPlayPlayers\":["
           + string.Join(",", Enumerable.Range(0, 3).Select(zP => "{\"SlotIndex\":" + zP + ",\"Name\":\"Player " + zP + "\",\"ImageGUID\":\"" + PortraitId(zSerial, zP) + "\"}"))
           + "],\"RoundType\":1}";

    private static string PortraitId(int zSerial, int zPlayer) => $"bench-portrait-{zSerial}-{zPlayer}";

    /// <summary>Words of three to nine letters, as a long question would have.</summary>
    private static string Words(int zLength, int zSeed = 0)
    {
        var rng = new Random(zSeed + 17);
        var text = new StringBuilder(zLength);
        while (text.Length < zLength)
        {
            if (text.Length > 0) text.Append(' ');
            for (int i = rng.Next(3, 10); i > 0; i--) text.Append((char)('a' + rng.Next(26)));
        }
        return text.ToString(0, zLength);
    }

    /// <summary>A picture of flat tiles, as small as a picture of its size encodes.</summary>
    private static byte[] Portrait(int zWidth, int zHeight)
    {
        var picture = new Texture2D(zWidth, zHeight, TextureFormat.RGB24, false);
        var pixels = new Color32[zWidth * zHeight];
        for (int y = 0; y < zHeight; y++)
            for (int x = 0; x < zWidth; x++)
                pixels[y * zWidth + x] = new Color32((byte)(x / 64 * 64 * 255 / zWidth), (byte)(y / 64 * 64 * 255 / zHeight), 128, 255);
        picture.SetPixels32(pixels);
        // The codec here keeps full colour resolution, so a 4096-pixel picture comes out a little over one
        // transfer; it is handed to the receiving side directly, which is where the cost lies.
        return picture.EncodeToJPG(5);
    }
}
