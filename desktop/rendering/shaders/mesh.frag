in vec4 color;
in float hazy;
#if !defined(MATTE) && !defined(HULL)
in vec3 place, outward, surface;
#endif
#ifdef MAPPED
in vec2 mapPlace;
uniform sampler2D map;
#endif
out vec4 pixel;

#ifdef DIAMOND
in vec3 ownPlace;

// Cuts space into slanted shards, and gives each a number from 0 to 1.
float shard(vec3 at) {
    at *= 2.3;
    vec4 cell = floor(vec4(at.x + at.y + at.z, at.x - at.y - at.z, at.y - at.x - at.z, at.z - at.x - at.y) * 0.8 + 0.37);
    return fract(dot(cell, vec4(0.618, 0.414, 0.732, 0.271)));
}
#endif

void main() {
    vec3 rgb = color.rgb;
    float alpha = color.a;
#if !defined(MATTE) && !defined(HULL)
    vec3 normal = normalize(outward);
    vec3 toEye = normalize(eye.xyz - place);
    float tone = brightness(rgb);
    rgb = lit(rgb, normal, toEye, surface.x, surface.y);

    // Glass shows most at its rim and in its highlight.
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    alpha = min(alpha * (1.0 + surface.y * (2.5 * edge * edge + spot(highlight(normal, toEye)))), 1.0);
#if defined(GOLD)
    rgb = mix(gold(tone, normal, toEye, place), rgb, surface.z);
#elif defined(DIAMOND)
    float cut = shard(ownPlace);
    vec3 facet = normalize(normal + fract(cut * vec3(7.0, 13.0, 29.0)) * 0.6 - 0.3);
    rgb = mix(diamond(tone, facet, cut, normal, toEye, place), rgb, surface.z);
#elif defined(RAINBOW)
    rgb = mix(rainbow(tone, normal, toEye, place), rgb, surface.z);
#endif
#endif

    pixel = vec4(min(rgb, 1.0), 1.0) * alpha;
#ifdef MAPPED
    pixel *= texture(map, mapPlace);
#endif
    pixel.rgb = mix(pixel.rgb, haze.rgb * pixel.a, clamp(hazy, 0.0, 1.0));
}
