namespace ZephParty.Tests;

public class SmokeTests
{
    [Fact]
    public void AppAssemblyLoads()
    {
        var app = typeof(ZephParty.Core.State.StateManager).Assembly;
        Assert.Equal("ZephParty", app.GetName().Name);
        // Every type of the app resolves (a missing dependency throws here); the ones written by hand sit under the
        // app's own namespace (generated ones are named in angle brackets).
        var types = app.GetTypes();
        Assert.Contains(types, zT => zT.Name == "MasterSceneBuilder");
        Assert.All(types.Where(zT => zT.DeclaringType == null && !zT.Name.StartsWith('<')), zT => Assert.StartsWith("ZephParty.", zT.Namespace + "."));
    }
}
