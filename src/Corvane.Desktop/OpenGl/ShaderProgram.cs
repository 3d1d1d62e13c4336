using System.Text;

namespace Corvane.Desktop.OpenGl;

/// <summary>A linked pair of shaders. One source holds both stages, told apart by VERTEX and FRAGMENT.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int LogCapacity = 4096;

    private readonly uint name = Gl.CreateProgram();

    public ShaderProgram(string source, IEnumerable<string> defines)
    {
        var head = "#version 330\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(Gl.VertexShader, $"{head}#define VERTEX\n#define PASSED out\n{source}");
        Attach(Gl.FragmentShader, $"{head}#define FRAGMENT\n#define PASSED in\n{source}");
        Gl.LinkProgram(name);
    }

    public void Use() => Gl.UseProgram(name);

    /// <summary>Where a uniform is; -1, which takes any value without complaint, if this program has none such.</summary>
    public int Locate(string uniform)
    {
        fixed (byte* text = Encoding.UTF8.GetBytes(uniform + '\0'))
            return Gl.GetUniformLocation(name, text);
    }

    /// <summary>Sets an array of vec4 in the program that is in use.</summary>
    public static void Set(int location, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values)
            Gl.Uniform4fv(location, values.Length, (float*)start);
    }

    private void Attach(int stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"A shader does not compile: {LogOf(shader)}");
        Gl.AttachShader(name, shader);
        Gl.DeleteShader(shader);
    }

    private static string LogOf(uint shader)
    {
        var log = stackalloc byte[LogCapacity];
        int length;
        Gl.GetShaderInfoLog(shader, LogCapacity, &length, log);
        return Encoding.UTF8.GetString(log, length);
    }
}
