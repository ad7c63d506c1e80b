namespace Backlot.Desktop.Rendering;

/// <summary>
/// The GLSL that puts the cached scenery back under the moving things. The lit shader's colour is linear in its shade:
/// base·ambient·tint + shade·gain, where shade is the lower of the scenery's and the figures' shadow. The cached pass
/// draws the scenery with the scenery's shadow alone and keeps, for each pixel, where it falls in the figures' shadow
/// map, that shade and the gain; the restoring pass takes off what the figures' shadow takes away this frame.
/// </summary>
static class SceneryShaders
{
    /// <summary>The lit fragment shader, writing the two extra pictures and leaving the figures' shadow out.</summary>
    public static string CachedFragment(string litFragment)
    {
        return Replace(Replace(Replace(Replace(litFragment,
            "out vec4 finalColor;",
            "layout(location = 0) out vec4 finalColor;\nlayout(location = 1) out vec4 dynamicAt;\nlayout(location = 2) out vec4 shadeGain;"),
            "void main() {",
            "void main() {\n    dynamicAt = vec4(0.0);\n    shadeGain = vec4(0.0);"),
            "min(Pcf(shadowStatic, vStatic, texelStatic), Tap(shadowDynamic, vDynamic))",
            "Pcf(shadowStatic, vStatic, texelStatic)"),
            "finalColor = vec4(base.rgb * light, base.a);",
            """
            if (receive > 0.5 && facing > 0.0) {
                dynamicAt = vec4(vDynamic, shade);
                shadeGain = vec4(base.rgb * (ambient * (vec3(1.0) - shadowTint) + sunColor * lit), 1.0);
            }
            finalColor = vec4(base.rgb * light, base.a);
            """);
    }

    static string Replace(string source, string what, string with) =>
        source.Contains(what, StringComparison.Ordinal)
            ? source.Replace(what, with, StringComparison.Ordinal)
            : throw new InvalidOperationException($"The lit shader no longer has \"{what}\"");

    /// <summary>One triangle over the whole viewport, made from the vertex number alone.</summary>
    public const string RestoreVertex = """
        #version 330
        in vec3 vertexPosition;
        void main() {
            vec2 p = vec2(float(gl_VertexID & 1) * 4.0 - 1.0, float(gl_VertexID >> 1) * 4.0 - 1.0);
            gl_Position = vec4(p, 0.0, 1.0);
        }
        """;

    public const string RestoreFragment = """
        #version 330
        uniform sampler2D sceneryColor;
        uniform sampler2D sceneryDepth;
        uniform sampler2D sceneryAt;
        uniform sampler2D sceneryGain;
        uniform sampler2DShadow shadowDynamic;
        uniform ivec2 origin;
        out vec4 finalColor;

        float Tap(sampler2DShadow map, vec3 c) {
            if (c.x <= 0.0 || c.x >= 1.0 || c.y <= 0.0 || c.y >= 1.0 || c.z >= 1.0) return 1.0;
            return texture(map, c);
        }

        void main() {
            ivec2 p = ivec2(gl_FragCoord.xy) - origin;
            vec4 color = texelFetch(sceneryColor, p, 0);
            vec4 at = texelFetch(sceneryAt, p, 0);
            vec3 gain = texelFetch(sceneryGain, p, 0).rgb;
            float lost = at.w > 0.0 ? max(at.w - Tap(shadowDynamic, at.xyz), 0.0) : 0.0;
            finalColor = vec4(color.rgb - lost * gain, color.a);
            gl_FragDepth = texelFetch(sceneryDepth, p, 0).r;
        }
        """;
}
