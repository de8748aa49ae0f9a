// Slivers along which a streak runs again and again: speed lines, or with RAIN defined, raindrops.
// The texture coordinate runs along the sliver in x. A vertex's red is its sliver's head start, and its green the
// least rain that shows it.

uniform float _IntensityRain;

VARYING vec2 vUv;
VARYING vec4 vColour;

#ifdef VERTEX
void main()
{
    placeVertex();
    vColour = vec4(_Color.rgb, _Color.a * 0.6) * aColour.a;
#ifdef RAIN
    vUv = vec2(aUv.x - uTime * (3.4 + 1.5 * aColour.r) + 9.0 * aColour.r, aUv.y);
    if (_IntensityRain <= aColour.g)
    {
        gl_Position = vec4(0.0, 0.0, 2.0, 1.0);
    }
#else
    vUv = vec2(aUv.x - uTime * (1.6 + aColour.r) + 9.0 * aColour.r, aUv.y);
    vColour *= _Color.a * _Color.a;
#endif
}
#else
void main()
{
    fragment = vColour * texture(_MainTex, vUv).a;
}
#endif
