namespace ZephParty.Passplay;

/// <summary>The shareable result of a pass-and-play game; passed through to the share image unchanged.</summary>
public interface IShareablePassPlayResult
{
}
