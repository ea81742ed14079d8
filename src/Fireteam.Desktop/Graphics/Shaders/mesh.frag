#ifdef DEPTH_ONLY
void main() {}
#else
in vec4 shaded;
in float fog;
#ifdef LIT
in vec3 sunlit;
#endif
#ifdef SHADOWS
in vec3 shadowPoint;
uniform sampler2DShadow shadowMap;
#endif
#ifdef POOLS
in vec2 poolPoint;
in vec3 lamplit;
uniform sampler2D poolMap;
#endif
#ifdef TEXTURED
in vec3 texturePoint;
#endif
#ifdef WATER
in vec4 wavePoints;
in float depth;
uniform vec2 surf;      // x: how far the foam on the shore reaches out just now, y: how far the band running in has come
#endif
uniform sampler2D picture;

out vec4 result;

float sunshine()
{
#if !defined(SHADOWS)
    return 1.0;
#elif defined(SOFT_SHADOWS)
    vec3 a = vec3(0.9, 0.35, 0.0) * sunColor.w, b = vec3(-0.35, 0.9, 0.0) * sunColor.w;
    return 0.25 * (texture(shadowMap, shadowPoint + a) + texture(shadowMap, shadowPoint - a)
        + texture(shadowMap, shadowPoint + b) + texture(shadowMap, shadowPoint - b));
#else
    return texture(shadowMap, shadowPoint);
#endif
}

void main()
{
    vec4 color = shaded;
#ifdef LIT
    float sun = sunshine();
    color.rgb += sunlit * sun;
#endif
#ifdef POOLS
    color.rgb += lamplit * texture(poolMap, poolPoint).rgb;
#endif

#ifdef WATER
    float broad = texture(picture, wavePoints.zw).r;
    float fine = texture(picture, wavePoints.xy).g;
    float swell = broad + fine - 1.0;
    float crest = 1.0 - smoothstep(0.0, 0.05, abs(swell - 0.16));
    float glint = smoothstep(0.5, 0.58, swell) * sun;
    vec3 light = skyColor.rgb + sunColor.rgb * (0.85 * sun);
    color.rgb = color.rgb * (1.0 + 0.13 * swell) + light * (0.13 * crest * broad + 0.2 * glint);

    // One band of foam hugs the shore while a second runs in towards it and fades.
    float shore = depth + 0.22 * swell;
    float wash = fract(surf.y + broad * 0.35);
    float foam = 1.0 - smoothstep(0.14, 0.2, shore + surf.x);
    foam = max(foam, (1.0 - smoothstep(0.03, 0.1, abs(shore - 0.95 + 0.75 * wash))) * wash * 0.7);
    color = mix(color, vec4(light, 1.0), foam * 0.85);
#endif

#if defined(TEXTURED) && defined(SEE_THROUGH)
    vec4 texel = mix(vec4(1.0), texture(picture, texturePoint.xy), texturePoint.z);
    color = vec4(color.rgb * texel.rgb, texel.a) * color.a;
#elif defined(TEXTURED)
    vec4 texel = texture(picture, texturePoint.xy);
    color.rgb *= mix(vec3(1.0), texel.rgb + (1.0 - texel.a), texturePoint.z);
#elif defined(SEE_THROUGH)
    color.rgb *= color.a;
#endif

#ifndef SEE_THROUGH
    color.a = 1.0;
#elif defined(ADDITIVE)
    color.a = 0.0;
#endif
    result = vec4(mix(color.rgb, fogColor.rgb * color.a, clamp(fog, 0.0, fogColor.a)), color.a);
}
#endif
