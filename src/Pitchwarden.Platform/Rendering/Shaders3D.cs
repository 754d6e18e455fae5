/*
 * Holds the shader sources as constant strings. Vertex passes world position, normal, colour and
 * clip position to the fragment stages Lit, Solid and Water, which pick them up by name. Those
 * three splice in Light after their own declarations, because its functions read fragPos. The raw
 * strings join without a line break, so a piece must not end in a line comment or a directive.
 * Post works on a finished picture instead and reads fragTexCoord, which Vertex does not write.
 */
namespace Pitchwarden.Platform.Rendering;

/// <summary>The GLSL of the 3D looks (desktop GL 3.3).</summary>
internal static class Shaders3D
{
    /// <summary>
    /// The normal goes in with w 0, so a translation in matNormal cannot shift it. clipPos leaves
    /// undivided, since Water divides by w per fragment.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPos;
        out vec2 fragUv;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec4 clipPos;
        void main() {
            fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
            fragUv = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            clipPos = mvp * vec4(vertexPosition, 1.0);
            gl_Position = clipPos;
        }
        """;

    /// <summary>
    /// Ambient blends by the normal's height: straight up gives pure sky, straight down pure
    /// ground. sunDir is the way the light travels, hence the minus. Fog is squared to stay thin
    /// nearby: from 100 to 300, a distance of 200 gives 0.5 and mixes in 0.25. The max keeps equal
    /// start and end from dividing by zero.
    /// </summary>
    private const string Light = """
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 skyAmbient;
        uniform vec3 groundAmbient;
        uniform vec3 fogColor;
        uniform float fogStart;
        uniform float fogEnd;
        uniform vec3 viewPos;
        vec3 lit(vec3 c, vec3 n) {
            float h = n.y * 0.5 + 0.5;
            vec3 amb = mix(groundAmbient, skyAmbient, h);
            float d = max(dot(n, -sunDir), 0.0);
            return c * (amb + sunColor * d * 0.72);
        }
        vec3 fogged(vec3 c) {
            float f = clamp((length(fragPos - viewPos) - fogStart) / max(1.0, fogEnd - fogStart), 0.0, 1.0);
            return mix(c, fogColor, f * f);
        }
        """;

    /// <summary>
    /// Discarded fragments write no depth, so cut-out parts of a texture do not hide what is
    /// behind. The normal is normalised again because interpolation shortens it.
    /// </summary>
    public const string Lit = """
        #version 330
        in vec3 fragPos;
        in vec2 fragUv;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform int useTexture;
        uniform int unlit;
        uniform vec2 texOffset;
        out vec4 finalColor;
        """ + Light + """
        void main() {
            vec4 base = fragColor * colDiffuse;
            if (useTexture == 1) base *= texture(texture0, fragUv + texOffset);
            if (base.a < 0.02) discard;
            vec3 c = base.rgb;
            if (unlit == 0) c = fogged(lit(c, normalize(fragNormal)));
            finalColor = vec4(c, base.a);
        }
        """;

    /// <summary>The lit look for an opaque mesh without a texture: the same colours, and no fragment discarded.</summary>
    public const string Solid = """
        #version 330
        in vec3 fragPos;
        in vec2 fragUv;
        in vec3 fragNormal;
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        uniform int unlit;
        out vec4 finalColor;
        """ + Light + """
        void main() {
            vec4 base = fragColor * colDiffuse;
            vec3 c = base.rgb;
            if (unlit == 0) c = fogged(lit(c, normalize(fragNormal)));
            finalColor = vec4(c, base.a);
        }
        """;

    /// <summary>
    /// Two samples of texture1 at different scales sum to the wobble, which shifts the lookup
    /// behind the surface and tilts the normal. Alpha is always 1, as what lies behind is mixed in
    /// here; Camera3D.Covers relies on that to redraw water without a clear.
    /// </summary>
    public const string Water = """
        #version 330
        in vec3 fragPos;
        in vec2 fragUv;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec4 clipPos;
        uniform sampler2D texture0;
        uniform sampler2D texture1;
        uniform vec4 colDiffuse;
        uniform vec2 normalOffset;
        uniform vec2 waveOffset;
        uniform float strength;
        uniform int useRefraction;
        out vec4 finalColor;
        """ + Light + """
        void main() {
            vec3 n1 = texture(texture1, fragUv * 3.0 + normalOffset).rgb * 2.0 - 1.0;
            vec3 n2 = texture(texture1, fragUv * 2.0 + waveOffset).rgb * 2.0 - 1.0;
            vec2 wobble = (n1.xy + n2.xy) * 0.012 * strength;
            vec2 screen = clipPos.xy / clipPos.w * 0.5 + 0.5;
            vec3 behind = useRefraction == 1 ? texture(texture0, screen + wobble).rgb : colDiffuse.rgb * 0.7;
            vec3 n = normalize(vec3(wobble.x * 8.0, 1.0, wobble.y * 8.0));
            vec3 c = mix(behind, lit(colDiffuse.rgb, n), 0.55);
            vec3 toEye = normalize(viewPos - fragPos);
            float spec = pow(max(dot(reflect(sunDir, n), toEye), 0.0), 40.0);
            c += sunColor * spec * 0.6;
            finalColor = vec4(fogged(c), 1.0);
        }
        """;

    /// <summary>
    /// Averages 25 samples weighted by distance: 1 at the centre, 1/9 at the corners. Dividing by
    /// their sum keeps the brightness. Blur 1 spaces them 4 pixels apart, and blur 0 leaves the
    /// picture sharp. Corners lie at 0.85, past 0.75, so they darken by the full intensity.
    /// </summary>
    public const string Post = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 resolution;
        uniform float intensity;
        uniform float blur;
        out vec4 finalColor;
        void main() {
            vec2 px = blur * 4.0 / resolution;
            vec3 c = vec3(0.0);
            float w = 0.0;
            for (int x = -2; x <= 2; x++)
                for (int y = -2; y <= 2; y++) {
                    float k = 1.0 / (1.0 + float(x * x + y * y));
                    c += texture(texture0, fragTexCoord + vec2(x, y) * px).rgb * k;
                    w += k;
                }
            c /= w;
            vec2 d = fragTexCoord - 0.5;
            float v = 1.0 - intensity * smoothstep(0.2, 0.75, length(d) * 1.2);
            finalColor = vec4(c * v, 1.0);
        }
        """;
}
