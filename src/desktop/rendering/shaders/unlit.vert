layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec3 aFinish; // glow, gloss, sway

out vec4 vColor;
out vec2 vUv;

void main()
{
    vColor = aColor * uColor;
    vColor.rgb = mix(vColor.rgb, uWash.rgb, uWash.a);
    vUv = aUv * uTiling.xy + uTiling.zw;
    gl_Position = uToView * vec4(placed(aPosition, aFinish.z), 1.0);
}
