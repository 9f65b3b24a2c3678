#version 330

// The texture times the material and vertex colours, with no lighting. Only the cutout build
// (ALPHA_CUTOUT) discards: a program that may discard has its hidden pixels shaded first.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform int alphaMode;
uniform float alphaCutoff;

out vec4 finalColor;

void main()
{
    vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
#ifdef ALPHA_CUTOUT
    if (albedo.a < alphaCutoff)
        discard;
#endif
    finalColor = vec4(albedo.rgb, alphaMode == 2 ? albedo.a : 1.0);
}
