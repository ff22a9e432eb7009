namespace ZephParty.Engine.Raylib.Rendering;

/// <summary>The GLSL 330 fragment programs of the 3D layer's custom materials (the GUI's vertex program runs under
/// them). texture0 is the material's main picture; texture1 and texture2 its second and third texture properties;
/// other uniforms are named after the properties.</summary>
internal static class SceneShaderSources
{
    private const string HEADER = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        uniform vec4 _FeedUVBottom;
        uniform vec4 _FeedUVTop;
        uniform vec4 _DetectionUVRect;
        vec2 feed(vec2 p)
        {
            vec2 b = mix(_FeedUVBottom.xy, _FeedUVBottom.zw, p.x);
            vec2 t = mix(_FeedUVTop.xy, _FeedUVTop.zw, p.x);
            return mix(b, t, p.y);
        }
        vec2 detection(vec2 p) { return mix(_DetectionUVRect.xy, _DetectionUVRect.zw, p); }

        """;

    private const string LEVELS = """
        uniform vec4 _FeedLevels;
        uniform float _DarknessRevealer;
        vec3 levels(vec3 c)
        {
            float span = max(_FeedLevels.y - _FeedLevels.x, 0.0001);
            vec3 l = clamp((c - _FeedLevels.x) / span, 0.0, 1.0);
            l = mix(l, sqrt(l), _DarknessRevealer);
            return mix(vec3(_FeedLevels.z), vec3(_FeedLevels.w), l);
        }

        """;

    private const string MORPH_BODY = LEVELS + """
        uniform sampler2D texture1;
        uniform sampler2D texture2;
        uniform float _MorphMultiplier;
        uniform float _OpaqueOverlay;
        void main()
        {
            vec2 p = fragTexCoord;
            vec2 d = detection(p);
            vec4 shift = texture(texture2, d);
            vec2 q = p + SHIFT;
            vec3 c = levels(texture(texture0, feed(clamp(q, 0.0, 1.0))).rgb);
            vec4 o = texture(texture1, d);
            finalColor = vec4(mix(c, o.rgb, clamp(o.a * _OpaqueOverlay, 0.0, 1.0)), 1.0);
        }
        """;

    /// <summary>The shift image holds offsets about mid grey, scaled by the multiplier (mid grey: no warp).</summary>
    public const string MORPH_RELATIVE = HEADER + "#define SHIFT ((shift.rg - 0.5) * shift.a * _MorphMultiplier)\n" + MORPH_BODY;

    /// <summary>The shift image holds the place to read from where it is drawn (nothing drawn: no warp).</summary>
    public const string MORPH_ABSOLUTE = HEADER + "#define SHIFT ((shift.rg - p) * shift.a)\n" + MORPH_BODY;

    /// <summary>Either morph with an overlay and a shift image that are clear all over (alpha zero): no shift and
    /// no overlay, so the same pixels from the feed alone, without the two reads a pixel.</summary>
    public const string MORPH_PLAIN = HEADER + LEVELS + """
        void main()
        {
            finalColor = vec4(levels(texture(texture0, feed(clamp(fragTexCoord, 0.0, 1.0))).rgb), 1.0);
        }
        """;

    /// <summary>A render of the whole detection image shown through the square the feed is cropped to.</summary>
    public const string DETECTION_CROP = HEADER + """
        void main()
        {
            finalColor = texture(texture0, detection(fragTexCoord)) * fragColor;
        }
        """;
}
