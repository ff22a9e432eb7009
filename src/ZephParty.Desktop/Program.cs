using ZephParty.Engine.Hosting;

namespace ZephParty.Desktop;

public static class Program
{
    public static int Main(string[] zArgs)
    {
        var host = new HeadlessHost();
        return host.Run(10);
    }
}
