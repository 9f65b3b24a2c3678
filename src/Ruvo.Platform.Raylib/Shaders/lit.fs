#version 330

// Ambient plus Lambert diffuse from up to eight directional or point lights, times the
// texture, the material colour and the vertex colour.
#define MAX_LIGHTS 8

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec4 fragColor;
in vec3 fragNormal;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec3 ambientColor;
uniform int lightCount;
// xyz: the direction a directional light shines (w = 0) or a point light's position (w = 1).
uniform vec4 lightVectors[MAX_LIGHTS];
// rgb: colour times intensity; a: a point light's range.
uniform vec4 lightColors[MAX_LIGHTS];
// 0 opaque, 1 cutout, 2 transparent.
uniform int alphaMode;
uniform float alphaCutoff;

out vec4 finalColor;

void main()
{
    vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    // Only the cutout build discards: a program that may discard has its hidden pixels shaded first.
#ifdef ALPHA_CUTOUT
    if (albedo.a < alphaCutoff)
        discard;
#endif

    // The scene's front faces wind clockwise, which OpenGL counts as back faces.
    vec3 normal = normalize(gl_FrontFacing ? -fragNormal : fragNormal);
    vec3 light = ambientColor;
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
        light += lightColors[i].rgb * max(dot(normal, toLight), 0.0) * attenuation;
    }

    finalColor = vec4(albedo.rgb * light, alphaMode == 2 ? albedo.a : 1.0);
}
