// Light is worked out per vertex: faces are flat anyway, and pixels are what a software renderer pays for.
layout(location = 0) in vec4 positionAndBone;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;
layout(location = 8) in vec4 tint;

uniform float sway;
uniform vec4 textureTransform;
#ifdef JOINTED
uniform vec4 bones[3 * MAX_BONES];
#endif

#ifndef DEPTH_ONLY
out vec4 shaded;
out float fog;
#ifdef LIT
out vec3 sunlit;
#endif
#ifdef SHADOWS
out vec3 shadowPoint;
#endif
#ifdef POOLS
out vec2 poolPoint;
out vec3 lamplit;
#endif
#ifdef TEXTURED
out vec3 texturePoint;
#endif
#ifdef WATER
out vec4 wavePoints;
out float depth;
uniform vec3 waves[4];
#endif
#endif

void main()
{
    vec3 position = positionAndBone.xyz;
#ifdef JOINTED
    int bone = 3 * int(positionAndBone.w);
    vec4 x = bones[bone], y = bones[bone + 1], z = bones[bone + 2];
#else
    vec4 x = rowX, y = rowY, z = rowZ;
#endif
    vec4 local = vec4(position, 1.0);
    vec4 world = vec4(dot(x, local), dot(y, local), dot(z, local), 1.0);
#ifdef SWAY
    float gust = sin(eye.w * 1.3 + world.x * 0.11 + world.z * 0.07) + 0.4 * sin(eye.w * 2.9 + world.z * 0.31);
    world.xz += vec2(0.8, 0.5) * (gust * sway * uv.y);
#endif

#ifdef DEPTH_ONLY
    gl_Position = vec4((worldToShadow * world).xyz * 2.0 - 1.0, 1.0);
#else
    gl_Position = viewProjection * world;
    fog = dot(fogPlane, world);
    shaded = color * tint;
    shaded.a = clamp(shaded.a, 0.0, 1.0);

#ifdef LIT
    // Dividing by the squared scale keeps normals true on stretched objects.
    vec3 unscaled = normalAndGlow.xyz / max(x.xyz * x.xyz + y.xyz * y.xyz + z.xyz * z.xyz, 1e-8);
    vec3 facing = normalize(vec3(dot(x.xyz, unscaled), dot(y.xyz, unscaled), dot(z.xyz, unscaled)));
    float glow = normalAndGlow.w;
    vec3 surface = shaded.rgb * (1.0 - glow);
    vec3 paled = mix(vec3(dot(surface, vec3(0.36, 0.5, 0.14))), surface, skyColor.w);
    float toSun = max(dot(facing, towardsSun.xyz), 0.0);
    // A square-root-like response stands in for gamma: slopes keep their colour, and faces still differ.
    sunlit = paled * sunColor.rgb * (toSun * (1.5 - 0.5 * toSun));
    // The sky is a little brighter to one side, so that walls in shade do not merge.
    vec3 ambient = mix(bounceColor.rgb, skyColor.rgb, facing.y * 0.5 + 0.5) * (1.0 + 0.09 * facing.x - 0.07 * facing.z);
    shaded.rgb = paled * ambient + shaded.rgb * glow;
#ifdef JOINTED
    shaded.rgb += surface * (bounceColor.w * (0.8 + 0.35 * facing.y));
#endif
#ifdef BILLOW
    float headOn = max(dot(facing, normalize(eye.xyz - world.xyz)), 0.0);
    shaded.rgb *= mix(vec3(1.0), mix(vec3(0.96, 0.62, 0.4), vec3(1.1, 1.25, 1.5), headOn * headOn), glow);
    shaded.a *= mix(smoothstep(0.05, 0.75, headOn), 1.0, glow);
#endif
#ifdef SHADOWS
    shadowPoint = (worldToShadow * (world + vec4(facing * towardsSun.w * 1.3, 0.0))).xyz;
#endif
#ifdef POOLS
    // Looking a step along the normal lights the sides that face a lamp more than those that do not.
    poolPoint = (world.xz + facing.xz * 2.0) * worldToPools.xy + worldToPools.zw;
    lamplit = (surface * 0.9 + 0.06) * (poolRange * (0.85 + 0.15 * facing.y));
#endif
#endif

#ifdef TEXTURED
    vec2 point = uv * textureTransform.xy + textureTransform.zw;
    texturePoint = uv.x < -100.0 ? vec3(0.0) : vec3(point.x, 1.0 - point.y, 1.0);
#endif
#ifdef WATER
    vec3 flat2 = vec3(world.xz, 1.0);
    wavePoints = vec4(dot(waves[0], flat2), dot(waves[1], flat2), dot(waves[2], flat2), dot(waves[3], flat2));
    depth = uv.x;
#endif
#endif
}
