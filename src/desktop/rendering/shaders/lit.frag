in vec4 vShade;
in vec3 vSun;
in vec3 vShadow;
#ifdef TEXTURED
in vec2 vUv;
#endif

out vec4 pixel;

void main()
{
    pixel = blended(vShade.rgb + vSun * sunlight(vShadow), vShade.a);
#ifdef TEXTURED
    pixel *= mix(texture(uPicture, vUv), vec4(1.0), vec4(vec3(uWash.a), 0.0));
#endif
}
