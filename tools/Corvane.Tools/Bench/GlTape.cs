/*
 * Takes the place of the function pointers in Gl for the length of one picture, so that each call
 * is noted with its arguments and still made. The constructor builds one recorder per function
 * from the pointers Gl holds at that moment, so Gl must be loaded first. Record puts the recorders
 * in, draws, puts the real pointers back and compiles the noted calls into one delegate. Data that
 * a call reads through a pointer is copied where Note knows its length, since the renderer may
 * reuse that memory before the replay.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.InteropServices;
using Corvane.Desktop.OpenGl;

namespace Corvane.Tools.Bench;

/// <summary>Records the OpenGL calls of a picture, to make them again with none of the renderer's own work.</summary>
internal sealed class GlTape
{
    private readonly ModuleBuilder signatures = AssemblyBuilder
        .DefineDynamicAssembly(new(nameof(GlTape)), AssemblyBuilderAccess.Run)
        .DefineDynamicModule(nameof(GlTape));
    /// <summary>
    /// Holding the recorders here also keeps them alive: native pointers made from a delegate die
    /// with it.
    /// </summary>
    private readonly List<(FieldInfo Field, object Real, Delegate Recorder)> functions = [];
    private readonly List<Expression> calls = [];
    /// <summary>
    /// The replay knows these arrays only by address, so this list is what keeps them from being
    /// collected.
    /// </summary>
    private readonly List<byte[]> sentData = [];

    public GlTape()
    {
        foreach (var field in typeof(Gl).GetFields().Where(field => field.FieldType.IsFunctionPointer))
            functions.Add((field, field.GetValue(null)!, RecorderOf(field)));
    }

    /// <summary>The picture must make no new art. Its replay is good until the next recording.</summary>
    public Action Record(Action draw)
    {
        calls.Clear();
        sentData.Clear();
        foreach (var (field, _, recorder) in functions)
            field.SetValue(null, Marshal.GetFunctionPointerForDelegate(recorder));
        draw();
        foreach (var (field, real, _) in functions)
            field.SetValue(null, real);
        return Expression.Lambda<Action>(Expression.Block(calls)).Compile();
    }

    /// <summary>
    /// A pointer cannot be boxed into the object array that Note takes, but an nint of the same
    /// size can.
    /// </summary>
    private static Type Plain(Type type) => type.IsPointer ? typeof(nint) : type;

    private Delegate RecorderOf(FieldInfo field)
    {
        Type[] takes = [.. field.FieldType.GetFunctionPointerParameterTypes().Select(Plain)];
        var signature = DelegateType(field.Name, Plain(field.FieldType.GetFunctionPointerReturnType()), takes);
        var real = Expression.Constant(Marshal.GetDelegateForFunctionPointer((nint)field.GetValue(null)!, signature));
        var parameters = takes.Select(Expression.Parameter).ToList();
        var note = Expression.Invoke(
            Expression.Constant((object[] values) => Note(field.Name, real, values)),
            Expression.NewArrayInit(typeof(object), parameters.Select(it => Expression.Convert(it, typeof(object))))
        );
        // The note comes first, while the caller's data is still in place, and the block returns
        // the value of its last expression, the real call.
        return Expression
            .Lambda(signature, Expression.Block(note, Expression.Invoke(real, parameters)), parameters)
            .Compile();
    }

    private void Note(string name, Expression function, object[] values)
    {
        // The renderer may have freed art that had grown old, which cannot be done twice.
        if (name.StartsWith("Delete", StringComparison.Ordinal))
            return;
        // The size is boxed as an nint and can only be unboxed as one, hence the two casts.
        if (name == nameof(Gl.BufferData))
            values[2] = CopyOf((nint)values[2], (int)(nint)values[1]);
        if (name == nameof(Gl.Uniform4fv))
            values[2] = CopyOf((nint)values[2], (int)values[1] * Marshal.SizeOf<Vector4>());
        calls.Add(Expression.Invoke(function, values.Select(Expression.Constant)));
    }

    private nint CopyOf(nint data, int bytes)
    {
        sentData.Add(GC.AllocateArray<byte>(bytes, pinned: true));
        Marshal.Copy(data, sentData[^1], 0, bytes);
        return Marshal.UnsafeAddrOfPinnedArrayElement(sentData[^1], 0);
    }

    /// <summary>Native code cannot be called through the generic delegates, so each function needs a type of its own.</summary>
    private Type DelegateType(string name, Type returns, Type[] takes)
    {
        var type = signatures.DefineType(
            name,
            TypeAttributes.Public | TypeAttributes.Sealed,
            typeof(MulticastDelegate)
        );
        // The runtime supplies the bodies of the constructor and of Invoke, so neither is given
        // any code.
        type.DefineConstructor(MethodAttributes.Public, CallingConventions.Standard, [typeof(object), typeof(nint)])
            .SetImplementationFlags(MethodImplAttributes.Runtime);
        type.DefineMethod("Invoke", MethodAttributes.Public | MethodAttributes.Virtual, returns, takes)
            .SetImplementationFlags(MethodImplAttributes.Runtime);
        return type.CreateType();
    }
}
