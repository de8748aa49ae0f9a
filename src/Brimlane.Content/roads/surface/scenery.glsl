// The road and all that stands beside it. One of ROAD, LAND, WATER, PROPS, BOARD, FACADE and HALO is defined,
// and NEAR or FAR.
//
// Only 400 m of road are sure to exist ahead of the rider, so just short of that everything turns into the part of
// the sky picture that lies behind it.

#if defined(ROAD) || defined(LAND)
#define GROUND
#endif

const float FADE_FROM = 290.0, FADE_TO = 395.0;
const vec3 LAMP = vec3(1.0, 0.72, 0.34);

uniform sampler2D _Sky, _Grain;
uniform sampler2D _Shade; // from above: a low sun's shadows, a high sun's, lamp light
uniform vec2 _Shadows;    // the strength of each of the two kinds of shadow
uniform float _Wet;

VARYING vec3 vPosition, vColour;
VARYING vec2 vUv;
#ifdef GROUND
VARYING vec3 vSun;
VARYING vec2 vShadeUv;
#endif
#ifdef ROAD
VARYING float vIndoors;
#endif
#ifdef LAND
VARYING vec3 vAlbedo;
#endif
#ifdef FACADE
VARYING vec3 vPane; // a window's share of its bay's width and height, and how squarely it faces the eye
#endif

#ifdef VERTEX
void main()
{
    vPosition = placeVertex();
    vUv = aUv;
    vec3 normal = worldNormal();
#if defined(GROUND)
    // The root keeps a low sun's gold, and its shadows, on level ground.
    vSun = uSunColour * sqrt(max(dot(normal, uSunDirection), 0.0)) * 1.08;
    vColour = mix(uGroundLight, uSkyLight, normal.y * 0.5 + 0.5);
    vShadeUv = aLightmapUv;
#elif defined(HALO)
    vColour = aColour.rgb * aColour.a * uNight * (1.0 - smoothstep(FADE_FROM * 0.5, FADE_TO, length(vPosition)));
#elif defined(WATER)
    vColour = aColour.rgb * daylight(normal);
#else
    vec3 light = daylight(normal) + 0.6 * spotLight(vPosition, normal);
    vColour = aColour.rgb * mix(light, vec3(1.0), aSurface.z) + aNightGlow.rgb * uNight;
#endif
#ifdef PROPS
    // Their faces are small enough to take the haze by the corner.
    vColour = throughAir(vec4(vColour, 1.0), vPosition).rgb;
#endif
#ifdef ROAD
    vIndoors = aSurface.z;
#endif
#ifdef LAND
    vAlbedo = aColour.rgb;
#endif
#ifdef FACADE
    vPane = vec3(aSurface.xy, max(dot(normal, uSunDirection), 0.0));
#endif
}
#else
vec3 skyTowards(vec3 direction)
{
    return textureLod(_Sky, vec2(0.5 + 0.5 * direction.x, 0.9 - 1.25 * direction.y), 0.0).rgb;
}

// How much of a pixel, "blur" wide, is covered by a stripe whose middle is "offset" away.
float stripe(float offset, float width, float blur)
{
    return clamp((0.5 * width - abs(offset)) / blur + 0.5, 0.0, min(1.0, width / blur));
}

// The same for a stripe in the middle of every unit.
float stripes(float at, float width, float blur)
{
    return mix(stripe(fract(at) - 0.5, width, blur), width, clamp(2.0 * blur - 0.6, 0.0, 1.0));
}

#ifdef GROUND
vec3 groundLight(vec3 shade)
{
    return vColour + vSun * (1.0 - dot(shade.rg, _Shadows)) + LAMP * (1.15 * shade.b * uNight)
        + spotLight(vPosition, vec3(0.0, 1.0, 0.0));
}
#endif

#if defined(ROAD)
uniform float _TwoWay;

const float LANE = 3.38, EDGE_LINE = 6.35, DASH_PERIOD = 10.0;

// The texture coordinate is in metres, across from the centre line and along the piece.
vec3 surface(vec3 view)
{
    float across = abs(vUv.x);
    vec2 blur = fwidth(vUv) + 0.004;
    float grain = texture(_Grain, vUv * vec2(0.22, 0.04)).r;
    float tyreTrack = abs(fract(across * (2.0 / LANE)) - 0.5) * 2.0;
    vec3 albedo = vec3(0.325, 0.33, 0.35) * (0.62 + 0.66 * grain + 0.11 * tyreTrack + 0.16 * step(EDGE_LINE, across));
    albedo *= 1.0 - 0.38 * _Wet * (1.0 - vIndoors);

    float dash = stripes(vUv.y / DASH_PERIOD, 0.4, blur.y / DASH_PERIOD);
    float laneLine = stripe(mix(min(across, abs(across - LANE)), across - LANE, _TwoWay), 0.15, blur.x);
    float wear = 0.72 + 0.4 * grain;
    albedo = mix(albedo, vec3(0.95), (dash * laneLine + stripe(across - EDGE_LINE, 0.17, blur.x)) * wear);
    albedo = mix(albedo, vec3(1.0, 0.76, 0.12), _TwoWay * stripe(across - 0.14, 0.13, blur.x) * wear);

    vec3 shade = texture(_Shade, vShadeUv).rgb;
    vec3 colour = albedo * mix(groundLight(shade), vec3(0.52, 0.45, 0.4) + LAMP * shade.b, vIndoors);
    float glancing = max(1.0 + 3.2 * view.y, 0.0);
    float sheen = glancing * glancing * (0.1 + _Wet * (1.5 - 2.0 * grain)) * (1.0 - vIndoors);
    return mix(colour, uHorizon + LAMP * (shade.b * uNight), sheen);
}
#elif defined(LAND)
vec3 surface(vec3 view)
{
    float grain = texture(_Grain, vUv * vec2(0.09, 0.04)).r;
    return vAlbedo * (0.76 + 0.48 * grain) * groundLight(texture(_Shade, vShadeUv).rgb);
}
#elif defined(WATER)
vec3 surface(vec3 view)
{
    float ripple = texture(_Grain, vUv * vec2(0.004, 0.02) + uTime * 0.004).r - 0.5;
    vec3 mirrored = skyTowards(vec3(view.x, 0.1 - view.y + 0.5 * ripple, 0.0));
    return mix(vColour, mirrored, clamp(0.36 + 1.6 * view.y + ripple, 0.08, 1.0));
}
#elif defined(FACADE)
// The texture coordinate counts bays and storeys.
vec3 surface(vec3 view)
{
    vec2 blur = fwidth(vUv) + 0.002;
    float pane = stripes(vUv.x, vPane.x, blur.x) * stripes(vUv.y, vPane.y, blur.y);
    vec2 room = floor(vUv);
    float chance = fract(dot(room, vec2(0.7548, 0.5698)) + fract(room.x * room.y * 0.371) * 0.83);
    float brightness = 0.56 + 0.16 * chance - 0.24 * fract(vUv.y) + 0.5 * view.y + 0.25 * vPane.z;
    vec3 glass = mix(uNadir, mix(uHorizon, uZenith, 0.55), brightness);
    vec3 lit = mix(vec3(1.0, 0.8, 0.42), vec3(0.75, 0.9, 1.0), step(0.9, chance)) * (1.7 * chance - 0.55);
    lit *= 1.2 - 0.45 * fract(vUv.y);
    return mix(vColour, mix(glass, lit, step(0.56, chance) * uNight), pane);
}
#else
vec3 surface(vec3 view)
{
#ifdef HAS_TEXTURE
    return vColour * texture(_MainTex, vUv, -0.6).rgb;
#else
    return vColour;
#endif
}
#endif

void main()
{
    vec3 view = normalize(vPosition);
    vec3 colour = surface(view);
#ifdef HALO
    fragment = vec4(colour, 0.0);
#else
#ifndef PROPS
    colour = throughAir(vec4(colour, 1.0), vPosition).rgb;
#endif
#ifdef FAR
    colour = mix(colour, skyTowards(view), smoothstep(FADE_FROM, FADE_TO, vPosition.z));
#endif
    fragment = vec4(colour, 1.0);
#endif
}
#endif
