namespace ZephParty.Bench;

public static class Program
{
    public static int Main(string[] zArgs)
    {
        HubRoadBenchmark.Run();
        TransportBenchmark.Run();
        Console.WriteLine("no benchmarks yet");
        return 0;
    }
}
