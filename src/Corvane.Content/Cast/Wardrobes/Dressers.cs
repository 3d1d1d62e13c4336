/*
 * Fits out one model for each role, by one of two routes. The player, the best friend and the
 * guest have their uniforms hung in a FullWardrobe; the others get a CharacetManager that holds
 * lists of uniforms, hair and glasses. Places in those lists matter, so empty entries pad them
 * where needed. Both routes name the model first, and end by calling the component's own dressing
 * method.
 */
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Hair;
using Corvane.Game.Core.Player;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Content.Cast.Wardrobes;

/// <summary>
/// Fits out the models that the game's components dress. Each is dressed at once, so that it is never seen bare in the
/// moment before its component gets to it.
/// </summary>
internal static class Dressers
{
    public static void Player(Fitting fitting)
    {
        SceneObject[] uniforms =
        [
            .. Wardrobe.SchoolUniforms.Select(item => fitting.Add(item.Name, item.Outfit?.Piece)),
        ];
        // A choice outside the list goes to the nearest end: with 4 uniforms, 7 becomes 3 and -1
        // becomes 0. There must be at least one uniform, as Math.Clamp throws when the upper bound
        // is below the lower.
        uniforms.ShowOnly(Math.Clamp(CharacterCustomization.GetSelectedUniform(), 0, uniforms.Length - 1));
        FromWardrobe(fitting, CharacetManager.PlayerName, uniforms);
        // It gets no hair or glasses to draw lots among: she keeps her own looks.
        fitting.Model.Add(
            new CharacetManager
            {
                Uniform = uniforms,
                HappyReaction = fitting.Person.HappyReaction,
                SadReaction = fitting.Person.SadReaction,
            }
        );
    }

    public static void BestFriend(Fitting fitting) =>
        FromWardrobe(
            fitting,
            CharacterCustomizationHandler.FriendName,
            [fitting.Add("Uniform", Uniforms.Velmora.Piece)]
        );

    public static void Guest(Fitting fitting) =>
        FromWardrobe(fitting, "Guest", [fitting.Add("Uniform", Uniforms.CherryBlossom.Piece)]);

    /// <summary>
    /// Three empty uniforms go before his own, which puts it at index 3; two empty styles put his
    /// hair at index 2.
    /// </summary>
    public static void RivalBoy(Fitting fitting) =>
        OwnLookAt(fitting, CharacetManager.RivalBoyName, uniform: 3, hair: 2);

    public static void RivalGirl(Fitting fitting) =>
        OwnLookAt(fitting, CharacetManager.RivalGirlName, uniform: 2, hair: 1);

    public static void Proctor(Fitting fitting) =>
        OwnLookAt(
            fitting,
            CharacetManager.ProctorName,
            CharacetManager.ProctorUniformIndex,
            CharacetManager.ProctorHairIndex
        );

    public static void Passerby(Fitting fitting, int number)
    {
        // ToList makes new lists, so the inserts below leave the crowd's own untouched. Each
        // insert moves later entries up by one, and throws if the list is shorter than the index.
        var (uniforms, hair) = (Crowd.OutfitsFor(number).ToList(), Crowd.HairFor(number).ToList());
        uniforms.Insert(CharacetManager.ProctorUniformIndex, Costumes.ProctorsSuit);
        hair.Insert(CharacetManager.ProctorHairIndex, HairStyles.CombOver);
        // Most go without glasses, and the last pair is never drawn.
        FromStock(
            fitting,
            "Pupil",
            uniforms,
            hair,
            [null, null, null, Trademarks.RoundGlasses, Trademarks.SquareGlasses, null]
        );
    }

    private static void FromWardrobe(Fitting fitting, string role, SceneObject[] uniforms)
    {
        fitting.Model.Name = role;
        FullWardrobe.Hang(fitting, uniforms).SetPlayerOutFit();
    }

    /// <summary>Puts a character's own look at the entries that are picked for their role, and nothing before them.</summary>
    private static void OwnLookAt(Fitting fitting, string role, int uniform, int hair) =>
        FromStock(
            fitting,
            role,
            [.. new Outfit?[uniform], fitting.Look.Outfit],
            [.. new HairStyle?[hair], fitting.Look.Hair],
            [fitting.Look.Glasses]
        );

    private static void FromStock(
        Fitting fitting,
        string role,
        IEnumerable<Outfit?> uniforms,
        IEnumerable<HairStyle?> hair,
        Piece?[] glasses
    )
    {
        var look = fitting.Look;
        fitting.Model.Name = role;
        // Shoes and extras are not handed to the manager, so they are no part of its choices.
        fitting.Add("Extras", [look.Shoes, .. look.Extras]);
        // Every entry keeps its index, since a null still takes up a place. Whatever the style,
        // hair gets the character's own colour. The bare arms are one object for all uniforms, and
        // start hidden.
        var manager = new CharacetManager
        {
            Uniform = [.. uniforms.Select(outfit => Uniform(fitting, outfit))],
            Hair = [.. hair.Select(style => fitting.Add("Hair", style?.In(look.HairColour)))],
            Glasses = [.. glasses.Select(pair => fitting.Add("Glasses", pair))],
            UpperBody = fitting.Add("Arms", look.Body.LeftArm, look.Body.RightArm).Inactive(),
            HappyReaction = fitting.Person.HappyReaction,
            SadReaction = fitting.Person.SadReaction,
        };
        fitting.Model.Add(manager).SetPlayer();
    }

    private static SceneObject Uniform(Fitting fitting, Outfit? outfit)
    {
        // The name tells the cuts apart; a null outfit or any other cut gets the plain one.
        var name = outfit?.Cut switch
        {
            Cut.BareArms => CharacetManager.HalfSleevesUniformName,
            Cut.BareArmsAndLegs => CharacetManager.ShortsUniformName,
            _ => "Uniform",
        };
        // Bare legs are added together with the outfit that shows them, unlike the arms. A null
        // outfit fails the pattern, so it brings no legs either.
        return fitting.Add(name, outfit?.Piece, outfit is { ShowsLegs: true } ? fitting.Look.Body.Legs : null);
    }
}
