#version 330 core

// The light of a sunny toy world: a warm key from the upper left behind the viewer, wrapped softly round the forms; a
// cool sky above and a warm bounce below that keep every shadowed side coloured; a faint rim on the silhouettes.
const vec3 TowardKey = normalize(vec3(-0.5, 0.85, -0.3));
const vec3 KeyColor = vec3(0.55, 0.47, 0.36);
const float KeyWrap = 0.35;
const vec3 SkyFill = vec3(0.52, 0.58, 0.7);
const vec3 GroundFill = vec3(0.6, 0.53, 0.49);
const vec3 RimColor = vec3(0.9, 0.95, 1.0);
const float RimStrength = 0.16;
const float RimSharpness = 3.0;
const vec3 HighlightColor = vec3(1.0, 0.97, 0.9);
const float HighlightSharpness = 28.0;
const vec3 Luma = vec3(0.299, 0.587, 0.114);

const int Opaque = 0;
const int Additive = 2;

uniform sampler2D uTexture;
uniform vec4 uColor;
uniform vec3 uEmission;
uniform float uGrey;
uniform bool uLit;
uniform int uBlend;
uniform float uOpacity;
uniform vec3 uFogColor;

in vec3 vNormal;
in vec2 vUv;
in vec4 vColor;
in vec3 vFinish;
in vec3 vToEye;
in float vFog;

out vec4 outColor;

void main()
{
    vec4 straight = uColor * vColor;
    vec4 color = vec4(straight.rgb * straight.a, straight.a) * texture(uTexture, vUv);
    float gloss = vFinish.x, glow = vFinish.y, grey = vFinish.z;

    vec3 rgb = color.rgb;
    if (uLit)
    {
        vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
        vec3 toEye = normalize(vToEye);
        float key = smoothstep(0.0, 1.0, (dot(normal, TowardKey) + KeyWrap) / (1.0 + KeyWrap));
        vec3 fill = mix(GroundFill, SkyFill, normal.y * 0.5 + 0.5);
        float rim = pow(1.0 - clamp(dot(normal, toEye), 0.0, 1.0), RimSharpness) * RimStrength;
        float highlight = pow(max(dot(normal, normalize(TowardKey + toEye)), 0.0), HighlightSharpness) * gloss;
        vec3 lit = rgb * (fill + KeyColor * key) + (RimColor * rim + HighlightColor * highlight) * color.a;
        rgb = mix(lit, rgb, glow);
    }

    rgb += uEmission * color.a;
    rgb = mix(rgb, vec3(dot(rgb, Luma)), 1.0 - (1.0 - grey) * (1.0 - uGrey));
    rgb = uBlend == Additive ? rgb * (1.0 - vFog) : mix(rgb, uFogColor * color.a, vFog);
    outColor = vec4(rgb, uBlend == Opaque ? 1.0 : color.a) * uOpacity;
}
