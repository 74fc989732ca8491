// Antialiasing without extra samples: where brightness steps, blur along the step and never across it.
out vec4 pixel;

float brightness(vec2 place)
{
    return dot(texture(uPicture, place).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(uPicture, 0));
    vec2 here = gl_FragCoord.xy * texel;
    float rising = brightness(here + texel * 0.5) - brightness(here - texel * 0.5);
    float falling = brightness(here + texel * vec2(0.5, -0.5)) - brightness(here + texel * vec2(-0.5, 0.5));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = along / (min(abs(along.x), abs(along.y)) * 1.6 + length(along) * 0.55 + 0.03) * texel * 0.62;
    pixel = vec4((texture(uPicture, here + reach).rgb + texture(uPicture, here - reach).rgb) * 0.5, 1.0);
}
