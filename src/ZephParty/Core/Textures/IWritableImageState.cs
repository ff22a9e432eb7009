namespace ZephParty.Core.Textures;

public interface IWritableImageState
{
    string? TextureId { get; set; }
}
