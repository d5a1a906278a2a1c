// Colours are lit as they appear on the screen. Shade deepens a paint's own hue in place of greying it.

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.59, 0.11)); }

float highlight(vec3 normal, vec3 toEye) {
    // Leaning towards the eye keeps a highlight on the side that the player sees.
    return dot(normal, normalize(toSun.xyz + toEye * 1.4));
}

float spot(float aim) { return smoothstep(0.968, 0.99, aim); }

vec3 lit(vec3 paint, vec3 normal, vec3 toEye, float glow, float gloss) {
    float sunny = smoothstep(-0.25, 1.05, dot(normal, toSun.xyz));
    vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
    vec3 shaded = paint * (0.68 + 0.32 * hue) * shade.rgb * (1.0 + 0.13 * normal.y);

    // Darkened yellow looks olive, so warm paint leans to orange.
    shaded.r += 0.15 * max(min(paint.r, paint.g) - paint.b, 0.0) * hue.r * hue.r;

    // What depends on the eye leaves level ground alone, or the distance would wash out.
    float upright = 1.0 - normal.y * normal.y * normal.y * normal.y;
    float facing = max(dot(normal, toEye), 0.0);
    float edge = 1.0 - facing;
    shaded += paint * vec3(0.2, 0.17, 0.08) * facing * upright;
    vec3 color = mix(shaded, paint * sunlight.rgb, sunny);
    color += (haze.rgb * 0.5 + paint * 0.5) * (edge * edge * edge * upright * 0.24);

    float aim = highlight(normal, toEye);
#ifdef MATTE
    float shine = smoothstep(0.85, 1.0, aim) * 0.25;
#else
    float shine = smoothstep(0.8, 1.0, aim) * 0.14 + spot(aim) * 0.6;
#endif
    color = mix(color, vec3(1.0), shine * gloss * upright);
    return mix(color, paint * (1.04 + 0.1 * facing), glow);
}

vec3 ramp(vec3 dark, vec3 middle, vec3 light, float share) {
    return mix(mix(dark, middle, clamp(share * 2.0, 0.0, 1.0)), light, clamp(share * 2.0 - 1.0, 0.0, 1.0));
}

// A slanted band of light that passes over a model now and then.
float sweep(vec3 place) {
    return smoothstep(0.93, 0.99, sin(place.y * 1.5 + (place.x + place.z) * 0.5 - seconds * 2.0944));
}

// From -1 for dark paint to 1 for light, spread out so that a coat's markings show through a finish.
float marking(float tone) { return clamp((tone - 0.62) * 3.2, -1.0, 1.0); }

vec3 gold(float tone, vec3 normal, vec3 toEye, vec3 place) {
    // Metal shows its surroundings: bright sky, a dark horizon, warm ground.
    float up = reflect(-toEye, normal).y;
    float mirrored = smoothstep(-0.12, 0.3, up) * 0.3 + smoothstep(-0.35, -0.95, up) * 0.2;
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float share = 0.35 + mirrored * 0.6 + 0.1 * dot(normal, toSun.xyz) + 0.2 * edge * edge + min(marking(tone), 0.7) * 0.35;
    share += sweep(place) * 0.25;
    vec3 color = ramp(vec3(0.7, 0.3, 0.02), vec3(1.0, 0.72, 0.05), vec3(1.0, 0.97, 0.6), share);
    float gleam = smoothstep(0.955, 0.985, highlight(normal, toEye)) * 0.85;
    return mix(color, vec3(1.0, 1.0, 0.88), gleam);
}

vec3 diamond(float tone, vec3 facet, float cut, vec3 normal, vec3 toEye, vec3 place) {
    float flash = sin(cut * 6.2832 + dot(facet, toEye) * 5.0 + seconds * 1.0472);
    float edge = 1.0 - max(dot(normal, toEye), 0.0);
    float share = 0.44 + 0.12 * dot(facet, toSun.xyz) + 0.13 * flash + marking(tone) * 0.32 + 0.35 * edge * edge * edge;
    vec3 color = ramp(vec3(0.13, 0.33, 0.9), vec3(0.25, 0.78, 1.0), vec3(0.94, 1.0, 1.0), share);
    color.r += 0.2 * step(0.86, cut);
    return mix(color, vec3(1.0), min(step(0.965, highlight(facet, toEye)) * 0.6 + sweep(place) * 0.35, 1.0));
}

vec3 rainbow(float tone, vec3 normal, vec3 toEye, vec3 place) {
    float turn = place.y * 0.42 + (place.x + place.z) * 0.09 + (normal.x + normal.z) * 0.08 + tone * 0.3 - seconds * 0.3;
    vec3 hue = clamp(0.6 + 0.62 * cos(6.2832 * (turn + vec3(0.0, 0.333, 0.667))), 0.12, 1.0);
    vec3 paint = mix(hue * (1.0 + 0.14 * min(marking(tone), 0.0)), vec3(1.0), max(marking(tone), 0.0) * 0.5);
    return lit(paint, normal, toEye, 0.45, 1.0);
}

