namespace Corvane.Desktop.Rendering;

/// <summary>Makes the art that a picture lacks on all cores at once.</summary>
internal static class Workers
{
    public static TArt[] Make<TRecipe, TArt>(IReadOnlyList<TRecipe> recipes, Func<TRecipe, TArt> make)
    {
        var art = new TArt[recipes.Count];
        Parallel.For(0, art.Length, i => art[i] = make(recipes[i]));
        return art;
    }
}
