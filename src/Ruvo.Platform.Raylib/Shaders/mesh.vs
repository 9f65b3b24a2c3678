#version 330

// Shared by every mesh shader. Lighting happens in world space. Skinned meshes send up to four
// bones per vertex and a palette of bone matrices that already end in world space; the
// outline programs push each vertex out along its normal to draw the inverted hull, by metres
// in the world (OUTLINE_WORLD) or by a fraction of the screen height (OUTLINE_SCREEN), times
// the width texture's green (OUTLINE_WIDTH_TEXTURE). Those are defined after #version: every
// vertex pays for a branch or a texture lookup even where it does not take it.
#define MAX_BONES 128

in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;
in vec4 vertexBoneIds;
in vec4 vertexBoneWeights;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
uniform mat4 matView;
uniform mat4 matProjection;
uniform int boneCount;
uniform mat4 boneMatrices[MAX_BONES];

uniform float outlineWidth;
uniform float outlineAspect;
uniform vec4 mainTexST;
uniform sampler2D outlineWidthTex;

out vec3 fragPosition;
out vec2 fragTexCoord;
out vec4 fragColor;
out vec3 fragNormal;

void main()
{
    vec4 position = vec4(vertexPosition, 1.0);
    vec3 normal = vertexNormal;
    mat4 toWorld = matModel;
    mat4 normalToWorld = matNormal;
    if (boneCount > 0)
    {
        mat4 skin = vertexBoneWeights.x * boneMatrices[int(vertexBoneIds.x)]
                  + vertexBoneWeights.y * boneMatrices[int(vertexBoneIds.y)]
                  + vertexBoneWeights.z * boneMatrices[int(vertexBoneIds.z)]
                  + vertexBoneWeights.w * boneMatrices[int(vertexBoneIds.w)];
        toWorld = skin;
        normalToWorld = skin;
    }

    vec4 world = toWorld * position;
    vec3 worldNormal = normalize(vec3(normalToWorld * vec4(normal, 0.0)));
    fragTexCoord = vertexTexCoord * mainTexST.xy + mainTexST.zw;

    mat4 viewProjection = matProjection * matView;
#ifdef OUTLINE_WIDTH_TEXTURE
    float width = outlineWidth * textureLod(outlineWidthTex, fragTexCoord, 0.0).g;
#else
    float width = outlineWidth;
#endif
#if defined(OUTLINE_WORLD)
    world.xyz += worldNormal * width;
    vec4 clip = viewProjection * world;
#elif defined(OUTLINE_SCREEN)
    // Constant on screen: the offset grows with distance (clip w) and is squeezed back
    // to square pixels across the width.
    vec4 clip = viewProjection * world;
    vec2 screenNormal = (viewProjection * vec4(worldNormal, 0.0)).xy;
    float len = length(screenNormal);
    if (len > 1e-5)
        clip.xy += screenNormal / len * vec2(1.0 / outlineAspect, 1.0) * width * 2.0 * clip.w;
#else
    vec4 clip = viewProjection * world;
#endif

    fragPosition = world.xyz;
    fragColor = vertexColor;
    fragNormal = worldNormal;
    gl_Position = clip;
}
