namespace ZephParty.Core.Textures;

/// <summary>Fetches the bytes of an image by its address; throws when the fetch fails.</summary>
public interface IImageFetcher
{
    Task<byte[]> FetchAsync(string zUrl, CancellationToken zCancel);
}
