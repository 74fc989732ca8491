in vec4 vColor;
in vec4 vSurface;
in vec4 vShadow;
in vec3 vAmbient;

out vec4 pixel;

float ramp(float from, float to, float value)
{
    return saturate((value - from) / (to - from));
}

void main()
{
    float shore = vSurface.z, glow = vSurface.w;
    vec4 swell = texture(uRipples, vSurface.xy + fract(uTime * vec2(0.011, 0.023)));
    vec4 chop = texture(uRipples, vSurface.xy * 2.0 + (swell.xy - 0.5) * 0.07 + fract(uTime * vec2(-0.027, 0.013)));
    vec2 slope = swell.xy + chop.xy - 1.0;
    float tilt = dot(slope, vec2(-0.5, 0.85));
    float sun = sunlight(vShadow.xyz);
    vec3 light = vAmbient + uSun * (uSunward.y * sun);

    float net = ramp(0.16, 0.0, chop.b) * ramp(0.35, 0.9, swell.a + shore);
    float glint = ramp(0.5, 0.62, tilt) * sun;
    float surge = abs(fract(shore * 2.2 - uTime * 0.22 + swell.a * 0.5) - 0.5) * 2.0;
    float foam = ramp(0.62, 0.74, shore * (0.8 + 0.55 * surge) - chop.b * 0.35 * (1.1 - shore));
    vec3 water = vColor.rgb * (0.96 + tilt * 0.24 + net * 0.2) + 0.04 * net;
    water = mix(water, vec3(0.9, 0.95, 0.97), foam * 0.85) * light + (uSun * 0.4 + 0.08) * glint;

    float heat = ramp(0.42, 0.0, chop.b * (0.35 + swell.a) + shore * 0.12) + ramp(0.45, 0.1, swell.a) * 0.5;
    vec3 lava = vColor.rgb * mix(vec3(0.42, 0.22, 0.2), vec3(1.0), saturate(heat)) + vec3(0.2, 0.24, 0.06) * ramp(0.8, 1.5, heat);
    lava *= 0.8 + 0.2 * sun;

    pixel = blended(mix(mix(water, lava, glow), uHaze.rgb, vShadow.w), vColor.a + foam);
}
