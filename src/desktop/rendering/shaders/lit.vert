// Facets are flat, so all light is worked out per vertex; a pixel only asks how much of the sun it sees.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aFinish; // glow, gloss, sway

out vec4 vShade; // the colour in shadow, and alpha
out vec3 vSun; // what full sunlight adds
out vec3 vShadow;
#ifdef TEXTURED
out vec2 vUv;
#endif

void main()
{
    vec3 point = placed(aPosition, aFinish.z);
    vec3 normal = normalize(mat3(uWorld) * aNormal);
    vec3 toEye = normalize(uEye - point);
    vec4 paint = aColor * uColor;
    float glow = aFinish.x, gloss = aFinish.y;

    // The sky lights upward faces; the ground throws a little warm sunlight back at the rest.
    float skyward = normal.y * 0.5 + 0.5;
    vec3 ambient = mix(uFill * 0.45 + uSun * 0.12, uFill, skyward) + pointLights(point, normal);
    float facing = saturate(dot(normal, uSunward));

    float highlight = saturate(dot(normal, normalize(toEye + uSunward)));
    highlight = highlight / (40.0 - 39.0 * highlight);
    float rim = 1.0 - saturate(dot(normal, toEye));
    vec3 sheen = uFill * (gloss * rim * rim * 0.45);

    vec3 shade = mix(paint.rgb * ambient + sheen, paint.rgb, glow);
    vec3 sun = uSun * (paint.rgb * facing + gloss * highlight * highlight * 0.5) * (1.0 - glow);

    float haze = hazeAt(point) * (1.0 - 0.7 * glow);
    vShade = vec4(mix(mix(shade, uHaze.rgb, haze), uWash.rgb, uWash.a), paint.a);
    vSun = sun * ((1.0 - haze) * (1.0 - uWash.a));
    vShadow = shadowPlace(point, normal);
#ifdef TEXTURED
    vUv = aUv * uTiling.xy + uTiling.zw;
#endif
    gl_Position = uToView * vec4(point, 1.0);
}
