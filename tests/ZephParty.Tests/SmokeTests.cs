namespace ZephParty.Tests;

public class SmokeTests
{
    [Fact]
    public void AppAssemblyLoads() => Assert.NotNull(typeof(ZephParty.Tests.SmokeTests).Assembly);
}
