in vec4 vInk;
in vec4 vSampling;

out vec4 pixel;

void main()
{
#ifdef DISTANCE_FIELD
    float field = texture(uPicture, vSampling.xy).a;
    float onePixel = length(vec2(dFdx(field), dFdy(field)));
    float cover = saturate((field - vSampling.z) / (max(onePixel * 1.4, vSampling.w) + 1e-4) + 0.5);
    pixel = vInk * (cover * cover * (3.0 - 2.0 * cover));
#else
    pixel = vInk * texture(uPicture, vSampling.xy, -0.4);
#endif
}
