// What every shader knows about the camera being drawn. Mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;           // w: seconds
    vec4 towardsSun;    // w: world size of a shadow texel
    vec4 sunColor;      // w: size of a shadow texel in the map
    vec4 skyColor;      // w: saturation
    vec4 bounceColor;   // w: the extra light on figures
    vec4 fogColor;
    vec4 fogPlane;      // dotted with a world point, gives the amount of fog
    vec4 worldToPools;  // xy: scale, zw: offset
};

// The pool map stores half the light, so that lamps can overexpose a little.
const float poolRange = 2.0;
