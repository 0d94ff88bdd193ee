// Faces are flat, so all lighting is done here; a pixel only chooses between sun and shade.
uniform mat4 viewProjection;
uniform mat4 sunProjection;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 sunLight;
uniform vec3 skyLight;
uniform vec3 bounceLight;
uniform vec3 haze;
uniform vec2 hazeRange;

out vec3 inSun;
out vec3 inShade;
out vec3 shadowPoint;

#ifdef SEE_THROUGH
// The camera's heading on the ground, and how far along it the subject stands.
uniform vec3 subjectLine;
out vec2 nearnessAndHeight;
#endif

vec3 shown(vec3 light, float hazeShare)
{
    vec3 color = colorAndGlow.rgb / 255.0;
    return mix(color * mix(sqrt(light), vec3(1.0), colorAndGlow.a / 255.0), haze, hazeShare);
}

void main()
{
    mat4 place = PLACE;
    vec4 world = place * vec4(position, 1.0);
    vec3 normal = normalize(mat3(place) * (normalAndBone.xyz - 128.0));
    gl_Position = viewProjection * world;

    // Upright faces darken toward the ground, where less of the sky reaches them.
    float openness = mix(mix(0.65, 1.0, clamp(world.y, 0.0, 1.0)), 1.0, max(normal.y, 0.0));
    vec3 ambient = mix(bounceLight, skyLight, normal.y * 0.5 + 0.5) * openness;
#ifdef POSED
    // Characters and pickups must be told from the scenery at a glance, also in the shade.
    ambient += 0.14;
#endif

    // The sun leaves a face a little before it grazes it, where the shadow map is too coarse to draw a clean edge.
    float facing = dot(normal, toSun) * smoothstep(0.08, 0.4, dot(normal, toSun));
    float hazeShare = clamp((distance(world.xyz, eye) - hazeRange.x) / (hazeRange.y - hazeRange.x), 0.0, 1.0);

    // The light falls off toward the corners of the picture, which draws the eye to its middle.
    vec2 offCentre = gl_Position.xy / gl_Position.w;
    float vignette = 1.0 - 0.2 * min(dot(offCentre, offCentre), 2.2);
    inShade = shown(ambient * mix(vignette, 1.0, 0.5), hazeShare);
    inSun = shown((ambient + sunLight * facing) * vignette, hazeShare);

    // Looking the shadow up a little off the face keeps the face from shadowing itself.
    vec3 lifted = world.xyz + (normal * 0.08 + toSun * 0.03) * min(world.y * 10.0 + 0.2, 1.0);
    shadowPoint = (sunProjection * vec4(lifted, 1.0)).xyz * vec3(0.5, 0.5, 1.0) + vec3(0.5, 0.5, 0.0);

#ifdef SEE_THROUGH
    nearnessAndHeight = vec2(subjectLine.z - dot(world.xz, subjectLine.xy), world.y);
#endif
}
