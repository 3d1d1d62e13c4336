// Two soft bands of light. All that can be is worked out per corner, as a processor pays dearly for each pixel.
PASSED vec4 lit;    // w: how far it faces the light
#ifndef UNLIT
PASSED vec4 shaded; // w: the rim
#endif
#ifdef SHADOW_TAPS
PASSED vec3 inNearShadows;
PASSED vec3 inFarShadows;
#endif
#ifdef TEXTURED
PASSED vec2 inImage;
#endif
#if defined(BLENDED) || defined(TEXTURED)
PASSED vec4 veil;   // what lies over a texture too: emission and haze; w: opacity
#endif
#ifdef FACE
PASSED vec3 drawingLight;
#endif
#ifdef STIPPLED
flat PASSED float solidity;
#endif

#ifdef VERTEX
const vec3 OcclusionTint = vec3(0.62, 0.52, 0.64);
const vec3 ShadeFromBelow = vec3(0.975, 0.935, 0.93);
const vec3 ShadeFromAbove = vec3(1.025, 1.055, 1.07);
const vec3 Bounce = vec3(0.2, 0.23, 0.08);
const vec3 BlushingShade = vec3(1.19, 1.07, 0.93);

void main()
{
    vec3 point, normal;
    place(point, normal);
    gl_Position = toClip * vec4(point, 1.0);
    vec4 base = colour * material[0];
    vec3 glow = material[1].rgb;
#ifdef STIPPLED
    solidity = material[2].z;
#endif

#ifdef UNLIT
    lit = vec4(base.rgb, 1.0);
#else
    float clarity = 1.0 - clamp((gl_Position.w - haze.x) * haze.y, 0.0, 1.0);
    glow = mix(horizon.rgb, glow, clarity);
    vec3 open = base.rgb * clarity * mix(OcclusionTint, vec3(1.0), smoothstep(0.0, 0.95, 1.0 - normalAndOcclusion.w));
    float facing = dot(normal, toSun.xyz);
    lit = vec4(open * sunTint.rgb * (0.96 + 0.06 * facing), facing);
    shaded = vec4(open * shadeTint.rgb * mix(ShadeFromBelow, ShadeFromAbove, normal.y * 0.5 + 0.5), 0.0);
#endif

#ifdef CHARACTER
    // People are lit from above the camera's shoulder on the sun's side, so that nobody is ever seen against the light.
    vec3 toEye = normalize(eye.xyz - point);
    vec3 beside = toSun.xyz - toEye * dot(toSun.xyz, toEye);
    lit.w = dot(normal, normalize(beside + toEye * 1.15)) - 0.3;
    lit.rgb = open * sunTint.rgb * (0.97 + 0.05 * lit.w);
    shaded.w = (1.0 - max(dot(normal, toEye), 0.0)) * smoothstep(-0.4, 0.5, dot(normal, beside));
#elif !defined(UNLIT)
    // What turns its back on the sun gets warm light from the sunny side of the room, so only cast shadows are violet.
    shaded.rgb *= 1.0 + Bounce * smoothstep(0.05, -0.55, facing) * (1.0 - 0.4 * normal.y * normal.y);
#endif

#ifdef FACE
    lit.w = lit.w * 0.5 + 0.55;
    shaded = vec4(open * shadeTint.rgb * BlushingShade, 0.0);
    drawingLight = min(sunTint.rgb * 1.04, 1.0) * clarity;
#endif

#ifdef SHADOW_TAPS
    // Looked up a few texels off the surface, which would otherwise shade itself in stripes.
    vec3 off = normal * 1.5 + toSun.xyz * 1.5;
    inNearShadows = (toNearShadows * vec4(point + off * shadowTexel.x, 1.0)).xyz;
    inFarShadows = (toFarShadows * vec4(point + off * shadowTexel.y, 1.0)).xyz;
#endif
#ifdef TEXTURED
    inImage = uv + material[2].xy;
#endif

#if defined(BLENDED) || defined(TEXTURED)
    veil = vec4(glow, base.a);
#else
    lit.rgb += glow;
#ifndef UNLIT
    shaded.rgb += glow;
#endif
#endif
}
#endif

#ifdef FRAGMENT
#ifdef SHADOW_TAPS
uniform sampler2DShadow shadowMap;

float fromCentre(vec3 at) { return max(abs(at.x - 0.5), abs(at.y - 0.5)); }

float sunlight()
{
    vec3 at = fromCentre(inNearShadows) < 0.495 ? inNearShadows : inFarShadows + vec3(1.0, 0.0, 0.0);
    at.x *= 0.5;
#if SHADOW_TAPS == 1
    float light = texture(shadowMap, at);
#else
    float light = 0.0;
    for (int tap = 0; tap < 9; tap++)
        light += texture(shadowMap, at + vec3((vec2(tap % 3, tap / 3) - 1.0) * shadowTexel.zw * 1.1, 0.0)) / 9.0;
#endif
    // Shadows fade towards the edge of the far half instead of ending in a line.
    return max(light, min(fromCentre(inFarShadows) * 27.0 - 12.4, 1.0));
}
#endif

void main()
{
#ifdef UNLIT
    vec4 colour = vec4(lit.rgb, 1.0);
#else
    float facing = lit.w;
#ifdef TWO_SIDED
    facing = gl_FrontFacing ? facing : -facing;
#endif
    float light = smoothstep(0.0, 0.14, facing);
#ifdef SHADOW_TAPS
    light *= sunlight();
#endif
    vec4 colour = vec4(mix(shaded.rgb, lit.rgb, light), 1.0);
#endif

#ifdef TEXTURED
    vec4 paint = texture(image, inImage);
#endif
#if defined(TEXTURED) && !defined(FACE) && defined(BLENDED)
    colour *= paint;
#elif defined(TEXTURED) && !defined(FACE)
    colour.rgb *= paint.rgb + 1.0 - paint.a;
#endif
#if defined(CHARACTER) && !defined(FACE)
    colour.rgb += smoothstep(0.5, 0.75, shaded.w) * rimTint.rgb * colour.a;
#endif
#if defined(BLENDED) || defined(TEXTURED)
    colour.rgb += veil.rgb * colour.a;
#endif
#ifdef BLENDED
    colour *= veil.a;
#endif
#if defined(TEXTURED) && defined(FACE)
    colour = colour * (1.0 - paint.a) + vec4(paint.rgb * drawingLight + veil.rgb * paint.a, paint.a);
#endif
#ifdef STIPPLED
    // Every layer of a figure leaves out the same pixels, so its insides never show.
    ivec2 cell = ivec2(gl_FragCoord.xy) & 1;
    if (solidity <= float((cell.x ^ cell.y) * 2 + cell.y) / 4.0)
        discard;
#endif
    finish(colour);
}
#endif
