layout(location = 0) in vec3 aPosition;
layout(location = 4) in vec3 aFinish;

void main()
{
    gl_Position = uToSun * vec4(placed(aPosition, aFinish.z), 1.0);
}
