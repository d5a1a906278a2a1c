layout(location = 0) in vec3 position;
layout(location = 1) in vec3 direction;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 traits; // swatch, glow, gloss, plain

uniform mat4 toWorld;
uniform vec4 tints[SWATCHES + 1];
uniform vec4 mapPlacement;
uniform float swell;

out vec4 color;
out float hazy;
#if !defined(MATTE) && !defined(HULL)
out vec3 place, outward, surface;
#endif
#ifdef DIAMOND
out vec3 ownPlace;
#endif
#ifdef MAPPED
out vec2 mapPlace;
#endif

void main() {
    vec3 world = (toWorld * vec4(position, 1.0)).xyz;
    vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
    vec3 normal = mat3(x / dot(x, x), y / dot(y, y), z / dot(z, z)) * direction;
    normal *= inversesqrt(dot(normal, normal) + 1e-12);
    gl_Position = toClip * vec4(world, 1.0);
    hazy = hazeAt(gl_Position);

#ifdef HULL
    color = tints[0];
    vec4 along = toClip * vec4(normal, 0.0);
    vec2 across = (along.xy * gl_Position.w - gl_Position.xy * along.w) * screenSize;
    gl_Position.xy += across / (length(across) + 1e-6) * swell * 2.0 / screenSize * gl_Position.w;

    // A little nearer than the model, so that the ground does not swallow the line under its feet.
    vec4 nearer = toClip * vec4(mix(world, eye.xyz, 0.04), 1.0);
    gl_Position.z = nearer.z / nearer.w * gl_Position.w;
#else
    color = paint * tints[int(traits.x * 255.0 + 0.5)];
#ifdef MATTE
    color.rgb = lit(color.rgb, normal, normalize(eye.xyz - world), traits.y, traits.z);
#else
    place = world;
    outward = normal;
    surface = traits.yzw;
#endif
#endif

#ifdef DIAMOND
    ownPlace = position;
#endif
#ifdef MAPPED
    mapPlace = world.xz * mapPlacement.xy + mapPlacement.zw;
#endif
}
