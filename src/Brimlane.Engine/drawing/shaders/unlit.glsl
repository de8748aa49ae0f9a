VARYING vec3 vPosition;
VARYING vec2 vUv;
VARYING vec4 vColour;

#ifdef VERTEX
void main()
{
    vPosition = placeVertex();
    vUv = mainUv();
    vColour = aColour * _Color;
#ifdef SOLID
    vColour.a = 1.0;
#else
    vColour = vec4(vColour.rgb, 1.0) * vColour.a * uSwitches.y;
#endif
}
#else
void main()
{
    vec4 colour = vColour;
#ifdef HAS_TEXTURE
    colour *= texture(_MainTex, vUv);
#endif
    fragment = throughAir(colour, vPosition);
}
#endif
