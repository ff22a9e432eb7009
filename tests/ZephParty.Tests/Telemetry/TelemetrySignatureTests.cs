using ZephParty.Telemetry;

namespace ZephParty.Tests.Telemetry;

/// <summary>
/// Known answers worked out apart from the app's helpers, so a wrong key, digest or canonical text fails here
/// even where the sender and its own checks agree with each other.
/// </summary>
public sealed class TelemetrySignatureTests
{
    // RFC 2202 cases 1, 2 and 5 (the ones whose key and data are text).
    [Theory]
    [InlineData("\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v\v", "Hi There", "b617318655057264e28bc0b6fb378c8ef146be00")]
    [InlineData("Jefe", "what do ya want for nothing?", "effcdf6ae5eb2fa2d27416d5f184df9c259a7c79")]
    [InlineData("\f\f\f\f\f\f\f\f\f\f\f\f\f\f\f\f\f\f\f\f", "Test With Truncation", "4c1a03424b55e07fe7f27be1d58bb9324a9a5a04")]
    public void HmacSha1MatchesThePublishedVectors(string zKey, string zData, string zExpected)
        => Assert.Equal(zExpected, TelemetrySender.HmacSha1Encode(zData, zKey));

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("{ \"count\": 1, \"events\": [{\"x\":\"aaaaaaaaaa\"}] }", "366c5644982e84ea646ea13f1e9bbe32")]
    public void Md5MatchesKnownDigests(string zText, string zExpected)
        => Assert.Equal(zExpected, TelemetrySender.Md5Sum(zText));

    [Fact]
    public void AFixedRequestSignsToItsWrittenOutAuthorization()
    {
        var auth = TelemetrySender.GenerateAuthorization("key-1234", "POST", "application/json",
            "{ \"count\": 1, \"events\": [{\"x\":\"aaaaaaaaaa\"}] }", "v1.01", "game-1", "s3cret");
        Assert.Equal("key-1234:d83d17507c9bbf9f1307456a5354ee9e2b6798e0", auth);
    }
}
