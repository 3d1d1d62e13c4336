/*
 * Keeps one compiled program for each pair of kind and features, and remembers which is in use and
 * whose pose it holds. A caller goes through SetView, then Use, then SetMaterial, SetShadowMap or
 * SetPose, which write to the current shader and fail when there is none. Use and SetPose skip
 * work that would repeat the last call.
 */
using Corvane.Desktop.OpenGl;
using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>Compiles each shader when it is first needed, and feeds the one in use.</summary>
internal sealed class ShaderLibrary
{
    /// <summary>
    /// Unit 0 is left to the ordinary textures: ShadowPass binds its map here and then switches
    /// back to 0.
    /// </summary>
    public const int ShadowMapUnit = 1;

    /// <summary>
    /// HasFlag is true of None for any value, so MAX_BONES reaches every shader.
    /// </summary>
    private static readonly Dictionary<ShaderFeatures, string> Defines = new()
    {
        [ShaderFeatures.None] = $"MAX_BONES {Skin.MaxBones}",
        [ShaderFeatures.Textured] = "TEXTURED",
        [ShaderFeatures.TwoSided] = "TWO_SIDED",
        [ShaderFeatures.Blended] = "BLENDED",
        [ShaderFeatures.Multiply] = "MULTIPLY",
        [ShaderFeatures.HardShadows] = "SHADOW_TAPS 1",
        [ShaderFeatures.SoftShadows] = "SHADOW_TAPS 9",
        [ShaderFeatures.Unlit] = "UNLIT",
        [ShaderFeatures.Face] = "FACE",
        [ShaderFeatures.Character] = "CHARACTER",
        [ShaderFeatures.Skinned] = "SKINNED",
        [ShaderFeatures.Stippled] = "STIPPLED",
    };

    private readonly Dictionary<(ShaderKind, ShaderFeatures), Compiled> compiled = [];
    private readonly uint viewBuffer = Gl.NewBuffer();
    private Compiled? current;
    private object? posed;

    /// <summary>
    /// Also forgets the current shader and pose, so Use must follow. Figures are pooled and posed
    /// anew for another picture as the same objects, and without this SetPose would take the old
    /// rows for the new.
    /// </summary>
    public unsafe void SetView(in ViewConstants view)
    {
        Gl.Fill(Gl.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewConstants>(in view), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, viewBuffer);
        (current, posed) = (null, null);
    }

    public void Use(ShaderKind kind, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!compiled.TryGetValue((kind, features), out var shader))
            compiled[(kind, features)] = shader = Compile(kind, features);
        // Returning here keeps posed as it is. A real change clears it, because each program holds
        // its own pose.
        if (ReferenceEquals(shader, current))
            return;
        (current, posed) = (shader, null);
        shader.Program.Use();
    }

    public void SetMaterial(params ReadOnlySpan<Vector4> values) => ShaderProgram.Set(current!.Material, values);

    public void SetShadowMap(in Matrix4x4 toClip)
    {
        Span<Vector4> rows = stackalloc Vector4[3];
        Figure.WriteRows(toClip, rows);
        ShaderProgram.Set(current!.ToMap, rows);
    }

    /// <summary>The meshes of one figure follow each other, so its pose is sent only for the first of them.</summary>
    public void SetPose(object owner, ReadOnlySpan<Vector4> rows)
    {
        // Owners are compared by reference, so changed rows from the same owner are not sent while
        // the shader stays the same.
        if (posed != owner)
            ShaderProgram.Set(current!.Pose, rows);
        posed = owner;
    }

    private static unsafe Compiled Compile(ShaderKind kind, ShaderFeatures features)
    {
        var drawsMeshes = kind is ShaderKind.Surface or ShaderKind.Outline or ShaderKind.Caster;
        // Textured with SoftShadows, for instance, defines MAX_BONES, TEXTURED and SHADOW_TAPS 9.
        var program = new ShaderProgram(
            Source("Common") + (drawsMeshes ? Source("Placing") : "") + Source(kind.ToString()),
            Defines.Where(define => features.HasFlag(define.Key)).Select(define => define.Value)
        );
        // Uniform1i writes to the program in use, so this comes first. The unit never changes and
        // is set just once.
        program.Use();
        Gl.Uniform1i(program.Locate("shadowMap"), ShadowMapUnit);
        return new(program, program.Locate("pose"), program.Locate("material"), program.Locate("toMap"));
    }

    private static string Source(string name)
    {
        // The name must match an embedded resource exactly, so renaming a ShaderKind member means
        // renaming its shader too. A missing one makes the StreamReader throw.
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private sealed record Compiled(ShaderProgram Program, int Pose, int Material, int ToMap);
}
