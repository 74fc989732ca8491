// What every shader may use. SceneLight fills the block. VertexShader and PixelShaders are the same shading for the processor.
const int LIGHTS = 4;

layout(std140) uniform Scene
{
    mat4 uToView;
    mat4 uToSun;
    vec3 uEye;
    float uTime;
    vec3 uSunward;
    vec3 uSun;
    vec3 uFill;
    vec4 uHaze;
    vec4 uWind;
    vec4 uLightPlace[LIGHTS]; // w is 1 / range squared
    vec4 uLightColor[LIGHTS];
};

uniform mat4 uWorld;
uniform vec4 uColor;
uniform vec4 uWash;
uniform vec4 uTiling;
uniform vec2 uBlend; // the least opacity, and 0 for additive or else 1

uniform sampler2D uPicture;
uniform sampler2D uRipples;
uniform sampler2DShadow uShadows;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The gusts' phase comes from the mesh's own space, so that they travel with the ground.
vec3 placed(vec3 position, float sway)
{
    float phase = fract(uTime * 0.35 + position.x * 0.13 + position.z * 0.1) * 2.0 - 1.0;
    float gust = phase * (1.0 - abs(phase)) * 4.0;
    vec3 push = uWind.xyz * uWind.w * (0.7 + 0.3 * gust) + vec3(0.06, 0.0, 0.03) * gust;
    return (uWorld * vec4(position, 1.0)).xyz + push * sway;
}

float hazeAt(vec3 point)
{
    return saturate(uHaze.a * -0.1 * point.y);
}

vec3 pointLights(vec3 point, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LIGHTS; i++)
    {
        vec3 toLight = uLightPlace[i].xyz - point;
        float squared = dot(toLight, toLight);
        float reach = max(1.0 - squared * uLightPlace[i].w, 0.0);
        float facing = saturate(dot(normal, toLight) * inversesqrt(squared + 0.01) * 0.7 + 0.3);
        sum += uLightColor[i].rgb * (reach * reach * facing);
    }
    return sum;
}

// Lifted off the surface a little, so that it does not shadow itself.
vec3 shadowPlace(vec3 point, vec3 normal)
{
    return (uToSun * vec4(point + normal * 0.04 + uSunward * 0.03, 1.0)).xyz * 0.5 + 0.5;
}

// A little of the sun is scattered even into full shadow.
float sunlight(vec3 place)
{
#ifdef SHADOWS
    if (any(greaterThan(abs(place.xy - 0.5), vec2(0.5))))
        return 1.0;

    vec2 texel = 1.0 / vec2(textureSize(uShadows, 0));
    float seen = 0.0;
    for (int i = 0; i < 16; i++)
        seen += textureLod(uShadows, place + vec3(texel * (vec2(i % 4, i / 4) - 1.5), 0.0), 0.0);
    return mix(0.16, 1.0, seen / 16.0);
#else
    return 1.0;
#endif
}

// All blending is in premultiplied alpha.
vec4 blended(vec3 color, float alpha)
{
    return vec4(color, uBlend.y) * clamp(alpha, uBlend.x, 1.0);
}
