// Diffuse light is worked out for each vertex, which keeps matt surfaces cheap without a graphics card.

uniform vec4 _MainTint;

VARYING vec3 vPosition, vNormal, vShaded, vAlbedo, vGlow;
VARYING vec2 vUv, vLightmapUv, vGlossMetal;
VARYING float vAlpha;

#ifdef VERTEX
void main()
{
    vPosition = placeVertex();
    vNormal = worldNormal();
    vUv = mainUv();
    vLightmapUv = aLightmapUv * uLightmapPlacement.xy + uLightmapPlacement.zw;
    vGlossMetal = aSurface.xy;
    vAlpha = aColour.a;

    vec3 colour = aColour.rgb * mix(vec3(1.0), _MainTint.rgb, aSurface.w);
    vAlbedo = colour * (1.0 - aSurface.z);
    vGlow = colour * aSurface.z + aNightGlow.rgb * uNight;
    vShaded = vAlbedo * _Color.rgb * (1.0 - 0.75 * aSurface.x * aSurface.y);
#ifndef HAS_LIGHTMAP
    vShaded = vShaded * daylight(vNormal) + vGlow;
#endif
}
#else
#ifdef HAS_GLOSS
// The sky, a bright horizon and the ground, mirrored; and the sun's highlight.
vec3 sheen(inout vec3 colour, vec3 albedo)
{
    float gloss = vGlossMetal.x;
    vec3 normal = normalize(vNormal);
    vec3 view = normalize(vPosition);
    vec3 mirrored = reflect(view, normal);

    vec3 above = mix(uHorizon, uZenith, clamp(mirrored.y * 1.8, 0.0, 1.0));
    vec3 surroundings = mix(uNadir, above, clamp(mirrored.y * (2.0 + 10.0 * gloss) + 0.6, 0.0, 1.0));
    float glancing = 1.0 - abs(dot(view, normal));
    float fresnel = gloss * gloss * (0.09 + 0.5 * glancing * glancing * glancing);
    colour *= 1.0 - fresnel;

    // A rational stand-in for a power of the cosine.
    float towardsSun = max(dot(mirrored, uSunDirection), 0.0);
    float sharpness = 4.0 + 70.0 * gloss * gloss;
    float highlight = towardsSun / (sharpness - sharpness * towardsSun + towardsSun);
    return surroundings * (fresnel + albedo * (0.85 * gloss * vGlossMetal.y))
        + uSunColour * (highlight * highlight * gloss * 1.3);
}
#endif

void main()
{
    vec4 texel = vec4(1.0);
#ifdef HAS_TEXTURE
    texel = texture(_MainTex, vUv);
#endif
    vec3 colour = vShaded;
#ifdef HAS_LIGHTMAP
    colour = colour * texture(uLightmap, vLightmapUv).rgb * 2.0 + vGlow;
#endif
#ifdef HAS_SPOT
    colour += vAlbedo * spotLight(vPosition, vNormal);
#endif
    colour *= texel.rgb;
    float alpha = 1.0;
#ifndef SOLID
    colour *= vAlpha;
    alpha = vAlpha * texel.a;
#endif
#ifdef HAS_GLOSS
    // In two steps, because sheen also dims the colour.
    vec3 mirrored = sheen(colour, vAlbedo * texel.rgb);
    colour += mirrored;
#endif
    fragment = throughAir(vec4(colour, alpha), vPosition);
}
#endif
