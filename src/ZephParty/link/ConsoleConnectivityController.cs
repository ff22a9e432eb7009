namespace ZephParty.Link;

/// <summary>Seam: owner of the console link; the console link feature builds it.</summary>
public class ConsoleConnectivityController
{
    /// <summary>Closes the console link.</summary>
    public void Quit() { }
}
