uniform sampler2DShadow shadows;
uniform vec2 shadowTexel;

in vec3 inSun;
in vec3 inShade;
in vec3 shadowPoint;

out vec4 color;

#ifdef SEE_THROUGH
// The middle of the see-through window in pixels, and one over its radius.
uniform vec3 window;
in vec2 nearnessAndHeight;
#endif

float sunAt(float x, float y)
{
    return texture(shadows, shadowPoint + vec3(vec2(x, y) * shadowTexel, 0.0));
}

void main()
{
    // Each look-up is filtered already, and is most of what a pixel costs without a graphics card.
#ifdef SOFTER_SHADOWS
    float sun = (sunAt(-0.55, -0.45) + sunAt(0.55, 0.45)) * 0.5;
#else
    float sun = sunAt(0.0, 0.0);
#endif
    color = vec4(mix(inShade, inSun, sun), 1.0);

#ifdef SEE_THROUGH
    float within = 1.0 - smoothstep(0.55, 1.0, distance(gl_FragCoord.xy, window.xy) * window.z);
    float inFront = smoothstep(0.1, 0.6, nearnessAndHeight.x) * smoothstep(0.5, 1.1, nearnessAndHeight.y);
    color.a = 1.0 - 0.88 * within * inFront;
#endif
}
