using System.Collections.Concurrent;
using Corvane.Content.Cast.Clothes;
using Corvane.Engine.Graphics;
using Corvane.Engine.Text;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast;

/// <summary>Somebody in the story.</summary>
/// <param name="accent">The colour of their name tag and balloon.</param>
/// <param name="voicePitch">1 is an ordinary pupil's.</param>
internal sealed class Character(string name, Colour accent, float voicePitch, Look look)
{
    private readonly ConcurrentDictionary<Face, Photo> portraits = [];

    public string Name => name;
    public Colour Accent => accent;
    public float VoicePitch => voicePitch;
    public Look Look => look;

    /// <summary>In capitals and the current language, for the screens that show a name as it is handed to them.</summary>
    public string ShownName => Localisation.Translate(name.ToUpperInvariant());

    /// <summary>Puts the clothes on a new figure, along with whichever component of the game chooses among them.</summary>
    public Action<Fitting> Dress { get; init; } = fitting => fitting.DressAsDrawn();

    /// <summary>A new figure, not in the world yet, with a <see cref="Person"/> on its top object.</summary>
    public SceneObject Build() => Fitting.Build(this, Dress);

    /// <summary>The same character, in another look.</summary>
    public Character With(Func<Look, Look> change) => new(name, accent, voicePitch, change(look));

    public Character In(Outfit outfit) => With(usual => usual with { Outfit = outfit });

    /// <summary>Head and shoulders, on a clear background.</summary>
    public Photo Portrait(Face face = Face.Neutral) =>
        portraits.GetOrAdd(face, _ => Studio.Photo(this, Framing.Portrait, face));
}
