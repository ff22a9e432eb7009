/*
 * Fixes the exact text that JSONConvertor writes for a message, and the rules by which it reads
 * one back. SentVectors feeds the writing test, which compares whole strings, so field order and
 * number form count as well as values. The reading tests start from JSON literals, or from text
 * just written, and look at the resulting fields or expect an exception. Two private message
 * classes stand beside the real ones, and EveryKindMessage gathers colours, lists, enums, numbers
 * and text in a single object.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party.Messages;
using ZephParty.Gui.Framework;

namespace ZephParty.Tests.Party;

public class JSONTextFormTests
{
    /// <summary>
    /// The attribute puts "Quorindo." before the class name in TypeString, as the expected texts
    /// below show.
    /// </summary>
    [QuorindoNamespace]
    private sealed class ClientCategorySelectChoice : JSONMessage
    {
        public int ChosenCategoryIndex = -1;
        public override bool GetIsValid() => ChosenCategoryIndex >= -1;
    }

    /// <summary>
    /// A plain class, not a message, so its JSON object carries no TypeString:
    /// {"Name":"a","Targets":[1,2]}.
    /// </summary>
    private sealed class Entry
    {
        public string Name = "";
        public List<int> Targets = new();
    }

    /// <summary>
    /// Declaration order matters here, because the expected text lists the fields in the same
    /// order. The constant and the static counter are absent from that text: only instance fields
    /// are written.
    /// </summary>
    [QuorindoNamespace]
    private sealed class EveryKindMessage : JSONMessage
    {
        #pragma warning disable IDE1006 // names kept as the rest of the system knows them
        public const string S_MARKER = "***MARKER";
        #pragma warning restore IDE1006
        public static int s_counter = 7;
        public Color Tint;
        public Color32 Own = new(255, 255, 255, 255);
        public List<Entry> Entries = new();
        public Round.RoundType RoundType = Round.RoundType.kInvalid;
        public float Duration = 0;
        public long Big = 0;
        public bool Flag = false;
        public string Text = S_MARKER;
        public override bool GetIsValid() => true;
    }

    /// <summary>
    /// Each pair is a message and its full text. TypeString comes first, enums are written as
    /// numbers, and whole floating-point values have no fraction part (time -1, not -1.0). Fields
    /// left unset are still written with their defaults, such as OtherPlayerIndex -1. Quotes are
    /// escaped while letters such as ë stay as they are. Adding, renaming or moving a field in one
    /// of these classes changes its text and fails the comparison.
    /// </summary>
    public static TheoryData<JSONMessage, string> SentVectors => new()
    {
        { new ContinuePressedResponseMessage { Response = eResponseType.ContinuePressed },
            "{\"TypeString\":\"ContinuePressedResponseMessage\",\"Response\":3}" },
        { new StartGameButtonPressedResponseMessage { Response = eResponseType.StartButtonPressed },
            "{\"TypeString\":\"StartGameButtonPressedResponseMessage\",\"Response\":9}" },
        { new ClientCategorySelectChoice { ChosenCategoryIndex = 2 },
            "{\"TypeString\":\"Quorindo.ClientCategorySelectChoice\",\"ChosenCategoryIndex\":2}" },
        { new ClientDisconnectMessage(), "{\"TypeString\":\"ClientDisconnectMessage\"}" },
        { new DeviceInfoMessage { Response = eResponseType.DeviceInfo, DeviceSize = eDeviceSize.LARGE, DeviceOS = eDeviceOS.LINUX, DeviceModel = "m", DeviceType = "Desktop", DeviceUID = "u", DeviceOperatingSystem = "os 1" },
            "{\"TypeString\":\"DeviceInfoMessage\",\"Response\":10,\"DeviceSize\":3,\"DeviceOS\":5,\"DeviceModel\":\"m\",\"DeviceType\":\"Desktop\",\"DeviceUID\":\"u\",\"DeviceOperatingSystem\":\"os 1\"}" },
        { new ClientRequestPlayerIDMessage { UID = "abc-1" }, "{\"TypeString\":\"ClientRequestPlayerIDMessage\",\"UID\":\"abc-1\"}" },
        { new ClientPlayerProfileMessage { playerName = "Zoë \"Z\"", uppercasePlayerName = "ZOË \"Z\"", deviceCultureName = "en-GB", playerCardId = "AV3" },
            "{\"TypeString\":\"ClientPlayerProfileMessage\",\"playerName\":\"Zoë \\\"Z\\\"\",\"uppercasePlayerName\":\"ZOË \\\"Z\\\"\",\"deviceCultureName\":\"en-GB\",\"playerCardId\":\"AV3\"}" },
        // base fields first: the command's action and time come before the subclass's fields
        { new ClientHoldingScreenCommandMessage { action = NetworkLibrary.eAction.HoldingScreen, time = 2.5, HoldingScreenText = "", HoldingScreenType = NetworkLibrary.eHoldingScreenType.LOOK_AT_TV },
            "{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":5,\"time\":2.5,\"HoldingScreenText\":\"\",\"HoldingScreenType\":4,\"OtherPlayerIndex\":-1,\"ShowPortraitPhotoControls\":false}" },
        { new ClientEndOfGameFactCommandMessage { action = NetworkLibrary.eAction.EndOfGameFact, time = -1, FactNumber = 4 },
            "{\"TypeString\":\"ClientEndOfGameFactCommandMessage\",\"action\":32,\"time\":-1,\"FactNumber\":4}" },
        { new EveryKindMessage
            {
                // 0.5 and 12.25 are exact in binary, so the expected digits do not depend on
                // rounding. Own and Text are not set, which shows their defaults being written,
                // and 1L << 40 is 1099511627776, too large for 32 bits.
                Tint = new Color(1, 0.5f, 0, 1),
                Entries = { new Entry { Name = "a", Targets = { 1, 2 } } },
                RoundType = Round.RoundType.kFinalRound,
                Duration = 12.25f,
                Big = 1L << 40,
                Flag = true,
            },
            "{\"TypeString\":\"Quorindo.EveryKindMessage\",\"Tint\":{\"r\":1,\"g\":0.5,\"b\":0,\"a\":1},\"Own\":{\"r\":255,\"g\":255,\"b\":255,\"a\":255}," +
            "\"Entries\":[{\"Name\":\"a\",\"Targets\":[1,2]}],\"RoundType\":5,\"Duration\":12.25,\"Big\":1099511627776,\"Flag\":true,\"Text\":\"***MARKER\"}" },
    };

    [Theory]
    [MemberData(nameof(SentVectors))]
    public void SentMessageTextIsExact(JSONMessage zMessage, string zExpected)
        => Assert.Equal(zExpected, JSONConvertor.SerialiseObject(zMessage));

    [Fact]
    public void ReadingReturnsWhatWasWrittenForEveryValueForm()
    {
        // The values differ from the field defaults, so a field the reader skipped would show up
        // in the second text. The empty Text must replace the marker, the second entry has an
        // empty Targets list, and long.MinValue is the lowest value Big can hold.
        var sent = new EveryKindMessage
        {
            Tint = new Color(0.1f, 0.2f, 0.3f, 0.4f),
            Own = new Color32(1, 2, 3, 4),
            Entries = { new Entry { Name = "x", Targets = { 3 } }, new Entry { Name = "y" } },
            RoundType = Round.RoundType.kLinking,
            Duration = 1f / 3f,
            Big = long.MinValue,
            Flag = true,
            Text = "",
        };
        string text = JSONConvertor.SerialiseObject(sent);

        var read = JSONConvertor.DeserialiseObject<EveryKindMessage>(text);

        // Writing the copy again compares all written fields at once, without needing equality on
        // the message classes.
        Assert.Equal(text, JSONConvertor.SerialiseObject(read));
        // Equal texts do not prove full precision: a third cut to 0.333 would also be written the
        // same way twice. Comparing the floats without a tolerance requires enough digits in the
        // text.
        Assert.Equal(sent.Duration, read.Duration);
        // A list lost in writing would be missing from both texts and go unnoticed above, so the
        // names and their order are checked directly.
        Assert.Equal(new[] { "x", "y" }, read.Entries.Select(zE => zE.Name));
    }

    /// <summary>
    /// A key missing from the text leaves the field at its initial value, which is how a message
    /// can tell "not sent" from "sent empty". Unknown keys are skipped together with anything
    /// nested in them, and keys match by exact case, so "playername" does not fill PlayerName.
    /// </summary>
    [Fact]
    public void ReadingStartsFromDefaultsIgnoresUnknownKeysAndKeepsMarkers()
    {
        var read = JSONConvertor.DeserialiseObject<PlayerNameQuizStateMessage>(
            "{\"TypeString\":\"PlayerNameQuizStateMessage\",\"PlayerID\":2,\"NoSuchField\":{\"deep\":[1,2]},\"playername\":\"lower case is another key\"}");

        Assert.Equal(2, read.PlayerID);
        Assert.Equal("***NOTSETPLAYERNAME", read.PlayerName);
        // The marker still in PlayerName makes the message invalid, although reading it succeeded.
        Assert.False(read.GetIsValid());
    }

    /// <summary>
    /// Enum numbers are not checked against the named values on reading. The 7 survives as a cast
    /// value and the message still counts as valid, so code that switches on this type has to cope
    /// with numbers it does not know.
    /// </summary>
    [Fact]
    public void AHoldingScreenTypeTheEnumerationDoesNotNameIsKept()
    {
        var read = JSONConvertor.DeserialiseObject<ClientHoldingScreenCommandMessage>(
            "{\"action\":5,\"HoldingScreenText\":\"\",\"HoldingScreenType\":7}");

        Assert.Equal((NetworkLibrary.eHoldingScreenType)7, read.HoldingScreenType);
        Assert.True(read.GetIsValid());
    }

    /// <summary>
    /// Wrong kinds are refused, not converted: a string, a fraction, a boolean or null for an
    /// integer, an array at the root, an unclosed object and an empty text. 4294967301 is 2^32 + 5,
    /// which would silently become 5 if it were narrowed to 32 bits. The exception type is left
    /// open.
    /// </summary>
    [Theory]
    [InlineData("{\"SessionID\":\"5\"}")]
    [InlineData("{\"SessionID\":1.5}")]
    [InlineData("{\"SessionID\":true}")]
    [InlineData("{\"SessionID\":null}")]
    [InlineData("{\"SessionID\":4294967301}")]
    [InlineData("[{\"SessionID\":5}]")]
    [InlineData("{\"SessionID\":5")]
    [InlineData("")]
    public void ATextThatDoesNotFitTheClassThrows(string zJson)
        => Assert.ThrowsAny<Exception>(() => JSONConvertor.DeserialiseObject<SessionStateMessage>(zJson));

    /// <summary>
    /// The same strictness applies below the top level. 256 and 0.5 do not fit a byte channel, 1e39
    /// is beyond the float maximum of about 3.4e38, an enum must come as a number and not by name,
    /// and a string inside a nested integer list fails the whole read.
    /// </summary>
    [Theory]
    [InlineData("{\"Own\":{\"r\":256,\"g\":0,\"b\":0,\"a\":0}}")]
    [InlineData("{\"Own\":{\"r\":0.5,\"g\":0,\"b\":0,\"a\":0}}")]
    [InlineData("{\"Tint\":null}")]
    [InlineData("{\"Entries\":{}}")]
    [InlineData("{\"Entries\":[{\"Targets\":[\"1\"]}]}")]
    [InlineData("{\"RoundType\":\"kTrivia\"}")]
    [InlineData("{\"Duration\":1e39}")]
    [InlineData("{\"Big\":1.5}")]
    public void ANestedValueOfTheWrongKindThrows(string zJson)
        => Assert.ThrowsAny<Exception>(() => JSONConvertor.DeserialiseObject<EveryKindMessage>(zJson));

    /// <summary>
    /// What counts is the value, not the notation: 5.0 is whole and reads as 5, while 1.5 is
    /// refused above.
    /// </summary>
    [Fact]
    public void AWholeNumberWrittenWithAFractionPartReadsIntoAnInteger()
        => Assert.Equal(5, JSONConvertor.DeserialiseObject<SessionStateMessage>("{\"SessionID\":5.0}").SessionID);

    /// <summary>
    /// JSON has no form for NaN, so writing fails at the sender instead of producing text that a
    /// reader would reject.
    /// </summary>
    [Fact]
    public void ANumberThatCannotBeWrittenAsJSONThrows()
        => Assert.ThrowsAny<Exception>(() => JSONConvertor.SerialiseObject(new EveryKindMessage { Duration = float.NaN }));

    [Fact]
    public void TypeStringNamesTheClassInsideOrOutsideTheProductNamespace()
    {
        Assert.Equal("SessionStateMessage", new SessionStateMessage().TypeString);
        Assert.Equal("ClientHoldingScreenCommandMessage", new ClientHoldingScreenCommandMessage().TypeString);
        Assert.Equal("Quorindo.ClientCategorySelectChoice", new ClientCategorySelectChoice().TypeString);
    }
}
