namespace Zorvane.Desktop;

/// <summary>
/// The look of the world. Light is worked out at the vertices and only finished for each pixel, which is what keeps
/// the game playable where OpenGL runs on the processor.
/// </summary>
static class MeshShaders
{
    public const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in float glow;
        layout(location = 4) in vec2 uv;
        layout(location = 5) in mat3 placed;
        layout(location = 8) in vec3 origin;
        layout(location = 9) in vec4 tint;
        layout(location = 10) in vec2 glowAndFog;

        """;

    const string Between = """
        BETWEEN vec4 shaded;
        BETWEEN vec3 offHighlight;
        BETWEEN float fog;
        #if SHADOWED
        BETWEEN vec3 sunlit;
        BETWEEN vec3 inShadowMap;
        #endif
        #if TEXTURED
        BETWEEN vec2 inTexture;
        #endif

        """;

    const string VertexSource = "#define BETWEEN out\n" + Inputs + Between + """
        uniform mat4 worldToClip, worldToMap;
        uniform vec3 eye, toSun, sunlight, lightFromBelow, lightFromAbove;
        uniform vec2 fogRange, textureOffset;

        void main()
        {
            vec3 place = placed * position + origin;
            gl_Position = worldToClip * vec4(place, 1);
            fog = glowAndFog.y * (gl_Position.w - fogRange.x) / (fogRange.y - fogRange.x);

            vec3 squaredScale = vec3(dot(placed[0], placed[0]), dot(placed[1], placed[1]), dot(placed[2], placed[2]));
            vec3 facing = normalize(placed * (normal / (squaredScale + 1e-9)));
            vec3 toEye = normalize(eye - place);
            vec4 paint = color * tint;
            float lit = 1.0 - max(glow, glowAndFog.x);

            // Level ground is always seen at a slant, and would be all rim.
            float rim = 1.0 - abs(dot(facing, toEye));
            rim *= rim * rim * (1.0 - facing.y * facing.y);
            vec3 ambient = mix(lightFromBelow, lightFromAbove, facing.y * 0.5 + 0.5);
            shaded = vec4(mix(paint.rgb, paint.rgb * ambient + 0.2 * rim * lightFromAbove, lit), paint.a);
            vec3 bySun = paint.rgb * sunlight * max(dot(facing, toSun), 0.0) * lit;
            offHighlight = mix(vec3(1), facing - normalize(toSun + toEye), lit);

            #if SHADOWED
            sunlit = bySun;
            inShadowMap = (worldToMap * vec4(place + 0.07 * facing, 1)).xyz;
            #else
            shaded.rgb += bySun;
            #endif
            #if TEXTURED
            inTexture = (uv + textureOffset) * vec2(1, -1);
            #endif
        }
        """;

    const string FragmentSource = "#define BETWEEN in\n" + Between + """
        uniform sampler2D picture;
        uniform vec3 fogColor;
        out vec4 result;

        #if SHADOWED
        uniform sampler2DShadow shadowMap;
        uniform vec2 shadowTexel;
        uniform int shadowTaps;

        // Two taps tell whether a pixel is near a shadow's edge, and only those that are take two more. It is a loop,
        // and its limit a uniform, because software OpenGL ends a loop early but runs both sides of a branch.
        float Sunshine()
        {
            vec3 middle = inShadowMap * 0.5 + 0.5;
            vec3 aside = vec3(0.7 * shadowTexel, 0);
            float sum = 0.0;
            int taps = 0;
            do
            {
                sum += texture(shadowMap, middle + aside) + texture(shadowMap, middle - aside);
                taps += 2;
                aside.y = -aside.y;
            } while (taps < shadowTaps && sum > 0.001 && sum < 1.999);

            float nearMapEdge = clamp(max(abs(inShadowMap.x), abs(inShadowMap.y)) * 12.0 - 11.0, 0.0, 1.0);
            return max(sum / float(taps), nearMapEdge);
        }
        #else
        const vec3 sunlit = vec3(0);
        float Sunshine() { return 1.0; }
        #endif

        void main()
        {
            float sun = Sunshine();
            vec4 surface = vec4(shaded.rgb + sunlit * sun, shaded.a);
            #if TEXTURED
            vec4 texel = texture(picture, inTexture);
            surface *= vec4(texel.rgb / max(texel.a, 0.01), texel.a);
            #endif

            float highlight = max(1.0 - 7.0 * dot(offHighlight, offHighlight), 0.0);
            surface.rgb += 0.2 * highlight * highlight * sun;
            result = vec4(mix(surface.rgb, fogColor, clamp(fog, 0.0, 1.0)), 1) * surface.a;
        }
        """;

    public static ShaderProgram Compile(Gpu gpu, bool shadowed, bool textured)
    {
        string switches = $"#define SHADOWED {(shadowed ? 1 : 0)}\n#define TEXTURED {(textured ? 1 : 0)}\n";
        var shader = new ShaderProgram(gpu, switches + VertexSource, switches + FragmentSource);
        shader.Use();
        shader.Set("shadowMap", ShadowMap.TextureUnit);
        shader.Set("shadowTexel", ShadowMap.TexelShare);
        shader.Set("shadowTaps", 4);
        return shader;
    }
}
