in vec2 uv;
in vec4 color;
uniform sampler2D picture;
out vec4 pixel;

#ifdef PICTURED
// Round each part of the interface that words in the world give way to, in pixels from the bottom left.
uniform vec4 covers[MOST_COVERS];
uniform int coverCount;
uniform float fading;
// Window pixels to one pixel of the picture being drawn, which may be smaller than the window.
uniform float toWindow;

// From 0 at a cover to 1 where the picture's column through this pixel, from its top to its bottom, is at least the
// fading distance clear of all of them. So a word goes letter by letter, and none is cut across.
float clearOfCovers(mat2 toUv) {
    if (abs(determinant(toUv)) < 1e-12)
        return 0.0;

    vec2 down = inverse(toUv) * vec2(0.0, toWindow);
    vec2 top = gl_FragCoord.xy * toWindow - down * uv.y;
    vec2 bottom = top + down;
    vec2 low = min(top, bottom), high = max(top, bottom);
    float nearest = fading;
    for (int i = 0; i < coverCount; i++) {
        vec2 outside = max(covers[i].xy - high, low - covers[i].zw);
        nearest = min(nearest, max(max(outside.x, outside.y), 0.0));
    }
    return nearest / fading;
}
#endif

void main() {
#ifdef PICTURED
    pixel = color * texture(picture, uv);

    // Taken before the branch, where neighbouring pixels may part ways.
    mat2 toUv = mat2(dFdx(uv), dFdy(uv));
    if (coverCount > 0 && pixel.a > 0.0)
        pixel *= clearOfCovers(toUv);
#else
    pixel = color;
#endif
}
