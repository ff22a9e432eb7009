using System.Text.Json.Serialization;
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Background;

/// <summary>One background of the data file: its texture and the part of it shown at rest.</summary>
[JsonPolymorphic(UnknownDerivedTypeHandling = JsonUnknownDerivedTypeHandling.FailSerialization)]
[JsonDerivedType(typeof(BackgroundData), nameof(BackgroundData))]
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public class BackgroundData
{
    public eBackgroundType backgroundType;
    public string texturePathInResources = "";
    public int displayHeight;
    public float uvRectWidth = 1f;
    public float uvRectHeight = 1f;
    public float uvRectX;
    public float uvRectY;

    [JsonIgnore] public eBackgroundType BackgroundType => backgroundType;
    [JsonIgnore] public string TexturePathInResources => texturePathInResources;
    [JsonIgnore] public int DisplayHeight => displayHeight;
    [JsonIgnore] public float UvRectWidth => uvRectWidth;
    [JsonIgnore] public float UvRectHeight => uvRectHeight;
    [JsonIgnore] public float UvRectX => uvRectX;
    [JsonIgnore] public float UvRectY => uvRectY;

    /// <summary>The texture rectangle the display shows at rest.</summary>
    [JsonIgnore] public Rect UVRect => new(uvRectX, uvRectY, uvRectWidth, uvRectHeight);
}
