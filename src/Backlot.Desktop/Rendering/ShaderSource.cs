/*
 * Keeps the GLSL as plain strings that ShaderProgram compiles. ShadowMaps uses the depth pair to
 * fill its maps, and the lit pair then samples them with coordinates worked out per vertex. Both
 * lit stages must agree on TEXTURED, since it adds vUv to each. SceneryShaders.CachedFragment
 * rewrites LitFragment by exact text, so changing its output declaration, the start of main, the
 * min of the two shadows or the last assignment makes that method throw until its strings match
 * again.
 */
namespace Backlot.Desktop.Rendering;

/// <summary>
/// The GLSL of the lit pass (vertex colours, a warm sun, a sky-and-ground hemisphere, two shadow maps; compiled with
/// TEXTURED, a material picture multiplied into the colours) and of the depth pass that fills the shadow maps.
/// </summary>
static class ShaderSource
{
    /// <summary>
    /// The shadow lookups start from a point pushed along the normal by normalOffset, so that a
    /// surface does not shadow itself, while gl_Position keeps the unmoved point. The light
    /// coordinates are used without dividing by w, so both light matrices must leave w at 1.
    /// </summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        #ifdef TEXTURED
        in vec2 vertexTexCoord;
        out vec2 vUv;
        #endif
        uniform mat4 viewProjection;
        uniform mat4 model;
        uniform mat4 lightStatic;
        uniform mat4 lightDynamic;
        uniform float normalOffset;
        out vec3 vNormal;
        out vec4 vColor;
        out vec3 vStatic;
        out vec3 vDynamic;
        void main() {
            vec4 world = model * vec4(vertexPosition, 1.0);
            vNormal = normalize(mat3(model) * vertexNormal);
            vColor = vertexColor;
        #ifdef TEXTURED
            vUv = vertexTexCoord;
        #endif
            vec4 offset = vec4(world.xyz + vNormal * normalOffset, 1.0);
            vStatic = (lightStatic * offset).xyz;
            vDynamic = (lightDynamic * offset).xyz;
            gl_Position = viewProjection * world;
        }
        """;

    /// <summary>
    /// Above 1.5 unlit gives the bare tint, above 0.5 the unshaded base colour, otherwise full
    /// lighting. Points outside a map count as lit. Taking the lower shadow keeps overlaps from
    /// darkening twice: 0.25 and 0.5 give 0.25. Faces turned from the sun get the full shadowTint
    /// through step, whatever shade says. The result must stay linear in shade, because the scenery
    /// cache later subtracts lost shade times a stored gain.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 vNormal;
        in vec4 vColor;
        in vec3 vStatic;
        in vec3 vDynamic;
        #ifdef TEXTURED
        in vec2 vUv;
        uniform sampler2D mainTexture;
        #endif
        uniform sampler2DShadow shadowStatic;
        uniform sampler2DShadow shadowDynamic;
        uniform vec2 texelStatic;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 skyColor;
        uniform vec3 groundColor;
        uniform vec3 shadowTint;
        uniform vec4 tint;
        uniform float unlit;
        uniform float receive;
        out vec4 finalColor;

        float Pcf(sampler2DShadow map, vec3 c, vec2 texel) {
            if (c.x <= 0.0 || c.x >= 1.0 || c.y <= 0.0 || c.y >= 1.0 || c.z >= 1.0) return 1.0;
        #ifdef ONE_TAP
            return texture(map, c);
        #endif
            vec2 d = texel * 0.75;
            float s = texture(map, vec3(c.xy + vec2(-d.x, -d.y), c.z));
            s += texture(map, vec3(c.xy + vec2(d.x, -d.y), c.z));
            s += texture(map, vec3(c.xy + vec2(-d.x, d.y), c.z));
            s += texture(map, vec3(c.xy + vec2(d.x, d.y), c.z));
            return s * 0.25;
        }

        // One bilinear compare: the figures' map is small and soft enough as it is.
        float Tap(sampler2DShadow map, vec3 c) {
            if (c.x <= 0.0 || c.x >= 1.0 || c.y <= 0.0 || c.y >= 1.0 || c.z >= 1.0) return 1.0;
            return texture(map, c);
        }

        void main() {
            if (unlit > 1.5) { finalColor = tint; return; }
            vec4 base = vColor * tint;
        #ifdef TEXTURED
            base *= texture(mainTexture, vUv);
        #endif
            if (unlit > 0.5) { finalColor = base; return; }
            vec3 n = normalize(vNormal);
            float facing = dot(n, sunDirection);
            float lit = max(facing, 0.0);
            float shade = 1.0;
            if (receive > 0.5 && facing > 0.0) shade = min(Pcf(shadowStatic, vStatic, texelStatic), Tap(shadowDynamic, vDynamic));
            vec3 ambient = mix(groundColor, skyColor, n.y * 0.5 + 0.5);
            vec3 sun = sunColor * lit * shade;
            vec3 light = ambient * mix(shadowTint, vec3(1.0), shade * step(0.0, facing)) + sun;
            finalColor = vec4(base.rgb * light, base.a);
        }
        """;

    /// <summary>
    /// Here viewProjection is the sun's, set once for each map drawn, and model changes with each
    /// mesh.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 viewProjection;
        uniform mat4 model;
        void main() { gl_Position = viewProjection * model * vec4(vertexPosition, 1.0); }
        """;

    /// <summary>
    /// The maps are read for the depth the rasteriser writes, so the constant colour carries no
    /// shadow information.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;
}
