namespace ZephParty.Passplay;

/// <summary>Seam: holds the pass-and-play session; the pass-and-play feature completes it. Starts with no session.</summary>
public class PassPlaySessionStateContainer : IWritablePassPlaySessionStateContainer
{
}
