#version 330

// Toon shading as VRM's MToon describes it: the lit colour where light falls, the shade colour
// where it does not, a step between them moved by the shading shift and softened by
// (1 - toony); flat ambient light; the material's fresnel rim, matcap and emission on top.
// Lights behind the character wrap round its silhouette as a rim, which is what separates it
// from the backdrop. Built once per set of features a material uses (defined after #version):
// texture lookups a material does not need cost every pixel, and only ALPHA_CUTOUT discards,
// so the rest have hidden pixels rejected before they are shaded.
//   ALPHA_CUTOUT      drops pixels under the alpha cutoff
//   SHADE_TEXTURE     the shade colour has a texture of its own; SHADE_FROM_LIT: it is the lit one
//   SHIFT_TEXTURE, RIM_TEXTURE, EMISSION_TEXTURE, MATCAP   those textures are set
//   UV_ANIMATION      the texture coordinates scroll or turn
#define MAX_LIGHTS 8

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec4 fragColor;
in vec3 fragNormal;

uniform sampler2D texture0;          // lit colour
uniform sampler2D shadeTex;
uniform sampler2D shadingShiftTex;
uniform sampler2D rimTex;
uniform sampler2D emissionTex;
uniform sampler2D matcapTex;
uniform sampler2D uvAnimMaskTex;
uniform vec4 colDiffuse;
uniform vec3 shadeColor;
uniform float shadingShift;
uniform float shadingShiftTexScale;
uniform float shadingToony;
uniform vec3 rimColor;
uniform float rimFresnelPower;
uniform float rimLift;
uniform float rimLightingMix;
uniform vec3 matcapColor;
uniform vec3 emissionColor;
uniform vec3 uvAnim;                 // scroll x, scroll y so far, and the angle turned (radians)
uniform int uvAnimMaskChannel;       // the mask's channel: blue for VRM 1.0, red for 0.x

uniform vec3 eyePosition;
uniform mat4 matView;
uniform vec3 ambientColor;
uniform int lightCount;
uniform vec4 lightVectors[MAX_LIGHTS];
uniform vec4 lightColors[MAX_LIGHTS];
// How much of each light wraps round the silhouette as a rim.
uniform float sceneRim;
uniform int alphaMode;
uniform float alphaCutoff;

out vec4 finalColor;

vec2 AnimatedUv(vec2 uv)
{
    float mask = texture(uvAnimMaskTex, uv)[uvAnimMaskChannel];
    float angle = uvAnim.z * mask;
    vec2 centred = uv - 0.5;
    float c = cos(angle), s = sin(angle);
    return vec2(c * centred.x - s * centred.y, s * centred.x + c * centred.y) + 0.5 + uvAnim.xy * mask;
}

void main()
{
#ifdef UV_ANIMATION
    vec2 uv = AnimatedUv(fragTexCoord);
#else
    vec2 uv = fragTexCoord;
#endif
    vec4 texel = texture(texture0, uv);
    vec4 lit = texel * colDiffuse * fragColor;
#ifdef ALPHA_CUTOUT
    if (lit.a < alphaCutoff)
        discard;
#endif
#if defined(SHADE_FROM_LIT)
    vec3 shade = shadeColor * texel.rgb;
#elif defined(SHADE_TEXTURE)
    vec3 shade = shadeColor * texture(shadeTex, uv).rgb;
#else
    vec3 shade = shadeColor;
#endif

    // The scene's front faces wind clockwise, which OpenGL counts as back faces.
    vec3 normal = normalize(gl_FrontFacing ? -fragNormal : fragNormal);
    vec3 toEye = normalize(eyePosition - fragPosition);
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
#ifdef SHIFT_TEXTURE
    float shift = shadingShift + texture(shadingShiftTex, uv).r * shadingShiftTexScale;
#else
    float shift = shadingShift;
#endif
    float soft = max(1.0 - shadingToony, 1e-3);

    vec3 color = ambientColor * lit.rgb;
    vec3 lighting = ambientColor;
    vec3 wrap = vec3(0.0);
    for (int i = 0; i < lightCount; i++)
    {
        vec3 toLight;
        float attenuation = 1.0;
        if (lightVectors[i].w == 0.0)
        {
            toLight = -normalize(lightVectors[i].xyz);
        }
        else
        {
            vec3 offset = lightVectors[i].xyz - fragPosition;
            float dist = length(offset);
            toLight = offset / max(dist, 1e-5);
            float fade = clamp(1.0 - dist / max(lightColors[i].a, 1e-5), 0.0, 1.0);
            attenuation = fade * fade;
        }
        vec3 light = lightColors[i].rgb * attenuation;
        float shading = smoothstep(-soft, soft, dot(normal, toLight) + shift);
        // The first light is the key: it alone paints the shade colour, so more lights brighten
        // the lit side without washing the shade out.
        color += (i == 0 ? mix(shade, lit.rgb, shading) : lit.rgb * shading) * light;
        lighting += light * shading;
        // Only lights from behind wrap: a key or fill in front would just wash the edges out.
        float behind = clamp(0.3 - dot(toLight, toEye), 0.0, 1.0);
        wrap += light * behind * clamp(dot(normal, toLight) + 0.15, 0.0, 1.0);
    }

    float fresnel = 1.0 - facing;
    vec3 rim = rimColor * pow(clamp(fresnel + rimLift, 0.0, 1.0), max(rimFresnelPower, 1e-3));
#ifdef RIM_TEXTURE
    rim *= texture(rimTex, uv).rgb;
#endif
    rim *= mix(vec3(1.0), lighting, rimLightingMix);
    rim += wrap * sceneRim * smoothstep(0.6, 0.95, fresnel) * mix(lit.rgb, vec3(1.0), 0.25);
#ifdef MATCAP
    vec3 viewNormal = normalize(mat3(matView) * normal);
    rim += matcapColor * texture(matcapTex, viewNormal.xy * 0.5 + 0.5).rgb;
#endif
#ifdef EMISSION_TEXTURE
    color += rim + emissionColor * texture(emissionTex, uv).rgb;
#else
    color += rim + emissionColor;
#endif
    finalColor = vec4(color, alphaMode == 2 ? lit.a : 1.0);
}
