uniform sampler2DShadow shadows;
uniform vec2 shadowTexel;

in vec3 inSun;
in vec3 inShade;
in vec3 shadowPoint;

out vec4 color;

#ifdef SEE_THROUGH
// The middle of the see-through hole in pixels, and one over its radius.
uniform vec3 hole;
in vec2 nearnessAndHeight;
#endif

float sunAt(vec2 texel)
{
    return texture(shadows, vec3(texel * shadowTexel, shadowPoint.z));
}

// The share of sun in a square of three by three texels around the pixel, which smooths the steps of a shadow's edge.
// Look-ups are most of what a pixel costs without a graphics card, so each of four blends two by two of the sixteen
// texels that the square overlaps.
float softSun()
{
    vec2 place = shadowPoint.xy / shadowTexel - 0.5;
    vec2 corner = floor(place);
    vec2 past = place - corner;
    vec2 low = corner - 0.5 + 1.0 / (2.0 - past);
    vec2 high = corner + 2.5 - 1.0 / (1.0 + past);
    vec2 highShare = (1.0 + past) / 3.0;
    return mix(
        mix(sunAt(low), sunAt(vec2(high.x, low.y)), highShare.x),
        mix(sunAt(vec2(low.x, high.y)), sunAt(high), highShare.x),
        highShare.y);
}

void main()
{
    color = vec4(mix(inShade, inSun, softSun()), 1.0);

#ifdef SEE_THROUGH
    float within = 1.0 - smoothstep(0.55, 1.0, distance(gl_FragCoord.xy, hole.xy) * hole.z);
    float inFront = smoothstep(0.1, 0.6, nearnessAndHeight.x) * smoothstep(0.5, 1.1, nearnessAndHeight.y);
    color.a = 1.0 - 0.88 * within * inFront;
#endif
}
