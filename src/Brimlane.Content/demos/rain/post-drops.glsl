// Pass 0 lays rain over the picture and drops on the lens; pass 1 blurs it outwards from a centre.

#ifdef FRAGMENT
uniform float _IntensityRain, _Distortion, _Speed, _DirectionX, _RainSize, _StormFlashOnOff;
uniform float _fSampleDist, _fSampleStrength;
uniform vec2 _WaterDropSize; // the size of the running drops, and of the resting ones
uniform vec2 _Center;
uniform sampler2D _RainTex;

#if PASS == 0
vec3 chance(vec2 cell)
{
    return fract(sin(dot(cell, vec2(12.9, 78.2)) + vec3(0.0, 1.7, 4.1)) * vec3(437.5, 291.3, 163.7));
}

// One drop to a cell, which lands, slides and dries. Gives the way from its middle in radii, and its strength.
vec3 dropAt(vec2 place, float size, float slide)
{
    vec2 grid = place * vec2(7.0, 4.0) / size;
    grid.y += chance(vec2(floor(grid.x), 0.0)).x;
    vec3 own = chance(floor(grid));
    float age = fract(_TimeX * _Speed * 0.25 + own.z);
    vec2 middle = vec2(0.3 + 0.4 * own.x, 0.8 - slide * age * age);
    vec2 offset = (fract(grid) - middle) * vec2(1.0, 1.45) / (0.12 + 0.14 * own.y);
    return vec3(offset, (1.0 - smoothstep(0.85, 1.0, length(offset))) * (1.0 - smoothstep(0.7, 1.0, age)));
}

void main()
{
    vec3 running = dropAt(squared(vUv), _WaterDropSize.x, 0.6);
    vec3 resting = dropAt(squared(vUv) + 3.3, _WaterDropSize.y, 0.0);
    vec3 drop = running.z > 0.0 ? running : resting;
    vec3 colour = texture(_MainTex, vUv - drop.xy * drop.z * _Distortion).rgb;
    float glint = 1.0 - smoothstep(0.1, 0.3, distance(drop.xy, vec2(-0.3, 0.45)));
    colour += drop.z * (glint * 0.35 - dot(drop.xy, drop.xy) * (0.1 + 0.14 * drop.y));
    float rain = rainAt(_RainTex, vUv, _DirectionX, _Speed * 0.275, _RainSize) * (1.0 - drop.z);
    fragment = vec4(stormy(colour, rain, _IntensityRain, _StormFlashOnOff), 1.0);
}
#else
void main()
{
    vec2 inwards = _Center - vUv;
    vec3 sum = vec3(0.0);
    for (float tap = 0.0; tap < 8.0; tap++)
    {
        sum += texture(_MainTex, vUv + inwards * tap * 0.015 * _fSampleDist).rgb;
    }
    float share = clamp(length(inwards) * _fSampleStrength, 0.0, 1.0);
    fragment = vec4(mix(texture(_MainTex, vUv).rgb, sum / 8.0, share), 1.0);
}
#endif
#endif
