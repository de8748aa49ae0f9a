// What both rain effects share. It is put before each of them.

uniform float _TimeX;
uniform vec4 _ScreenResolution;

VARYING vec2 vUv;

#ifdef VERTEX
void main()
{
    placeVertex();
    vUv = aUv;
}
#else
// The picture's coordinates with square units, one high.
vec2 squared(vec2 uv) { return vec2(uv.x * _ScreenResolution.x / _ScreenResolution.y, uv.y); }

// Three sheets of streaks; the nearer ones are larger, faster and brighter.
float rainAt(sampler2D streaks, vec2 uv, float slant, float speed, float size)
{
    vec2 place = squared(uv);
    place.x += place.y * slant;
    float rain = 0.0;
    for (float sheet = 1.0; sheet <= 3.0; sheet++)
    {
        vec2 fallen = vec2(sheet * 0.37, _TimeX * speed * 7.0);
        rain += texture(streaks, place * vec2(1.2, 0.8) * sheet / size + fallen).a / sheet;
    }
    return rain;
}

// A double flicker every few seconds.
float lightning()
{
    float age = mod(_TimeX, 6.25) - 4.0;
    return age < 0.0 ? 0.0 : exp(-age * 5.0) * (0.6 + 0.4 * cos(age * 38.0));
}

vec3 stormy(vec3 colour, float rain, float intensity, float flash)
{
    vec3 dulled = mix(colour, vec3(dot(colour, vec3(0.27, 0.5, 0.08))), 0.6 * intensity);
    return mix(dulled, vec3(0.9, 0.94, 1.0), clamp(rain * intensity * 1.2, 0.0, 1.0)) + lightning() * flash * 0.35;
}
#endif
