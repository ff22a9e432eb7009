/*
 * Translates the set-up screen's editable configuration into the one the in-app server takes.
 * Convert copies the plain options, has ConvertPlayers turn the player count into names for the
 * other players, and has ConvertQuestions build a new question list. The result is therefore
 * partly detached: later edits to the screen's question list do not reach it, while the power-play
 * lists stay shared.
 */
using System.Globalization;
using ZephParty.Engine.Platform;

namespace ZephParty.Harness.Setup;

/// <summary>Builds the server's configuration from the set-up screen's one.</summary>
public static class DebugServerSetupConfigurationConverter
{
    public const string DEBUG_QUESTION_TEXT = "The thing that bugs me the most about debug art is _____.";

    /// <summary>Most players a game may have; each one costs a portrait texture.</summary>
    public const int MAX_PLAYERS = 8;

    public static DebugConsoleConnectivityConfig Convert(DebugConsoleConnectivitySetupViewConfig zSetupConfig)
    {
        return new DebugConsoleConnectivityConfig
        {
            RemotePlayers = ConvertPlayers(zSetupConfig.NumPlayers),
            SkipPlayerProfileEntry = zSetupConfig.SkipPlayerProfileEntry,
            SkipStartGameButton = zSetupConfig.SkipStartGameButton,
            Loop = zSetupConfig.Loop,
            Questions = ConvertQuestions(zSetupConfig.Questions),
            FreshSession = zSetupConfig.FreshSession,
            // Shared on purpose: the screen's power-play selectors keep editing these lists.
            PowerPlayTypes = zSetupConfig.PowerPlayTypes,
            PowerPlayNewStatus = zSetupConfig.PowerPlayNewStatus,
            RepeatGame = zSetupConfig.RepeatGame,
            ProbabilityOfWinning = zSetupConfig.ProbabilityOfWinning,
            IsAutomation = zSetupConfig.IsAutomation,
        };
    }

    /// <summary>"AI_0" .. "AI_" + (n - 2): every player but the phone's own.</summary>
    public static List<string> ConvertPlayers(int zNumPlayers)
    {
        // The count is brought into 1 to MAX_PLAYERS before names are made: 12 becomes 8 and gives
        // "AI_0" to "AI_6", while 0 or a negative number becomes 1.
        if (zNumPlayers > MAX_PLAYERS)
        {
            EngineLog.LogWarning($"In-app game asked for {zNumPlayers} players; using {MAX_PLAYERS}");
            zNumPlayers = MAX_PLAYERS;
        }
        else if (zNumPlayers < 1)
        {
            EngineLog.LogWarning($"In-app game asked for {zNumPlayers} players; using 1");
            zNumPlayers = 1;
        }
        var players = new List<string>();
        // One fewer name than players, because the phone's own player is not listed: 4 gives three
        // names, 1 gives an empty list.
        for (int i = 0; i < zNumPlayers - 1; i++) players.Add("AI_" + i.ToString(CultureInfo.InvariantCulture));
        return players;
    }

    public static List<DebugConsoleConnectivityQuestionConfig> ConvertQuestions(List<DebugConsoleConnectivityQuestionSetupViewConfig> zQuestions)
    {
        var result = new List<DebugConsoleConnectivityQuestionConfig>(zQuestions.Count);
        foreach (var q in zQuestions) result.Add(ConvertSingleQuestion(q));
        return result;
    }

    /// <summary>
    /// Takes only the type and the special variant from the screen's question; its id stays behind,
    /// and each question gets the same title.
    /// </summary>
    public static DebugConsoleConnectivityQuestionConfig ConvertSingleQuestion(DebugConsoleConnectivityQuestionSetupViewConfig zQuestion)
        => new()
        {
            QuestionType = zQuestion.QuestionType,
            QuestionTitle = DEBUG_QUESTION_TEXT,
            SpecialExtraType = zQuestion.SpecialExtraType,
        };
}
