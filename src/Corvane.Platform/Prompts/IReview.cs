using Corvane.Engine.Storage;
using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Prompts;

/// <summary>The store's review flow. The store decides whether anything is shown, and the game never learns a rating.</summary>
public interface IReview
{
    /// <summary>Answers with an error, or with none when the flow may be launched.</summary>
    void Request(Action<string?> done);

    void Launch(Action done);
}

/// <summary>A store that asks once for each save, however often the game suggests it.</summary>
public sealed class StandInReview : IReview
{
    private const string AskedKey = "ReviewAsked";

    public void Request(Action<string?> done) => Outside.Conditions.Answer(Service.Review, done);

    public void Launch(Action done)
    {
        if (Preferences.Has(AskedKey))
        {
            done();
            return;
        }
        Preferences.SetInt(AskedKey, 1);
        new Sheet(SheetKind.Review, _ => done()).Open();
    }
}
