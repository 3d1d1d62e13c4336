using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine.Scene;

/// <summary>Something that can be taken out of the world while references to it live on.</summary>
public interface IRemovable
{
    bool IsRemoved { get; }
}

/// <summary>The test for "if it exists". A null test is not enough: a reference outlives its object.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IRemovable? thing) => thing is { IsRemoved: false };

    /// <summary>The thing while it exists, else null: <c>HeaderMenu.Instance.IfExists()?.updateCoin()</c>.</summary>
    public static T? IfExists<T>(this T? thing)
        where T : class, IRemovable => thing.Exists() ? thing : null;
}
