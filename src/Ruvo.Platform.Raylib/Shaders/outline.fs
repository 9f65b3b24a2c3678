#version 330

// The inverted hull of a toon surface: its back faces, pushed out along the normals, in the
// outline colour, lit as much as the material asks. Cutout materials (ALPHA_CUTOUT) cut their
// outline where they cut their surface.
#define MAX_LIGHTS 8

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec4 fragColor;
in vec3 fragNormal;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec3 outlineColor;
uniform float outlineLightingMix;
uniform vec3 ambientColor;
uniform int lightCount;
uniform vec4 lightVectors[MAX_LIGHTS];
uniform vec4 lightColors[MAX_LIGHTS];
uniform float alphaCutoff;

out vec4 finalColor;

void main()
{
#ifdef ALPHA_CUTOUT
    vec4 lit = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    if (lit.a < alphaCutoff)
        discard;
#endif
    // Only the key light: the hull faces away from the camera, so per-pixel shading means little.
    vec3 lighting = ambientColor + (lightCount > 0 ? lightColors[0].rgb : vec3(0.0));
    finalColor = vec4(outlineColor * mix(vec3(1.0), min(lighting, vec3(1.0)), outlineLightingMix), 1.0);
}
