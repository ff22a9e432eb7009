namespace ZephParty.Bench;

public static class Program
{
    public static int Main(string[] zArgs)
    {
        Console.WriteLine("no benchmarks yet");
        return 0;
    }
}
