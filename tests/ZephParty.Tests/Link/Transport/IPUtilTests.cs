/*
 * Checks IPUtil's handling of typed addresses: validity, kind, canonical dotted form and local
 * host. The tests call static methods directly, and the one piece of shared state is the static
 * locale delegate, which one test replaces and puts back.
 */
using ZephParty.Link.Transport;

namespace ZephParty.Tests.Link.Transport;

/// <summary>
/// xUnit runs the classes of one collection one after another, so no other class in it sees the
/// swapped locale delegate.
/// </summary>
[Collection("IPUtilLocale")]
public class IPUtilTests
{
    /// <summary>
    /// Groups are judged by value and number, not by length: 0004 passes as 4 and an empty group
    /// passes, but 256, three groups or a trailing space fail.
    /// </summary>
    [Theory]
    [InlineData("192.168.0.1", true)]
    [InlineData("0.0.0.0", false)]
    [InlineData("00.0.0.0", false)]
    [InlineData("256.1.1.1", false)]
    [InlineData("1..2.3", true)]
    [InlineData("1.2.3", false)]
    [InlineData("1.2.3.4.5", false)]
    [InlineData("1.2.3.", true)]
    [InlineData("1.2.a.4", false)]
    [InlineData("1.2.3.4 ", false)]
    [InlineData("1.2.3.0004", true)]
    [InlineData("1.2.3.99999999999", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("localhost", false)]
    [InlineData("fe80:0:0:0:0:0:0:1", true)]
    [InlineData("fe80::0:0:0:0:0:1", true)]       // one empty group of eight
    [InlineData("fe80:0:0:0:0:0:0:12345", false)] // five-digit group
    [InlineData("fe80::1", false)]                // compressed: fewer than eight groups
    [InlineData("fe80:0:0:0:0:0:0:0:1", false)]
    [InlineData("fe80:0:0:0:0:0:0:g", false)]
    public void AddressTextsAreCheckedAsTheRulesSay(string? zIp, bool zValid) =>
        Assert.Equal(zValid, IPUtil.IsIPAddressValid(zIp));

    /// <summary>
    /// The kind says nothing about validity: fe80::1 counts as IPV6 here although the check above
    /// rejects it for having too few groups.
    /// </summary>
    [Theory]
    [InlineData("fe80::1", eIpAddressType.IPV6)]
    [InlineData("10.0.0.1", eIpAddressType.IPV4)]
    [InlineData("console-host", eIpAddressType.INVALID)]
    [InlineData("", eIpAddressType.INVALID)]
    public void AddressKindIsTakenFromItsSeparators(string zIp, eIpAddressType zType) => Assert.Equal(zType, IPUtil.GetIPType(zIp));

    [Theory]
    [InlineData("010.001.0.255", "10.1.0.255")]
    [InlineData("1..2.3", "1.0.2.3")]
    [InlineData("192.168.0.1", "192.168.0.1")]
    [InlineData("0.0.0.1", "0.0.0.1")]
    [InlineData("10.20.0.100", "10.20.0.100")]
    [InlineData("1.2.3.00", "1.2.3.0")]
    [InlineData(".1.2.3", "0.1.2.3")]
    [InlineData("1.2.3.", "1.2.3.0")]
    [InlineData("256.1.1.1", "")]
    [InlineData("fe80:0:0:0:0:0:0:1", "")]
    public void ConnectingUsesTheCanonicalDottedText(string zIp, string zExpected) =>
        Assert.Equal(zExpected, IPUtil.NormaliseIPv4(zIp));

    [Fact]
    public void ArabicIndicDigitsCountOnlyInARightToLeftLocale()
    {
        const string arabic = "\u0661\u0669\u0662.\u0661\u0666\u0668.\u0660.\u0661";
        var saved = IPUtil.CurrentLocaleRequiresRTL;
        try
        {
            IPUtil.CurrentLocaleRequiresRTL = () => false;
            Assert.False(IPUtil.IsIPAddressValid(arabic));
            IPUtil.CurrentLocaleRequiresRTL = () => true;
            Assert.True(IPUtil.IsIPAddressValid(arabic));
            Assert.Equal("192.168.0.1", IPUtil.NormaliseIPv4(arabic));
        }
        finally
        {
            // The delegate is static, so it must be restored even when an assertion throws, or
            // later tests would run with the wrong locale.
            IPUtil.CurrentLocaleRequiresRTL = saved;
        }
    }

    [Fact]
    public void LocalHostIsFoundInsideTheText()
    {
        Assert.True(IPUtil.IsLocalHost("127.0.0.1"));
        Assert.False(IPUtil.IsLocalHost("127.0.0.2"));
    }
}
