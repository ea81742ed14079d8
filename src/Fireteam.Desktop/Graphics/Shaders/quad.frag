in vec2 texturePoint;
in vec4 tint;
uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef DEPTH_ONLY
    // Copies the depths of a picture of the same size, texel for texel.
    gl_FragDepth = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).r;
#elif defined(TEXTURED)
    result = tint * texture(picture, texturePoint);
#else
    result = tint;
#endif
}
