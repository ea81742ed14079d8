// Takes the steps out of edges by blurring along them, never across. Far cheaper than several samples a pixel.
in vec2 point;
uniform sampler2D picture;

out vec4 result;

// Below this difference of brightness across a pixel, blurring would move its colour by less than a step of eight bits.
const float faintest = 0.5 / 255.0;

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

    // Most of a picture has no edge, and there one look-up of the pixel itself stands for two around it.
    if (max(abs(along.x), abs(along.y)) < faintest)
    {
        result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
        return;
    }

    // The flatter an edge, the longer its steps; the constant keeps faint gradients from being blurred at all.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.035) * 0.45, -1.1, 1.1) * texel;
    result = 0.5 * (texture(picture, point + reach) + texture(picture, point - reach));
}
