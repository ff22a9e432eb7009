using ZephParty.Engine.Media;

namespace ZephParty.Activities.Guess.Visuals;

/// <summary>Gives a picture's images by their resource names.</summary>
public interface IGuesstimateTextureProvider
{
    Texture2D? GetTexture(string zIdentifier);
}
