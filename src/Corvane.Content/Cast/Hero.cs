using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Saves;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Content.Cast;

/// <summary>The character whom the player has chosen, in what she wears today.</summary>
internal static class Hero
{
    public static Character Chosen => Characters.Playable[GameConstants.GetSelectedPlayer()];

    /// <summary>Changed for games: the kit, trainers, and her hair as she wears it today.</summary>
    public static Character InKit(Outfit kit) =>
        Chosen.With(WornHair().On).With(look => look with { Outfit = kit, Shoes = Footwear.HighTops });

    /// <summary>A damaged save may name a hairdo that there is none of, and with everything bought it counts as hers.</summary>
    private static Item WornHair() =>
        Wardrobe.Items(Atributes.Hair).ElementAtOrDefault(GetSelectedItem(Atributes.Hair))
        ?? Wardrobe.Items(Atributes.Hair)[0];

    /// <summary>Her figure, for a cut-scene, a mini-game or a menu.</summary>
    public static SceneObject Build() => Build(Chosen);

    /// <summary>Another of the playable characters, in the same clothes.</summary>
    public static SceneObject Build(Character character) => Fitting.Build(character, Dressers.Player);

    /// <summary>
    /// The model of the walking player: her figure and Liam's, under an object with the switcher and the machine that
    /// animates whichever shows.
    /// </summary>
    public static SceneObject BuildPlayer()
    {
        var (girl, boy) = (Build(), Characters.Liam.Build().Inactive());
        var machine = new AnimationMachine();
        var switcher = new PlayerSwicher
        {
            FemalePlayer = girl,
            MalePlayer = boy,
            MainAnimator = machine,
            HandsPositionOfFemale = girl.Require<Person>().Carried,
            HandsPositionOfMale = boy.Require<Person>().Carried,
        };
        return new("Player", girl, boy, machine, switcher);
    }
}
