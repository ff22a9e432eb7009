/*
 * Checks how launch arguments become requests and debug overrides. GetRequest reads one option at
 * the index it is given and moves the index past what it consumed, while ParseCommandLineArguments
 * takes the whole list and returns its requests in a set order, not the order typed. Some options
 * give no request and only write to the static debug config, which is cleared before and after
 * each test.
 */
using ZephParty.Debug;
using ZephParty.Link;
using ZephParty.Party;

namespace ZephParty.Tests.Core.App;

public sealed class CommandLineArgumentsHelperTests : IDisposable
{
    public CommandLineArgumentsHelperTests() => PartyGameDebugConfigSingleton.Clear();

    public void Dispose() => PartyGameDebugConfigSingleton.Clear();

    /// <summary>
    /// Flattens a request to text so a theory row can hold the expected result. A class with no
    /// case of its own gives its class name, so it can't pass for "none".
    /// </summary>
    private static string Describe(ZephParty.Core.Hub.Request? zR) => zR switch
    {
        null => "none",
        ConsoleConnectivitySendInformationStringRequest ip => $"ip {ip.Type} {ip.Information}",
        ConsoleConnectivityActionRequest a => $"action {a.Type} {a.Connection}",
        DebugSetLocalisationRequest l => $"locale {l.LocaleCode}",
        _ => zR.GetType().Name,
    };

    [Theory]
    [InlineData("-connectAutomatically", "action CONNECT MANUAL_IP_ENTRY", 1)]
    [InlineData("-ip 127.0.0.1", "ip IP_ADDRESS 127.0.0.1", 2)]
    [InlineData("-ip 192.168.1.20", "ip IP_ADDRESS 192.168.1.20", 2)]
    [InlineData("-ip 192.168.1.256", "none", 2)]
    [InlineData("-ip not-an-address", "none", 2)]
    [InlineData("-ip", "none", 1)]                     // a double option with nothing after it
    [InlineData("-localisation fr-FR", "locale fr-FR", 2)]
    [InlineData("-localisation", "none", 1)]
    [InlineData("-dummyPortrait 3", "none", 2)]
    [InlineData("-avatar WIZARD", "none", 2)]
    [InlineData("-skipProfile", "none", 1)]
    [InlineData("-SKIPPROFILE", "none", 1)]            // options match exactly, case included
    [InlineData("C:\\Games\\ZephParty.exe", "none", 1)]
    [InlineData("--frames", "none", 1)]
    public void EachOptionGivesItsRequestAndAdvancesPastWhatItRead(string zLine, string zExpected, int zIndexAfter)
    {
        var args = zLine.Split(' ');
        int index = 0;
        var request = CommandLineArgumentsHelper.GetRequest(args, ref index);
        Assert.Equal(zExpected, Describe(request));
        Assert.Equal(zIndexAfter, index);
    }

    [Fact]
    public void DebugOverridesAreSetOnlyByValidValues()
    {
        CommandLineArgumentsHelper.ParseCommandLineArguments(new[] { "-dummyPortrait", "2.5", "-avatar", "HOTDOG" });
        // 2.5 is not a whole number, so the index keeps -1, its cleared value, and parsing still
        // goes on to the avatar.
        Assert.Equal(-1, PartyGameDebugConfigSingleton.SelfieIndex);
        Assert.Equal("HOTDOG", PartyGameDebugConfigSingleton.AvatarChoice);
        Assert.False(PartyGameDebugConfigSingleton.SkipProfile);

        CommandLineArgumentsHelper.ParseCommandLineArguments(new[] { "-dummyPortrait", "7", "-skipProfile" });
        Assert.Equal(7, PartyGameDebugConfigSingleton.SelfieIndex);
        Assert.True(PartyGameDebugConfigSingleton.SkipProfile);
    }

    [Fact]
    public void TheAddressComesFirstAndTheConnectActionLast()
    {
        var requests = CommandLineArgumentsHelper.ParseCommandLineArguments(new[]
        {
            "/opt/zeph/ZephParty.Desktop", "-connectAutomatically", "-localisation", "en-US", "-ip", "10.0.0.2",
            "-localisation", "de-DE", "-ip",
        });
        // The program path and the trailing "-ip" add nothing, and both locales stay, in the order
        // given.
        Assert.Equal(new[] { "ip IP_ADDRESS 10.0.0.2", "locale en-US", "locale de-DE", "action CONNECT MANUAL_IP_ENTRY" },
            requests.Select(Describe));
    }

    [Fact]
    public void WithoutOptionsThereAreNoRequests()
        => Assert.Empty(CommandLineArgumentsHelper.ParseCommandLineArguments(Array.Empty<string>()));
}
