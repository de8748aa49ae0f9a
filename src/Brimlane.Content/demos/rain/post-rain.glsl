// Pass 0 blurs a small copy of the picture; pass 1 mixes that in and lays the rain over it.

#ifdef FRAGMENT
uniform float _Value;  // fade
uniform float _Value2; // intensity
uniform float _Value3; // slant
uniform float _Value4; // speed
uniform float _Value5; // size
uniform float _Value6; // distortion
uniform float _Value7; // lightning
uniform float _LerpFactor;
uniform sampler2D Texture2, _BlurTex;

#if PASS == 0
void main()
{
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
    vec3 sum = vec3(0.0);
    for (int tap = 0; tap < 9; tap++)
    {
        sum += texture(_MainTex, vUv + texel * vec2(tap % 3 - 1, tap / 3 - 1)).rgb;
    }
    fragment = vec4(sum / 9.0, 1.0);
}
#else
void main()
{
    float rain = rainAt(Texture2, vUv, _Value3, _Value4, _Value5);
    vec2 bent = vUv + rain * _Value6 * 0.3;
    vec3 soft = mix(texture(_MainTex, bent).rgb, texture(_BlurTex, bent).rgb, _LerpFactor);
    fragment = vec4(mix(texture(_MainTex, vUv).rgb, stormy(soft, rain, _Value2, _Value7), _Value), 1.0);
}
#endif
#endif
