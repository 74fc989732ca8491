in vec4 vColor;
in vec2 vUv;

out vec4 pixel;

void main()
{
    pixel = blended(vColor.rgb, vColor.a) * texture(uPicture, vUv);
}
