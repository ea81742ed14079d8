// Sprites, particles and overlays arrive ready placed and tinted, with premultiplied alpha.
layout(location = 0) in vec4 clipPosition;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

out vec2 texturePoint;
out vec4 tint;

void main()
{
    gl_Position = clipPosition;
    texturePoint = vec2(uv.x, 1.0 - uv.y);
    tint = color;
}
