layout(location = 0) in vec4 aClip;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aInk;
layout(location = 3) in vec2 aOutline;

out vec4 vInk;
out vec4 vSampling; // texture coordinates, then the outline

void main()
{
    vInk = aInk;
    vSampling = vec4(aUv, aOutline);
    gl_Position = aClip;
}
