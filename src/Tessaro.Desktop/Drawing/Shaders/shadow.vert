uniform mat4 sunProjection;

void main()
{
    gl_Position = sunProjection * (PLACE * vec4(position, 1.0));
    gl_Position.z = gl_Position.z * 2.0 - 1.0;
}
