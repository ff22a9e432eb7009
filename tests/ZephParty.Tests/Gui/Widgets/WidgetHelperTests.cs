/*
 * Checks the widget helpers by pure calls: colour wrapping, corner and proportion arithmetic,
 * shader channel descriptions and the JSON form of engine values. The geometry test needs a
 * headless host, because a sprite must live on a scene object in a world. The JSON tests share one
 * set of options and compare exact text, so field order and number format count as part of the
 * stored format. The curve test also reads its text back, to show that keys and wrap modes survive
 * both directions.
 */
using System.Numerics;
using System.Text.Json;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Tests.Gui.Widgets;

public sealed class WidgetHelperTests
{
    /// <summary>
    /// Copies the helper's options, converters included, and only turns indentation off, so the
    /// expected strings can be written on one line.
    /// </summary>
    private static readonly JsonSerializerOptions options = new(ButtonInteractionProfileHelper.JsonOptions) { WriteIndented = false };

    /// <summary>
    /// Half of 255 is 127.5, which truncates to 127, or 7F; rounding up would give 80. The alpha of
    /// 1 leaves no fourth pair of digits.
    /// </summary>
    [Fact]
    public void ColourWrappingTruncatesChannelsAndDropsAlpha()
        => Assert.Equal("[FF7F00]Hi[-]", WidgetHelper.ColourWrapString("Hi", new Color(1f, 0.5f, 0f, 1f)));

    [Fact]
    public void DiagonalCornersAndProportionsFollowThePivot()
    {
        var host = new HeadlessHost();
        var sprite = new SceneObject("s", host.World).AddComponent<Sprite>();
        sprite.Width = 200;
        sprite.Height = 100;
        var (bottomLeft, topRight) = WidgetHelper.GetDiagonalWorldCorners(sprite);
        Assert.Equal(new Vector3(-100f, -50f, 0f), bottomLeft);
        Assert.Equal(new Vector3(100f, 50f, 0f), topRight);
        // The sprite spans -100 to 100, so x = -200 lies at (-200 + 100) / 200 = -0.5. Passing
        // true keeps that value, while false clamps it to 0.
        Assert.Equal(-0.5f, WidgetHelper.GetProportionInWidgetFromWorldPosition(new Vector3(-200f, 0f, 0f), sprite, true).X, 3);
        Assert.Equal(0f, WidgetHelper.GetProportionInWidgetFromWorldPosition(new Vector3(-200f, 0f, 0f), sprite, false).X, 3);
        Assert.Equal(new Vector2(0.75f, 0.5f), WidgetHelper.GetProportionInTextureFromWorldPosition(new Vector2(50f, 0f), sprite, false));
    }

    [Theory]
    [InlineData("Custom/UI/Versatile Avatar Sprite", "X = Desat, Y = Opaque Tint, Z = Clr Dodge Tint, W = Additive Tint", "")]
    [InlineData("Custom/UI Masks/Circle", "X,Y = PixelsPerUV", "")]
    [InlineData("VidadiDozodAvev/Masked Face", "Mask location, written by MaskingWidget", "Mask angle values written by MaskingWidget")]
    [InlineData("Other", "", "")]
    [InlineData(null, "", "")]
    public void CustomShaderChannelsAreDescribedByShaderName(string? zShader, string zTangent, string zNormal)
    {
        Assert.Equal(zTangent, CustomShaderHelper.GetCustomTangentDescription(zShader));
        Assert.Equal(zNormal, CustomShaderHelper.GetCustomNormalDescription(zShader));
    }

    [Fact]
    public void ColoursAndVectorsWriteTheirFieldsInOrder()
    {
        Assert.Equal("{\"r\":0.25,\"g\":0.5,\"b\":0.75,\"a\":1}", JsonSerializer.Serialize(new Color(0.25f, 0.5f, 0.75f, 1f), options));
        Assert.Equal("{\"x\":1.5,\"y\":-2}", JsonSerializer.Serialize(new Vector2(1.5f, -2f), options));
        Assert.Equal("{\"x\":1,\"y\":2,\"z\":3}", JsonSerializer.Serialize(new Vector3(1f, 2f, 3f), options));
        Assert.Equal(new Vector2(1.5f, -2f), JsonSerializer.Deserialize<Vector2>("{\"x\":1.5,\"y\":-2}", options));
    }

    [Fact]
    public void ACurveRoundTripsWithKeysAndWrapModes()
    {
        // The second key has uneven tangents and a tangent mode of its own, so a swapped or
        // dropped field shows up in the text.
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(1f, 2f, 0.5f, 0f) { TangentMode = 3 })
        {
            PreWrapMode = CurveWrapMode.Loop,
            PostWrapMode = CurveWrapMode.PingPong,
        };
        string json = JsonSerializer.Serialize(curve, options);
        // Wrap modes are written as numbers, so renumbering the enum would change the meaning of
        // saved curves.
        Assert.Contains("\"preWrapMode\":2,\"postWrapMode\":4", json);
        Assert.Contains("{\"time\":1,\"value\":2,\"inTangent\":0.5,\"outTangent\":0,\"tangentMode\":3}", json);
        var back = JsonSerializer.Deserialize<AnimationCurve>(json, options)!;
        Assert.Equal(curve.Keys, back.Keys);
        Assert.Equal(CurveWrapMode.Loop, back.PreWrapMode);
        Assert.Equal(CurveWrapMode.PingPong, back.PostWrapMode);
    }
}
