// The start of every vertex shader: unpacks a vertex and takes it into the world.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndBone;
layout(location = 2) in vec4 colorAndGlow;

#ifdef POSED
uniform mat4 bones[MOST_BONES];
#define PLACE bones[int(normalAndBone.w)]
#else
#define PLACE mat4(1.0)
#endif
