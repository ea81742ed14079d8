// Takes the steps out of edges by blurring along them, never across. Far cheaper than several samples a pixel.
// A rasteriser on the processor runs both sides of a branch for a block of pixels, so every pixel pays for the whole of it:
// the nine texels around a pixel are read once each and serve both to find the edge and to blur along it, where filtered
// look-ups of the same would read each of them several times over. Only the colours are read and mixed: the picture is
// opaque throughout, and leaving out its alpha saves a quarter of the work on every texel.
uniform sampler2D picture;

out vec4 result;

// Below this difference of brightness across a pixel, blurring would move its colour by less than a step of eight bits.
const float faintest = 0.5 / 255.0;

const vec3 brightness = vec3(0.4, 0.45, 0.15);

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 last = textureSize(picture, 0) - 1;
    ivec2 low = max(at - 1, 0);
    ivec2 high = min(at + 1, last);
    vec3 middle = texelFetch(picture, at, 0).rgb;
    vec3 left = texelFetch(picture, ivec2(low.x, at.y), 0).rgb;
    vec3 right = texelFetch(picture, ivec2(high.x, at.y), 0).rgb;
    vec3 below = texelFetch(picture, ivec2(at.x, low.y), 0).rgb;
    vec3 above = texelFetch(picture, ivec2(at.x, high.y), 0).rgb;
    vec3 belowLeft = texelFetch(picture, low, 0).rgb;
    vec3 aboveRight = texelFetch(picture, high, 0).rgb;
    vec3 belowRight = texelFetch(picture, ivec2(high.x, low.y), 0).rgb;
    vec3 aboveLeft = texelFetch(picture, ivec2(low.x, high.y), 0).rgb;

    // The change of brightness between opposite corners of the pixel, turned a quarter round so that it runs along the edge.
    vec3 row = vec3(1.0, 2.0, 1.0);
    vec3 lower = vec3(dot(belowLeft, brightness), dot(below, brightness), dot(belowRight, brightness));
    vec3 upper = vec3(dot(aboveLeft, brightness), dot(above, brightness), dot(aboveRight, brightness));
    vec3 leftSide = vec3(lower.x, dot(left, brightness), upper.x);
    vec3 rightSide = vec3(lower.z, dot(right, brightness), upper.z);
    vec2 along = 0.25 * vec2(dot(lower - upper, row), dot(rightSide - leftSide, row));

    // The flatter an edge, the longer its steps; the constant keeps faint gradients from being blurred at all.
    vec2 reach = clamp(along / (min(abs(along.x), abs(along.y)) + 0.035) * 0.45, -1.1, 1.1);

    // Most of a picture has no edge, and there a pixel keeps its own colour.
    vec2 extent = abs(reach) * step(faintest, max(abs(along.x), abs(along.y)));

    // The mean of the picture filtered at either end of the reach, from the texels that the two ends fall between.
    vec2 near = min(extent, 1.0);
    vec3 corners = reach.x * reach.y > 0.0 ? aboveRight + belowLeft : belowRight + aboveLeft;
    vec3 blurred = mix(mix(middle, 0.5 * (left + right), near.x), mix(0.5 * (below + above), 0.5 * corners, near.x), near.y);

    // A reach past the next texel takes a little of the one after it, in the same row or column.
    ivec2 beyond = extent.x > extent.y ? ivec2(2, 0) : ivec2(0, 2);
    vec3 further = texelFetch(picture, min(at + beyond, last), 0).rgb + texelFetch(picture, max(at - beyond, 0), 0).rgb;
    result = vec4(mix(blurred, 0.5 * further, max(max(extent.x, extent.y) - 1.0, 0.0)), 1.0);
}
