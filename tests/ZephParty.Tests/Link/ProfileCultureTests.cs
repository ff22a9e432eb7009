using System.Globalization;
using System.Text.Json;
using ZephParty.Party.Messages;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Link;

/// <summary>The culture name in the profile the phone sends is the localisation service's, whatever the process
/// culture says.</summary>
public sealed class ProfileCultureTests
{
    private static readonly string[] LOCALE_VARIABLES = { "LC_ALL", "LC_MESSAGES", "LANG" };

    [Theory]
    [InlineData("en_GB.UTF-8", "en-GB")]
    [InlineData("C.UTF-8", "en-US")]
    [InlineData("C", "en-US")]
    [InlineData("de_DE.UTF-8", "de-DE")]
    public void TheProfileCarriesTheCultureOfTheChosenLocale(string zEnvironmentLocale, string zExpected)
    {
        var saved = LOCALE_VARIABLES.ToDictionary(zV => zV, Environment.GetEnvironmentVariable);
        try
        {
            // A desktop whose runtime knows no culture: the device language comes from the environment alone.
            foreach (var variable in LOCALE_VARIABLES) Environment.SetEnvironmentVariable(variable, null);
            Environment.SetEnvironmentVariable("LANG", zEnvironmentLocale);
            using var run = new PartyFlowRun(zDevice => zDevice.UiCulture = CultureInfo.InvariantCulture);
            run.JoinGame();
            run.Link.SendPlayerSetupInfo();

            var profile = Assert.Single(run.Link.Recorder.Messages.OfType<ClientPlayerProfileMessage>());
            using var sent = JsonDocument.Parse(JSONConvertor.SerialiseObject(profile));
            Assert.Equal(zExpected, sent.RootElement.GetProperty("deviceCultureName").GetString());
        }
        finally
        {
            foreach (var (variable, value) in saved) Environment.SetEnvironmentVariable(variable, value);
        }
    }
}
