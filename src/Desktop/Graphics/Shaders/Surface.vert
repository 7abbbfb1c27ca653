#version 330 core

// One program draws everything: meshes at many placements, jointed figures, and loose triangles already in place.
const int PlacementsPerCall = 64;
const int Loose = 0;
const int Copies = 1;
const int Jointed = 2;

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;
// Joint, gloss, glow and grey, each a byte scaled to 0..1.
layout(location = 4) in vec4 inExtras;

uniform mat4x3 uPlacements[PlacementsPerCall];
uniform int uPlacementMode;
uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec3 uForward;
uniform vec2 uBend;
uniform float uBendStartZ;
uniform float uFogStart;
uniform float uFogRate;
uniform float uFogShare;
uniform vec2 uTextureOffset;

out vec3 vNormal;
out vec2 vUv;
out vec4 vColor;
out vec3 vFinish;
out vec3 vToEye;
out float vFog;

void main()
{
    vec3 world = inPosition;
    vec3 normal = inNormal;
    if (uPlacementMode != Loose)
    {
        int index = uPlacementMode == Copies ? gl_InstanceID : int(inExtras.x * 255.0 + 0.5);
        mat4x3 placement = uPlacements[index];
        world = placement * vec4(inPosition, 1.0);
        // The cofactor matrix carries normals through any scale; a mirror turns it inside out, so it is turned back.
        vec3 x = placement[0], y = placement[1], z = placement[2];
        mat3 cofactor = mat3(cross(y, z), cross(z, x), cross(x, y));
        normal = cofactor * inNormal * sign(dot(x, cross(y, z)));
    }

    float beyond = max(world.z - uBendStartZ, 0.0);
    world.xy += uBend * beyond * beyond;

    gl_Position = uViewProjection * vec4(world, 1.0);
    // The engine's depth runs from 0 to 1; OpenGL clips from -1.
    gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

    vNormal = normal;
    vUv = inUv + uTextureOffset;
    vColor = inColor;
    vFinish = inExtras.yzw;
    vToEye = uEye - world;
    vFog = clamp((dot(world - uEye, uForward) - uFogStart) * uFogRate, 0.0, 1.0) * uFogShare;
}
