#version 330

// The texture times the material and vertex colours, with no lighting.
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
    if (alphaMode == 1 && albedo.a < alphaCutoff)
        discard;
    finalColor = vec4(albedo.rgb, alphaMode == 2 ? albedo.a : 1.0);
}
