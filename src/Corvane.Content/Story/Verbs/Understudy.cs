using Corvane.Content.Cast;
using Corvane.Engine.Ui;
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
    public static void BringUpToDate(Person hero, SceneObject level)
    {
        var before = hero.Object.GetInTree<Understudy>()?.Object.Require<Person>();
        var name = (before ?? hero).Character.Name;
        foreach (var tag in level.AllInTree<Label>().Where(label => label.Term == name))
            tag.Term = Hero.Chosen.Name;
        before?.Object.Remove();

        var model = hero.Object.GetInTree<CharacterCustomizationHandler>()!;
        model.SetPlayerOutFit();
        model.Object.Require<CharacetManager>().SetPlayer();
        model.Object.SetActive(hero.Character == Hero.Chosen);
        if (model.Object.Active)
            return;
        var person = Hero.Build().Require<Person>();
        person.Animation.Enabled = false;
        hero.Object.Add(person.Object.With(new Understudy(hero, person)));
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
}
