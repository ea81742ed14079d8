in vec2 texturePoint;
in vec4 tint;
uniform sampler2D picture;

out vec4 result;

void main()
{
#ifdef TEXTURED
    result = tint * texture(picture, texturePoint);
#else
    result = tint;
#endif
}
