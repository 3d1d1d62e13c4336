using Corvane.Content.Cast.Wardrobes;
using Corvane.Engine.Animation;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Saves;

namespace Corvane.Content.Cast;

/// <summary>The character whom the player has chosen, in what she wears today.</summary>
internal static class Hero
{
    public static Character Chosen => Characters.Playable[GameConstants.GetSelectedPlayer()];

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
