in vec4 vColor;
in vec4 vSurface;
in vec4 vShadow;
in vec3 vAmbient;
in vec2 vPlace;

out vec4 pixel;

const vec4 GUST_X = vec4(0.031, -0.047, 0.073, -0.019);
const vec4 GUST_Z = vec4(0.043, 0.029, 0.061, 0.083);
const vec4 GUST_RATE = vec4(0.08, 0.12, 0.13, 0.2);

float ramp(float from, float to, float value)
{
    return saturate((value - from) / (to - from));
}

void main()
{
    float shore = vSurface.z, glow = vSurface.w;

    // Broad gusts, which belong to the world and not to the tile, bend the pattern so that no two repeats look alike.
    vec4 phase = fract(vPlace.x * GUST_X + vPlace.y * GUST_Z + uTime * GUST_RATE) * 2.0 - 1.0;
    vec4 gusts = phase * (1.0 - abs(phase));
    float gust = 0.5 + dot(gusts, vec4(0.55));
    vec2 place = vec2(vSurface.x * 0.83, vSurface.y + vSurface.x * 0.31) + (gusts.xy - gusts.zw) * 0.11;
    vec4 swell = texture(uRipples, place + fract(uTime * vec2(0.011, 0.023)));
    vec4 chop = texture(uRipples, place * vec2(2.3, 2.0) + fract(uTime * vec2(-0.027, 0.013)));
    vec2 slope = swell.xy + chop.xy - 1.0;
    float tilt = dot(slope, vec2(-0.5, 0.85));
    float sun = sunlight(vShadow.xyz);
    vec3 light = vAmbient + uSun * (uSunward.y * sun);

    float net = ramp(0.16, 0.0, chop.b) * ramp(0.45, 1.1, swell.a * 0.5 + gust * 0.5 + shore);
    float glint = ramp(0.45, 0.75, tilt + (gust - 0.5) * 0.4) * ramp(0.3, 0.05, chop.b) * sun;
    float surge = abs(fract(shore * 2.2 - uTime * 0.22 + swell.a * 0.5) - 0.5) * 2.0;
    float foam = ramp(0.62, 0.74, shore * (0.8 + 0.55 * surge) - chop.b * 0.35 * (1.1 - shore));
    vec3 water = vColor.rgb * (0.86 + gust * 0.2 + tilt * 0.24 + net * 0.25) + 0.04 * net;
    water = mix(water, vec3(0.9, 0.95, 0.97), foam * 0.85) * light + (uSun * 0.55 + 0.12) * glint;

    float heat = ramp(0.42, 0.0, chop.b * (0.35 + swell.a) + shore * 0.12) * 0.8 + ramp(0.62, 0.15, (swell.a + gust) * 0.5) * 0.9;
    vec3 lava = vColor.rgb * mix(vec3(0.42, 0.22, 0.2), vec3(1.0), saturate(heat)) + vec3(0.2, 0.24, 0.06) * ramp(0.8, 1.5, heat);
    lava *= 0.8 + 0.2 * sun;

    pixel = blended(mix(mix(water, lava, glow), uHaze.rgb, vShadow.w), vColor.a + foam);
}
