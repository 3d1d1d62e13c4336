using Corvane.Content.Cast;
using Corvane.Game.Core.Player;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Content.Story.Verbs;

/// <summary>
/// A character who was chosen after a level's scenes had been wired to another. The first one acts on unseen, and this
/// one copies her every move.
/// </summary>
internal sealed class Understudy(Person lead, Person self) : Component
{
    private readonly (Transform From, Transform To)[] bones =
    [
        .. lead.Skeleton.Transforms.Zip(self.Skeleton.Transforms),
    ];

    /// <summary>Makes a level's hero the chosen character, in what she wears now.</summary>
    public static void BringUpToDate(Person hero)
    {
        if (hero.Character != Hero.Chosen)
            Recast(hero);
        foreach (var model in hero.Object.AllInTree<CharacterCustomizationHandler>().ToList())
        {
            model.SetPlayerOutFit();
            model.Object.Require<CharacetManager>().SetPlayer();
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var (from, to) in bones)
            (to.LocalPosition, to.LocalRotation) = (from.LocalPosition, from.LocalRotation);
        (self.Face.Expression, self.Face.Mood, self.Face.Talking) = (
            lead.Face.Expression,
            lead.Face.Mood,
            lead.Face.Talking
        );
    }

    private static void Recast(Person hero)
    {
        hero.Object.GetInTree<Understudy>()?.Object.Remove();
        hero.Object.GetInTree<CharacterCustomizationHandler>()!.Object.SetActive(false);
        hero.Character = Hero.Chosen;
        var person = Hero.Build().Require<Person>();
        person.Animation.Enabled = false;
        hero.Object.Add(person.Object.With(new Understudy(hero, person)));
    }
}
