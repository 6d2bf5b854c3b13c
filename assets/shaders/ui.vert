layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texturePosition;
layout(location = 2) in vec4 premultipliedColor;
layout(location = 3) in vec2 greyAndInverted;

// The interface has no perspective, so interpolation needs no correction for it.
noperspective out vec2 uv;
noperspective out vec4 tint;
flat out vec2 style;

const vec2 screenSize = vec2(1080.0, 1920.0);

void main()
{
    uv = texturePosition;
    tint = premultipliedColor;
    style = greyAndInverted;
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
