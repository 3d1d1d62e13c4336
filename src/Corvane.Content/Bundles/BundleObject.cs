using Corvane.Content.Art.Props;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;

namespace Corvane.Content.Bundles;

/// <summary>One object of a level bundle's tree, as it stands in the file.</summary>
/// <param name="Prop">The name of a prop in the catalogue.</param>
/// <param name="At">Metres from its parent: x, y and z.</param>
/// <param name="Turn">Degrees about the upright.</param>
internal sealed record BundleObject(
    string Name = "Object",
    string? Prop = null,
    int Variant = 0,
    float[]? At = null,
    float Turn = 0,
    float Scale = 1,
    BundlePart[]? Components = null,
    BundleObject[]? Children = null
)
{
    private const float Reach = 100;
    private const int Variants = 32;
    private const int MostComponents = 4;

    /// <summary>Itself and everything below it.</summary>
    public IEnumerable<BundleObject> Tree() => (Children ?? []).SelectMany(child => child.Tree()).Prepend(this);

    public void Validate()
    {
        Demand.Text(Name);
        Demand.That(Prop is null || PropCatalogue.Find(Prop) is not null, "a prop is not in the catalogue");
        Demand.Within(Variant, 0, Variants);
        Demand.That(At is null or [_, _, _], "a position is not three numbers");
        Array.ForEach(At ?? [], metres => Demand.Within(metres, -Reach, Reach));
        Demand.Within(Turn, -360, 360);
        Demand.Within(Scale, 0.1f, 10);
        Demand.Within(Components?.Length ?? 0, 0, MostComponents);
        foreach (var part in Components ?? [])
            Demand.Present(part).Validate();
        foreach (var child in Children ?? [])
            Demand.Present(child).Validate();
    }

    public void Build(SceneObject parent, BundleScript script)
    {
        // The name only labels the file: the game finds some objects by theirs, and a bundle must not pose as one.
        var model = Prop is null ? new("Group") : PropCatalogue.Find(Prop)!.Build(Variant);
        parent.Add(model.At(At is null ? Vector3.Zero : new(At)).Turned(Turn).Scaled(Scale));
        foreach (var part in Components ?? [])
            part.AddTo(model, script);
        foreach (var child in Children ?? [])
            child.Build(model, script);
    }
}
