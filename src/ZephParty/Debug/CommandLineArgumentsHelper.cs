using System.Globalization;
using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Engine.Platform;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link;
using ZephParty.Link.Transport;
using ZephParty.Party;

namespace ZephParty.Debug;

/// <summary>Turns the program's command-line options into requests (a few set debug overrides instead).</summary>
public static class CommandLineArgumentsHelper
{
    public static readonly IReadOnlyList<CmdArg> argList = new[]
    {
        new CmdArg(eCmdArgPattern.SINGLE, eCmdArgType.SKIP_PROFILE, "-skipProfile"),
        new CmdArg(eCmdArgPattern.SINGLE, eCmdArgType.SKIP_INTRO, "-skipIntro"),
        new CmdArg(eCmdArgPattern.SINGLE, eCmdArgType.CONNECT_AUTOMATICALLY, "-connectAutomatically"),
        new CmdArg(eCmdArgPattern.DOUBLE, eCmdArgType.IP_ADDRESS, "-ip"),
        new CmdArg(eCmdArgPattern.DOUBLE, eCmdArgType.DUMMY_PORTRAIT, "-dummyPortrait"),
        new CmdArg(eCmdArgPattern.DOUBLE, eCmdArgType.LOCALISATION, "-localisation"),
        new CmdArg(eCmdArgPattern.DOUBLE, eCmdArgType.AVATAR_CHOICE, "-avatar"),
    };

    /// <summary>Where the arguments come from; the program's own command line unless a host sets another.</summary>
    public static Func<IReadOnlyList<string>> ArgumentSource { get; set; } = static () => PlatformServices.CommandLineArgs;

    public static List<Request> ParseCommandLineArguments() => ParseCommandLineArguments(ArgumentSource());

    /// <summary>The requests of every option, the address first and the connect action last.</summary>
    public static List<Request> ParseCommandLineArguments(IReadOnlyList<string> zArgs)
    {
        var found = new List<Request>();
        int index = 0;
        while (index < zArgs.Count)
        {
            var r = GetRequest(zArgs, ref index);
            if (r != null) found.Add(r);
        }
        // A stable sort, so options keep their order within each rank.
        return found.Order(Comparer<Request>.Create(RequestCompare)).ToList();
    }

    /// <summary>Reads the option at <paramref name="zCurrentIndex"/> (and its value for a double option), advancing
    /// the index past what it read. A double option with no value after it reads nothing more and gives none.</summary>
    public static Request? GetRequest(IReadOnlyList<string> zArgs, ref int zCurrentIndex)
    {
        var arg = zArgs[zCurrentIndex++];
        if (arg.Contains(".exe", StringComparison.Ordinal)) return null;
        foreach (var option in argList)
        {
            if (option.arg != arg) continue;
            if (option.pattern == eCmdArgPattern.SINGLE) return Single(option.type);
            if (option.pattern != eCmdArgPattern.DOUBLE || zCurrentIndex >= zArgs.Count) return null;
            return Double(option.type, zArgs[zCurrentIndex++]);
        }
        return null;
    }

    /// <summary>The address request before everything, the connect action after everything, the rest between.</summary>
    public static int RequestCompare(Request zA, Request zB) => Rank(zA).CompareTo(Rank(zB));

    private static int Rank(Request zR) => zR switch
    {
        ConsoleConnectivitySendInformationStringRequest => 0,
        ConsoleConnectivityActionRequest => 2,
        _ => 1,
    };

    private static Request? Single(eCmdArgType zType)
    {
        switch (zType)
        {
            case eCmdArgType.SKIP_PROFILE:
                PartyGameDebugConfigSingleton.SetSkipProfileFromLaunch(true);
                return null;
            case eCmdArgType.SKIP_INTRO:
                return new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES);
            case eCmdArgType.CONNECT_AUTOMATICALLY:
                return new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT,
                    DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY);
            default:
                return null;
        }
    }

    private static Request? Double(eCmdArgType zType, string zValue)
    {
        switch (zType)
        {
            case eCmdArgType.IP_ADDRESS:
                return zValue == "127.0.0.1" || IPUtil.IsIPAddressValid(zValue)
                    ? new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, zValue)
                    : null;
            case eCmdArgType.DUMMY_PORTRAIT:
                if (int.TryParse(zValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index))
                    PartyGameDebugConfigSingleton.SetSelfieIndex(index);
                return null;
            case eCmdArgType.LOCALISATION:
                return new DebugSetLocalisationRequest(zValue);
            case eCmdArgType.AVATAR_CHOICE:
                PartyGameDebugConfigSingleton.SetAvatarChoice(zValue);
                return null;
            default:
                return null;
        }
    }
}
