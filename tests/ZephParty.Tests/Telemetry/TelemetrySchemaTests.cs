/*
 * Fixes the exact JSON text of telemetry events and batches, along with the reset of pooled event
 * objects. Events go through TesselEventSerialize, which writes keys in a set order and only
 * printable ASCII, and the resulting texts are then joined by TesselBatchEvent. The expected
 * strings are written out in full, so adding, renaming or reordering a field shows up here.
 */
using System.Globalization;
using ZephParty.Telemetry;

namespace ZephParty.Tests.Telemetry;

public sealed class TelemetrySchemaTests
{
    [Fact]
    public void AnEventIsCompactWithOwnKeysBeforeTheCommonOnesAndEnumerationsAsNames()
    {
        // The value holds a non-ASCII letter, quotes and a line break, one of each kind that needs
        // escaping.
        var custom = new TesselEventClientConfirmedProfile { avatar_chosen = "Zoë \"Z\"\n", client_slot_id = -1 };
        var data = new TesselEventCodedAppEventData();
        data.SetEventType(custom.GetType());
        var e = new TesselEvent { data = data, custom_data = custom };
        e.header.title_id = "ZZXQ00001";
        e.header.client_timestamp = 1234567890123;

        var text = TesselEventSerialize.Serialize(e);

        // avatar_chosen, the event's own key, precedes the shared ones that start at
        // custom_data_type, and that enumeration appears by name. Fields left unset show their
        // defaults, such as "invalid_id" and -1.
        Assert.Equal("{\"header\":{\"title_id\":\"ZZXQ00001\",\"session_id\":\"\",\"client_timestamp\":1234567890123,"
                     + "\"build_version\":\"2017_09_01\",\"client_timezone\":-1},"
                     + "\"data\":{\"event_type\":\"QOR_CLIENT_TesselEventClientConfirmedProfile\"},"
                     + "\"custom_data\":{\"avatar_chosen\":\"Zo\\u00eb \\\"Z\\\"\\n\",\"custom_data_type\":\"ClientConfirmedProfile\","
                     + "\"device_uuid\":\"invalid_id\",\"client_session_id\":\"invalid_id\",\"zolt_session_id\":\"invalid_id\","
                     + "\"zolt_game_id\":\"invalid_id\",\"client_app_version\":\"\",\"client_slot_id\":-1}}", text);
        Assert.All(text, zC => Assert.InRange(zC, (char)32, (char)126));
    }

    [Fact]
    public void ACategoryEventStartsWithItsNoCategoryConstantAndUnsetTextsAreNull()
    {
        // Checked by position because the order of the entries is the order in the JSON text.
        var map = new TesselEventClientCategoryChosen { chosen_category = "Music" }.Serialize();
        Assert.Equal("NO_CATEGORY", map[0].Key);
        Assert.Equal("none", map[0].Value);
        Assert.Equal("chosen_category", map[1].Key);
        // An unset text is written as null, but an event without data leaves out the "data" key
        // altogether.
        var text = TesselEventSerialize.Serialize(new TesselEvent { custom_data = new TesselEventClientCategoryChosen() });
        Assert.Contains("\"NO_CATEGORY\":\"none\",\"chosen_category\":null,", text);
        Assert.DoesNotContain("\"data\"", text);
    }

    /// <summary>
    /// One third needs nine digits, while 0.00001 stays short in exponent form, which JSON allows.
    /// NaN has no JSON form and becomes null.
    /// </summary>
    [Theory]
    [InlineData(2f, "2")]
    [InlineData(0.25f, "0.25")]
    [InlineData(0.5f, "0.5")]
    [InlineData(1f / 3f, "0.333333343")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(12345678f, "12345678")]
    [InlineData(-1.5f, "-1.5")]
    [InlineData(float.NaN, "null")]
    public void FloatsAreWrittenTheSameOnADecimalCommaLanguage(float zValue, string zText)
    {
        var culture = CultureInfo.CurrentCulture;
        // German uses a decimal comma; formatting by the current culture would give "0,25" and
        // break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal(zText, TesselEventSerialize.FormatFloat(zValue));
            var text = TesselEventSerialize.Serialize(new TesselEvent { custom_data = new TesselEventClientPartyGameComplete { battery_percent_used = zValue, game_duration = -90 } });
            // The value is checked again inside a whole event, as a bare number without quotes.
            Assert.Contains("\"battery_percent_used\":" + zText + ",\"game_duration\":-90,", text);
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void APooledObjectComesBackAtItsDefaults()
    {
        var first = ProjectTelemetryEvents.GetObject<TesselEventClientTriviaAnswered>();
        first.question_id = "q1";
        first.answer_2_chosen = true;
        first.device_uuid = "abc";
        first.client_slot_id = 3;
        // Changed away from the type's own value, so the last check proves that the pool restores
        // ClientPartyGameActivityTrivia and not just a blank enumeration.
        first.custom_data_type = TesselCustomData.DataType.None;
        ProjectTelemetryEvents.ReturnObject(first);

        var again = ProjectTelemetryEvents.GetObject<TesselEventClientTriviaAnswered>();
        // The pool hands out the same instance again, so a caller must not go on using an object
        // after returning it.
        Assert.Same(first, again);
        Assert.Null(again.question_id);
        Assert.False(again.answer_2_chosen);
        Assert.Equal("invalid_id", again.device_uuid);
        Assert.Equal(-1, again.client_slot_id);
        Assert.Equal(TesselCustomData.DataType.ClientPartyGameActivityTrivia, again.custom_data_type);
        ProjectTelemetryEvents.ReturnObject(again);
    }

    /// <summary>
    /// The event texts are inserted unchanged, so they must already be valid JSON, and the count is
    /// the number of texts.
    /// </summary>
    [Theory]
    [InlineData(new[] { "{\"a\":1}" }, "{ \"count\": 1, \"events\": [{\"a\":1}] }")]
    [InlineData(new[] { "{\"a\":1}", "{\"b\":2}" }, "{ \"count\": 2, \"events\": [{\"a\":1}, {\"b\":2}] }")]
    public void ABatchHoldsItsCountAndTheTextsJoinedByACommaAndABlank(string[] zEvents, string zBatch)
        => Assert.Equal(zBatch, TesselBatchEvent.Serialize(zEvents));
}
