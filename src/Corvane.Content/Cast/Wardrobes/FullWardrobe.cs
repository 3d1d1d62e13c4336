/*
 * Builds the objects for all the clothes, hair, shoes and extras of one figure, and gives them to
 * a CharacterCustomizationHandler on its model. Rail and Garment turn the wardrobe's items into
 * switched-off objects in list order, so a place in one of the arrays equals the item's number in
 * the save. The bare body parts go in beside them, and the names from NameOfCut tell the dressing
 * component which of those a garment covers.
 */
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Clothes;
using Corvane.Game.FrontEnd.Customization;
using static Corvane.Game.FrontEnd.Customization.CharacterCustomizationHandler;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Cast.Wardrobes;

/// <summary>Hangs every item of the wardrobe on one figure, each as an object of its own that is switched off.</summary>
internal static class FullWardrobe
{
    /// <param name="uniforms">The looks of the first dress, of which one shows.</param>
    public static CharacterCustomizationHandler Hang(Fitting fitting, IReadOnlyList<SceneObject> uniforms)
    {
        var (look, body) = (fitting.Look, fitting.Look.Body);
        // The uniforms share slot 0 as one group, in place of the dress list's first item. Skip(1)
        // drops that item, so Summer Term is still at 1 and the wetsuit at 8.
        SceneObject[] clothes =
        [
            fitting.Group(FullSleeves, uniforms),
            .. Wardrobe.Items(Atributes.Dress).Skip(1).Select(Garment),
        ];
        // The first item, No Tracksuit, has no outfit. It still gets an object, without a piece,
        // so that the real suits start at 1.
        var trackSuits = Wardrobe.Items(Atributes.TrackSuit).Select(Garment).ToArray();
        // My Own Hair sets no style, so On leaves the wearer's own, and slot 0 holds the hair that
        // the figure came with.
        var hair = Rail(Atributes.Hair, item => [item.On(look).Hairdo]);
        return fitting.Model.Add(
            new CharacterCustomizationHandler
            {
                Clothes = clothes,
                ClotheParent = fitting.Group("Clothes", clothes),
                TrackSuits = trackSuits,
                TrackSuitParent = fitting.Group("Tracksuits", trackSuits),
                Hair = hair,
                HairParent = fitting.Group("Hair", hair),
                Shoes = Rail(Atributes.Shoes, item => [item.Shoes]),
                // A cap hides all the hair, so each brings the wearer's own along, tucked in.
                Caps = Rail(Atributes.Caps, item => item.Hat is null ? [] : [item.Hat, item.On(look).Hairdo]),
                HeadPhones = Rail(Atributes.HeadPhones, Extra),
                HairBands = Rail(Atributes.HairBands, Extra),
                Masks = Rail(Atributes.Masks, Extra),
                Braclets = Rail(Atributes.Braclets, Extra),
                Legs = fitting.Add("Legs", body.Legs),
                chest_back = fitting.Add("chest_back", Anatomy.Chest),
                mid_body = fitting.Add("mid_body", Anatomy.Waist),
                hip = fitting.Add("hip", Anatomy.Hip),
                L_sholder = fitting.Add("L_sholder", body.LeftShoulder),
                R_sholder = fitting.Add("R_sholder", body.RightShoulder),
                L_arm = fitting.Add("L_arm", body.LeftArm),
                R_arm = fitting.Add("R_arm", body.RightArm),
                HappyReaction = fitting.Person.HappyReaction,
                SadReaction = fitting.Person.SadReaction,
            }
        );

        // Makes one object for each item, even when its pieces are empty or null, because a
        // skipped item would shift all the later numbers.
        SceneObject[] Rail(Atributes category, Func<Item, Piece?[]> pieces) =>
            [.. Wardrobe.Items(category).Select(item => fitting.Add(item.Name, pieces(item)).Inactive())];

        // A missing outfit gives a null cut, which NameOfCut turns into the tracksuit's name.
        SceneObject Garment(Item item) =>
            fitting.Add($"{NameOfCut(item.Outfit?.Cut)} {item.Name}", item.Outfit?.Piece).Inactive();

        static Piece?[] Extra(Item item) => [item.Extra];
    }

    /// <summary>The dressing component reads from a garment's name which pieces of the body it covers.</summary>
    private static string NameOfCut(Cut? cut) =>
        cut switch
        {
            Cut.BareLegs => FullSleeves,
            Cut.BareArms => HalfSleeves,
            Cut.BareArmsAndLegs => TShirt,
            _ => TrackSuit,
        };
}
