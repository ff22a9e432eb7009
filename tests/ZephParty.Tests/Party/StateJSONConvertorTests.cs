/*
 * Checks how JSON text becomes a generic tree, how the typed readers and writers of
 * StateJSONConvertor treat it, and how network messages fill from it. Tree turns text into the
 * dictionary that the getters and Deserialise take, while the Put methods and Serialise build such
 * dictionaries. The readers are strict about the kind of each entry, so many assertions pin the
 * exception as well as the value. The second class covers what is logged on a missing key, and has
 * to switch process-wide state on and back off around each test.
 */
using ZephParty.Core.Logging;
using ZephParty.Engine.Platform;
using ZephParty.Party.Messages;

namespace ZephParty.Tests.Party;

public class StateJSONConvertorTests
{
    /// <summary>
    /// The text must hold a JSON object at its top level; a list there would fail this cast before
    /// the code under test is reached.
    /// </summary>
    private static IDictionary<string, object?> Tree(string zJson) => (IDictionary<string, object?>)JSONConvertor.DeserialiseString(zJson)!;

    [Fact]
    public void TheGenericTreeKeepsWholeNumbersApartFromFractions()
    {
        var tree = Tree("{\"i\":2,\"f\":1.5,\"w\":2.0,\"e\":1e3,\"s\":\"x\",\"b\":true,\"n\":null,\"l\":[1,\"a\"],\"o\":{\"k\":-7}}");

        // A whole literal is held as long. A decimal point or an exponent makes it a double even
        // when the value is whole, so 2.0 stays 2.0 and 1e3 becomes 1000.0.
        Assert.Equal(2L, tree["i"]);
        Assert.Equal(1.5, tree["f"]);
        Assert.Equal(2.0, tree["w"]);
        Assert.Equal(1000.0, tree["e"]);
        Assert.Equal("x", tree["s"]);
        Assert.Equal(true, tree["b"]);
        Assert.Null(tree["n"]);
        Assert.Equal(new object?[] { 1L, "a" }, Assert.IsType<List<object?>>(tree["l"]));
        Assert.Equal(-7L, Assert.IsAssignableFrom<IDictionary<string, object?>>(tree["o"])["k"]);
    }

    [Fact]
    public void NumbersReadOnlyFromWholeEntries()
    {
        // The big value is 2 to the power 32. Its low 32 bits are all zero, so an unchecked cast
        // to int would quietly give 0.
        var tree = Tree("{\"whole\":2,\"fraction\":1.5,\"big\":4294967296}");

        // Even the floating-point readers take the long form alone: 2 is widened to 2.0, while an
        // entry already held as a double, such as 1.5, is refused.
        Assert.Equal(2.0f, StateJSONConvertor.GetFloat(tree, "whole"));
        Assert.Equal(2.0, StateJSONConvertor.GetDouble(tree, "whole"));
        Assert.Equal(2, StateJSONConvertor.GetInt(tree, "whole"));
        Assert.Equal(4294967296L, StateJSONConvertor.GetLong(tree, "big"));
        Assert.Throws<InvalidCastException>(() => StateJSONConvertor.GetFloat(tree, "fraction"));
        Assert.Throws<InvalidCastException>(() => StateJSONConvertor.GetDouble(tree, "fraction"));
        // narrowing must not wrap a value that does not fit
        Assert.Throws<OverflowException>(() => StateJSONConvertor.GetInt(tree, "big"));
    }

    [Fact]
    public void ObjectsAndEnumerationsReadByKind()
    {
        var tree = Tree("{\"s\":\"x\",\"n\":null,\"b\":false,\"name\":\"Pause\",\"number\":\"29\",\"bad\":\"Nope\",\"i\":3}");

        Assert.Equal("x", StateJSONConvertor.GetObject<string>(tree, "s"));
        Assert.Null(StateJSONConvertor.GetObject<string>(tree, "n"));
        Assert.False(StateJSONConvertor.GetObject<bool>(tree, "b"));
        // A null entry passes for a reference type but not for bool. The failure has to be
        // InvalidCastException, whereas plainly unboxing null would raise NullReferenceException.
        Assert.Throws<InvalidCastException>(() => StateJSONConvertor.GetObject<bool>(tree, "n"));
        Assert.Throws<InvalidCastException>(() => StateJSONConvertor.GetObject<string>(tree, "i"));
        Assert.Throws<InvalidCastException>(() => StateJSONConvertor.GetInt(tree, "n"));
        Assert.Equal(NetworkLibrary.eAction.Pause, StateJSONConvertor.GetEnum<NetworkLibrary.eAction>(tree, "name"));
        // Enumerations are read from text, which may hold the name or the number: "Pause" and "29"
        // give the same value. An unquoted number, like the 3 below, is refused.
        Assert.Equal(NetworkLibrary.eAction.Pause, StateJSONConvertor.GetEnum<NetworkLibrary.eAction>(tree, "number"));
        Assert.Throws<ArgumentException>(() => StateJSONConvertor.GetEnum<NetworkLibrary.eAction>(tree, "bad"));
        Assert.ThrowsAny<Exception>(() => StateJSONConvertor.GetEnum<NetworkLibrary.eAction>(tree, "i"));
    }

    [Fact]
    public void ListsReadEveryKeyThatContainsTheListKey()
    {
        // Matching is by containment and not by a numeric suffix, so "kx" is read too and "other"
        // is skipped. The values come in the order of the tree.
        var tree = Tree("{\"k0\":1,\"other\":9,\"k1\":2,\"kx\":3}");

        Assert.Equal(new long?[] { 1, 2, 3 }, StateJSONConvertor.GetList<long?>(tree, "k"));
    }

    [Fact]
    public void PutListAndGetListRoundTripFlattenedRecords()
    {
        var table = new Dictionary<string, object?>();
        StateJSONConvertor.PutTable(table, "count", 2L);
        StateJSONConvertor.PutList(table, new List<string> { "a", "b" }, "id");
        // The value is stored as long because the reading lambdas unbox with (long) before
        // narrowing to int; a boxed int would fail that unboxing.
        StateJSONConvertor.PutList(table, new List<int> { 5, 6 }, "entry", zV => new Dictionary<string, object?> { ["v"] = (long)zV });
        StateJSONConvertor.PutClass(table, 7, "single", zV => new Dictionary<string, object?> { ["v"] = (long)zV });

        // Lists are flattened: each element sits beside the plain values under the list key plus
        // its index. As GetList matches by containment, no other key here may contain "id" or
        // "entry".
        Assert.Equal(new[] { "count", "id0", "id1", "entry0", "entry1", "single" }, table.Keys);
        Assert.Equal(new[] { "a", "b" }, StateJSONConvertor.GetList<string>(table, "id"));
        Assert.Equal(new[] { 5, 6 }, StateJSONConvertor.GetList(table, "entry", zD => (int)(long)zD!["v"]!));
        Assert.Equal(7, StateJSONConvertor.GetClass(table, "single", zD => (int)(long)zD!["v"]!));
    }

    [Fact]
    public void QuizCommandsFillFromTheDictionaryForm()
    {
        var holding = new ClientHoldingScreenCommandMessage();
        // The whole number 2 arrives as the double 2.0, and the quoted "4" is read as an
        // enumeration number, giving LOOK_AT_TV.
        holding.Deserialise(Tree("{\"action\":\"HoldingScreen\",\"time\":2,\"HoldingScreenText\":\"\",\"ShowPortraitPhotoControls\":true," +
                                 "\"HoldingScreenType\":\"4\",\"OtherPlayerIndex\":1}"));
        var fact = new ClientEndOfGameFactCommandMessage();
        fact.Deserialise(Tree("{\"action\":\"32\",\"time\":0,\"FactNumber\":6}"));

        Assert.Equal((NetworkLibrary.eAction.HoldingScreen, 2.0, "", true, NetworkLibrary.eHoldingScreenType.LOOK_AT_TV, 1),
            (holding.action, holding.time, holding.HoldingScreenText, holding.ShowPortraitPhotoControls, holding.HoldingScreenType, holding.OtherPlayerIndex));
        // An empty holding text was received and counts as valid; it is not taken for an unset
        // one.
        Assert.True(holding.GetIsValid());
        Assert.Equal(6, fact.FactNumber);
        // the dictionary form takes whole seconds only
        Assert.Throws<InvalidCastException>(() => new ClientQuizCommandMessage().Deserialise(Tree("{\"action\":\"Idle\",\"time\":1.5}")));
    }

    [Fact]
    public void MessageResetPutsQuizCommandsBackToTheirDefaults()
    {
        // The fields asserted below are first moved off their defaults, so a Reset that skipped
        // one of them would show.
        var holding = new ClientHoldingScreenCommandMessage { action = NetworkLibrary.eAction.HoldingScreen, time = 9, HoldingScreenText = "" };
        var fact = new ClientEndOfGameFactCommandMessage { action = NetworkLibrary.eAction.EndOfGameFact, time = 9, FactNumber = 2 };

        holding.Reset();
        fact.Reset();

        // The default time is -1 and not 0, since 0 is a time a command can carry, as the
        // end-of-game fact above does.
        Assert.Equal((NetworkLibrary.eAction.NotSet, -1.0, "***NOTSETHOLDINGSCREENTEXT"), (holding.action, holding.time, holding.HoldingScreenText));
        Assert.Equal((NetworkLibrary.eAction.NotSet, -1.0, 0), (fact.action, fact.time, fact.FactNumber));
    }

    [Fact]
    public void TheBaseDictionaryFormNamesEveryFieldAndReadsItBack()
    {
        var sent = new AssignPlayerIDAndSlotMessage { PlayerID = 1, SlotID = 2, UDPPortOffset = 3, DisplayName = "Ann", PLEXAID = "p" };
        Dictionary<string, object?> table = sent.Serialise();
        // The keys are compared in order, with TypeString first. Reading does not depend on it:
        // the trees below carry no TypeString.
        Assert.Equal(new[] { "TypeString", "PlayerID", "SlotID", "UDPPortOffset", "DisplayName", "PLEXAID" }, table.Keys);

        var read = new AssignPlayerIDAndSlotMessage();
        // PLEXAID is left out here and must still read as "". A missing field is tolerated at this
        // level, unlike a missing key in StateJSONConvertor.GetInt, which throws.
        read.Deserialise(Tree("{\"PlayerID\":1,\"SlotID\":2,\"UDPPortOffset\":3,\"DisplayName\":\"Ann\"}"));
        var disconnect = new DisconnectCommandMessage();
        disconnect.Deserialise(Tree("{\"Msg\":\"GameFull\"}"));
        var name = new PlayerNameQuizStateMessage();
        name.Deserialise(Tree("{\"PlayerName\":\"Bo\",\"PlayerID\":0}"));

        Assert.Equal((1, 2, 3, "Ann", ""), (read.PlayerID, read.SlotID, read.UDPPortOffset, read.DisplayName, read.PLEXAID));
        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.GameFull, disconnect.Msg);
        // Player id 0 is accepted as valid alongside a non-empty name.
        Assert.True(name.GetIsValid());
    }
}

/// <summary>
/// The debug flag and the log event are static. xUnit makes a new instance for each test and
/// disposes it afterwards, so the constructor and Dispose bracket each test's change to them.
/// </summary>
public class StateJSONConvertorLogTests : IDisposable
{
    /// <summary>
    /// Read by the field initialiser, which runs before the constructor body overwrites the flag;
    /// Dispose needs this earlier value.
    /// </summary>
    private readonly bool wasDebug = Dbg.IsDebugBuild;
    private readonly List<string> errors = new();

    public StateJSONConvertorLogTests()
    {
        Dbg.SetDebugBuildForTests(true);
        EngineLog.MessageReceived += Record;
    }

    public void Dispose()
    {
        // A handler left on the static event would keep this instance alive and go on recording
        // messages from later tests.
        EngineLog.MessageReceived -= Record;
        Dbg.SetDebugBuildForTests(wasDebug);
    }

    /// <summary>
    /// The event is static, so errors logged by other code in the meantime land here too. The tests
    /// therefore look for their message with Contains and do not compare the whole list.
    /// </summary>
    private void Record(string zMessage, string zStack, LogType zType)
    {
        if (zType == LogType.Error) lock (errors) errors.Add(zMessage);
    }

    [Fact]
    public void AMissingKeyIsLoggedThenFails()
    {
        var tree = new Dictionary<string, object?> { ["other"] = 1L };

        Assert.Throws<KeyNotFoundException>(() => StateJSONConvertor.GetInt(tree, "PlayerID"));

        // The message is matched exactly, including the capital A in "HAsh"; changing that
        // spelling in the logged text fails both tests here.
        Assert.Contains("HAsh key not found: PlayerID", errors);
    }

    [Fact]
    public void AReceivedTextWithoutTypeStringIsLoggedAndNotHandled()
    {
        var fixture = new ChainFixture();

        // The missing key is logged as above, but here no exception reaches the caller: Receive
        // answers false and no event is raised.
        Assert.False(fixture.Receive("{\"SessionID\":4}"));

        Assert.Contains("HAsh key not found: TypeString", errors);
        Assert.Empty(fixture.Events);
    }
}
