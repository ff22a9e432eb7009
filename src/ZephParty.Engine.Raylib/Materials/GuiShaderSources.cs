namespace ZephParty.Engine.Raylib.Materials;

/// <summary>
/// The GLSL 330 programs of the GUI's custom materials. Samplers texture0, texture1 and texture2 are bound from
/// the widget's picture and the material's second and third texture properties; every other uniform is named after
/// the material property it reads.
/// </summary>
internal static class GuiShaderSources
{
    public const string VERTEX = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        in vec3 vertexNormal;
        in vec4 vertexTangent;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec4 fragTangent;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = vertexNormal;
            fragTangent = vertexTangent;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string HEADER = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec4 fragTangent;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;

        """;

    /// <summary>The cover of a scratch panel: hidden where the mask's alpha is low, lit through its normal map.</summary>
    public const string SCRATCH_PANEL = HEADER + """
        uniform sampler2D texture1;
        uniform sampler2D texture2;
        uniform vec4 _LightDir;
        uniform float _ScreenPixelsPerUVDiag;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            // The mask is 128 cells across: widen its filtered edge to about one screen pixel's worth of cells.
            float mask = texture(texture1, fragTexCoord).a;
            float cellsPerPixel = 181.0 / max(_ScreenPixelsPerUVDiag, 1.0);
            mask = smoothstep(0.5 - 0.5 * max(cellsPerPixel, 0.25), 0.5 + 0.5 * max(cellsPerPixel, 0.25), mask);
            vec3 n = normalize(texture(texture2, fragTexCoord).xyz * 2.0 - 1.0);
            vec3 l = length(_LightDir.xyz) > 0.0 ? normalize(-_LightDir.xyz) : vec3(0.0, 0.0, 1.0);
            float shade = 0.8 + 0.2 * clamp(dot(n, l), 0.0, 1.0);
            finalColor = vec4(c.rgb * shade, c.a * mask);
        }
        """;

    /// <summary>A picture blended towards its grey by "_Saturation" (1 full colour, 0 grey); with "_Round" 1 it is cut
    /// to the disc inside its UV square, the edge about one screen pixel soft.</summary>
    public const string GRAYSCALE_MASK = HEADER + """
        uniform float _Saturation;
        uniform float _Round;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            float a = c.a;
            if (_Round > 0.5)
            {
                float d = length(fragTexCoord - 0.5) * 2.0;
                a *= clamp((1.0 - d) / max(fwidth(d), 0.0001) + 0.5, 0.0, 1.0);
            }
            finalColor = vec4(mix(vec3(g), c.rgb, clamp(_Saturation, 0.0, 1.0)), a);
        }
        """;

    /// <summary>A circle filling the UV square, its edge one screen pixel wide at any size.</summary>
    public const string SHARP_CIRCLE = HEADER + """
        uniform vec4 _ScreenPixelsPerUV;
        uniform float _ScreenPixelsPerUVDiag;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            vec2 ppu = max(_ScreenPixelsPerUV.xy, vec2(1.0));
            vec2 p = (fragTexCoord - 0.5) * ppu;
            float radius = 0.5 * min(ppu.x, ppu.y);
            finalColor = vec4(c.rgb, c.a * clamp(radius - length(p) + 0.5, 0.0, 1.0));
        }
        """;

    /// <summary>A circular mask whose density comes per vertex through the tangents (X, Y = pixels per UV).</summary>
    public const string CIRCLE_MASK = HEADER + """
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            vec2 ppu = max(fragTangent.xy, vec2(1.0));
            vec2 p = (fragTexCoord - 0.5) * ppu;
            float radius = 0.5 * min(ppu.x, ppu.y);
            finalColor = vec4(c.rgb, c.a * clamp(radius - length(p) + 0.5, 0.0, 1.0));
        }
        """;

    /// <summary>Cracks in ice that grow in stages: the texture's red channel holds the stage at which each crack
    /// pixel appears (stage / "_NumStages", as the picture was drawn), its alpha how strongly; pixels of later stages
    /// than "_CurrentLayer" stay hidden.</summary>
    public const string ICE_CRACK = HEADER + """
        uniform float _CurrentLayer;
        uniform float _NumStages;
        void main()
        {
            vec4 t = texture(texture0, fragTexCoord);
            float stage = floor(t.r * _NumStages + 0.5);
            float shown = stage >= 1.0 && stage <= _CurrentLayer ? 1.0 : 0.0;
            vec4 c = fragColor * colDiffuse;
            finalColor = vec4(c.rgb, c.a * t.a * shown);
        }
        """;

    /// <summary>Rays of two colours around the UV centre: "_NumSegments" rays in all, turned by "_Offset" (in
    /// radians), bent outward by "_Curve" and twisted near the centre by "_CentralTwist".</summary>
    public const string SUNBURST = HEADER + """
        uniform vec4 _ColorA;
        uniform vec4 _ColorB;
        uniform float _Offset;
        uniform int _NumSegments;
        uniform float _Curve;
        uniform float _CentralTwist;
        uniform float _ScreenPixelsPerUVDiag;
        void main()
        {
            vec2 p = fragTexCoord - 0.5;
            float r = length(p) * 2.0;
            float inner = 1.0 - min(r, 1.0);
            float a = (atan(p.x, p.y) + _Offset) / 6.2831853 + _Curve * r + _CentralTwist * inner * inner;
            float n = max(float(_NumSegments), 1.0);
            float f = fract(a * n * 0.5);
            float edge = min(abs(f - 0.5), min(f, 1.0 - f));
            float pixelsAcross = edge * (2.0 / n) * 3.1415927 * r * _ScreenPixelsPerUVDiag * 0.7071;
            float w = clamp(pixelsAcross + 0.5, 0.0, 1.0);
            vec4 mine = f < 0.5 ? _ColorA : _ColorB;
            vec4 other = f < 0.5 ? _ColorB : _ColorA;
            finalColor = mix(other, mine, w) * fragColor * colDiffuse;
        }
        """;

    /// <summary>A camera feed: the widget's picture read through the quad in "_FeedUVBottom" (bottom-left and
    /// bottom-right u, v) and "_FeedUVTop" (top-left and top-right), with the picture effect "_Effect" (0 plain,
    /// 1 mirror, 2 warp, 3 shrink, 4 stretch, 5 kaleidoscope, 6 bulge, 7 twist) applied before it.</summary>
    public const string CAMERA_FEED = HEADER + """
        uniform vec4 _FeedUVBottom;
        uniform vec4 _FeedUVTop;
        uniform int _Effect;
        vec2 feed(vec2 p)
        {
            vec2 b = mix(_FeedUVBottom.xy, _FeedUVBottom.zw, p.x);
            vec2 t = mix(_FeedUVTop.xy, _FeedUVTop.zw, p.x);
            return mix(b, t, p.y);
        }
        void main()
        {
            vec2 p = fragTexCoord;
            vec2 c = p - 0.5;
            float r = length(c);
            if (_Effect == 1) p.x = p.x > 0.5 ? 1.0 - p.x : p.x;
            else if (_Effect == 2) p += 0.03 * vec2(sin(p.y * 20.0), cos(p.x * 20.0));
            else if (_Effect == 3) p = 0.5 + c * (1.0 + r);
            else if (_Effect == 4) p.y = 0.5 + c.y * 0.6;
            else if (_Effect == 5) p = 0.5 + abs(c);
            else if (_Effect == 6) p = 0.5 + c * min(r * 2.0, 1.0);
            else if (_Effect == 7)
            {
                float a = max(0.5 - r, 0.0) * 3.0;
                p = 0.5 + mat2(cos(a), -sin(a), sin(a), cos(a)) * c;
            }
            finalColor = texture(texture0, feed(clamp(p, 0.0, 1.0))) * fragColor * colDiffuse;
        }
        """;
}
