/*
 * Pins down how a value is looked up in a link query, and that a built parameter can be read back
 * by the same lookup.
 */
using ZephParty.Shell.Devices;

namespace ZephParty.Tests.Shell.Devices;

public sealed class DeepLinkQueryParameterTests
{
    /// <summary>
    /// A piece counts only if it splits into exactly one key and one value: "a=1=2" is passed over,
    /// so "a" gives "3". Keys match by case, the first match wins, and "%20v" comes back undecoded.
    /// </summary>
    [Theory]
    [InlineData("a=1&b=2", "b", "2")]
    [InlineData("a=1&b=2", "a", "1")]
    [InlineData("a=1&b=2", "c", null)]
    [InlineData("a=1&b=2", "A", null)]
    [InlineData("a=1=2&a=3", "a", "3")]
    [InlineData("flag&x=", "flag", null)]
    [InlineData("flag&x=", "x", "")]
    [InlineData("a=1&a=2", "a", "1")]
    [InlineData("k=%20v", "k", "%20v")]
    [InlineData("", "a", null)]
    public void ValueIsTheFirstExactKeyValuePiece(string zQuery, string zKey, string? zExpected)
    {
        Assert.Equal(zExpected, DeepLinkQueryParameter.GetQueryParameter(zQuery, zKey));
        Assert.Equal(zExpected, DeepLinkQueryParameter.GetParameter(zQuery, zKey));
        // Presence follows null, not emptiness: "x=" is present with an empty value, while "flag"
        // is absent.
        Assert.Equal(zExpected != null, DeepLinkQueryParameter.HasParameter(zQuery, zKey));
    }

    [Fact]
    public void BuiltParameterReadsBack()
    {
        Assert.Equal("k=v", DeepLinkQueryParameter.BuildParameter("k", "v"));
        var query = DeepLinkQueryParameter.BuildParameter("k", "v") + "&" + DeepLinkQueryParameter.BuildParameter("z", "9");
        Assert.Equal("9", DeepLinkQueryParameter.GetQueryParameter(query, "z"));
    }
}
