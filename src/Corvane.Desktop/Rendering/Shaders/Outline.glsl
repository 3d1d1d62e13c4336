// The back of a mesh, swollen by a pixel or two, in the surface's own darker colour.
flat PASSED vec3 ink;

#ifdef VERTEX
const float Thickness = 0.0076; // metres
const float Thinnest = 0.7;     // pixels
const float Thickest = 2.1;
const float SetBack = 0.02;     // metres; keeps lines out of small creases

void main()
{
    vec3 point, normal;
    place(point, normal);
    gl_Position = toClip * vec4(point + normalize(point - eye.xyz) * SetBack, 1.0);
    vec2 outwards = (toClip * vec4(normal, 0.0)).xy * screen.xy;
    outwards /= max(length(outwards), 1e-4);
    float width = clamp(Thickness * eye.w / gl_Position.w, Thinnest * screen.z, Thickest * screen.z);
    gl_Position.xy += outwards * width * 2.0 / screen.xy * gl_Position.w;

    vec3 base = colour.rgb * material[0].rgb;
    ink = (base * base * vec3(0.42, 0.3, 0.34) + vec3(0.1, 0.06, 0.12)) * min(sunTint.rgb, 1.0);
    ink = mix(ink, horizon.rgb, clamp((gl_Position.w - haze.x) * haze.y, 0.0, 1.0));
}
#endif

#ifdef FRAGMENT
void main() { pixel = vec4(ink, 1.0); }
#endif
