layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aFinish; // glow, gloss, sway

out vec4 vColor;
out vec4 vSurface; // the place in the pattern, foam, glow
out vec4 vShadow; // w is haze
out vec3 vAmbient;
out vec2 vPlace;

// The pattern repeats every ten units along z of the mesh's own space, so tiles whose lengths are multiples of ten join up.
const float PERIOD = 10.0;
const vec3 UP = vec3(0.0, 1.0, 0.0);

void main()
{
    vec3 point = (uWorld * vec4(aPosition, 1.0)).xyz;
    vColor = aColor * uColor;
    vSurface = vec4((mat3(uWorld) * aPosition).xz / PERIOD, aUv.x, aFinish.x);
    vShadow = vec4(shadowPlace(point, UP), hazeAt(point) * (1.0 - 0.7 * aFinish.x));
    vPlace = point.xz;
    vAmbient = uFill + pointLights(point, UP);
    gl_Position = uToView * vec4(point, 1.0);
}
