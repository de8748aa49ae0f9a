// Put before every shader. Space is the world's, moved so that the eye is at the origin.
//
// Defined where they apply: VERTEX or FRAGMENT; SOLID, ALPHA or ADDITIVE; SKY; HAS_TEXTURE ("_MainTex" is set),
// HAS_LIGHTMAP, HAS_GLOSS, HAS_SPOT, HAS_AIR (fog applies); and PASS, a number.
// A float, vec2, vec3, vec4 or sampler2D uniform that is not listed here takes the material's property of its name.

uniform mat4 uModel, uViewProjection;
uniform vec2 uMainTexOffset;
uniform vec4 uLightmapPlacement;                    // scale in xy, offset in zw
uniform vec3 uSunDirection;                         // towards the sun
uniform vec3 uSunColour, uSkyLight, uGroundLight;
uniform vec3 uZenith, uHorizon, uNadir;             // what glossy things mirror
uniform vec3 uSpotPosition, uSpotDirection, uSpotColour;
uniform vec2 uSpotShape;                            // cosine of half the cone, 1 / range
uniform vec3 uFogColour, uHazeColour;
uniform vec4 uFogRanges;                            // fog's start and 1 / length, then the haze's
uniform vec3 uSwitches;                             // the material's share of fog, its opacity, its decal pull
uniform float uNight, uTime;
uniform sampler2D uLightmap;

uniform vec4 _Color;
uniform sampler2D _MainTex;

#ifdef VERTEX
#define VARYING out

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec2 aLightmapUv;
layout(location = 4) in vec4 aColour;
layout(location = 5) in vec4 aSurface; // gloss, metal, glow, paint
layout(location = 6) in vec4 aNightGlow;

// Sets gl_Position, and gives the vertex's place relative to the eye.
vec3 placeVertex()
{
    vec3 position = (uModel * vec4(aPosition, 1.0)).xyz;
    gl_Position = uViewProjection * vec4(position * (1.0 - uSwitches.z), 1.0);
#ifdef SKY
    gl_Position.z = gl_Position.w * 0.999999;
#endif
    return position;
}

vec3 worldNormal() { return normalize(mat3(uModel) * aNormal); }

vec2 mainUv() { return aUv + uMainTexOffset; }

#else
#define VARYING in

out vec4 fragment;
#endif

vec3 daylight(vec3 normal)
{
    return mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5) + uSunColour * max(dot(normal, uSunDirection), 0.0);
}

// A lamp low over a road would barely light it by the cosine law, so the facing counts for little.
vec3 spotLight(vec3 position, vec3 normal)
{
#ifdef HAS_SPOT
    vec3 ray = position - uSpotPosition;
    float inverse = inversesqrt(dot(ray, ray));
    float cone = clamp((dot(ray, uSpotDirection) * inverse - uSpotShape.x) / (1.0 - uSpotShape.x), 0.0, 1.0);
    float reach = max(1.0 - uSpotShape.y / inverse, 0.0);
    float facing = clamp(0.7 - dot(ray, normal) * inverse, 0.0, 1.0);
    return uSpotColour * (cone * cone * (3.0 - 2.0 * cone) * reach * facing);
#else
    return vec3(0.0);
#endif
}

// Takes and gives a premultiplied colour.
vec4 throughAir(vec4 colour, vec3 position)
{
#ifdef HAS_AIR
    vec2 amounts = clamp((length(position) - uFogRanges.xz) * uFogRanges.yw, 0.0, 1.0) * uSwitches.x;
#ifdef ADDITIVE
    colour.rgb *= (1.0 - amounts.x) * (1.0 - amounts.y);
#else
    colour.rgb = mix(mix(colour.rgb, uFogColour * colour.a, amounts.x), uHazeColour * colour.a, amounts.y);
#endif
#endif
    return colour;
}
