// Takes the steps out of edges by blurring along them, never across. Far cheaper than several samples a pixel.
in vec2 point;
uniform sampler2D picture;

out vec4 result;

float brightness(vec2 place)
{
    return dot(texture(picture, place).rgb, vec3(0.4, 0.45, 0.15));
}

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec2 corner = 0.5 * texel;
    float rising = brightness(point + corner) - brightness(point - corner);
    float falling = brightness(point + vec2(corner.x, -corner.y)) - brightness(point + vec2(-corner.x, corner.y));
    vec2 along = vec2(falling - rising, falling + rising);

    // The flatter an edge, the longer its steps; the constant keeps faint gradients from being blurred at all.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.035) * 0.45, -1.1, 1.1) * texel;
    result = 0.5 * (texture(picture, point + reach) + texture(picture, point - reach));
}
