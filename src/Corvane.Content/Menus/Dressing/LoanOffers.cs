/*
 * Builds two pop-ups with the same layout: TryOn offers an item for one level, Claim offers it for
 * good in return for a video. Each makes a Dialog, gives its photo and animator to the component
 * that runs the offer, and finishes with Dialog.For, which supplies the item photos, connects the
 * two answers and wraps component and screen in one object. Within its category an item is known
 * by a number, which must mean the same item in Wardrobe.ForSale, the source of the photos, and in
 * Wardrobe.Items, the source of the name.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.FrontEnd.TryOn;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Menus.Dressing;

/// <summary>The pop-ups that lend the player an item for a level, and afterwards offer it for keeps.</summary>
internal static class LoanOffers
{
    /// <summary>Once it is answered it starts a walk by itself.</summary>
    public static SceneObject TryOn(IReadOnlyList<Atributes> categories)
    {
        var accept = Buttons.IconText(Icons.Wardrobe, "Try it on", width: 290);
        var dialog = new Dialog("Borrow a look", "Yours to wear for this level, free!", Palette.Sky, accept);
        var offer = new TryUnpurchasedItemsInGameplay
        {
            items = categories,
            ItemIcon = dialog.Photo,
            animator = dialog.Animator,
        };
        return dialog.For(offer, offer.TryNowClicked, offer.NoThanks);
    }

    public static SceneObject Claim(Action done)
    {
        var dialog = new Dialog(
            "It suits you!",
            "Watch a video and keep it for good.",
            Palette.Lilac,
            Buttons.Video("Keep it", 290)
        );
        // Nothing here calls done directly; it is handed over in OnDone for the component to call.
        var offer = new ClaimUsedItemManager
        {
            ItemIcon = dialog.Photo,
            animator = dialog.Animator,
            OnDone = { done },
        };
        return dialog.For(offer, offer.ClaimBUttonListener, offer.NoThanks).Tagged(ClaimUsedItemManager.Tag);
    }

    private static Sprite[] Photos(Atributes category) =>
        [.. Wardrobe.ForSale(category).Select(item => (Sprite)item.Icon)];

    /// <summary>An item's photo on the left, and on the right its name and the two answers.</summary>
    private sealed class Dialog
    {
        private readonly SceneObject screen;
        private readonly SceneObject accept;
        private readonly SceneObject decline = Buttons.Link("No thanks").Named("Decline").WithKey(Key.Escape);
        private readonly Label name;

        public Dialog(string title, string pitch, Colour colour, SceneObject accept)
        {
            this.accept = accept;
            // The well needs the ClipMask because the rays, at 520, and the shimmer, at 420, are
            // larger than the frame of 320 by 330.
            var frame = Panels
                .Well(
                    320,
                    330,
                    new ClipMask(),
                    Panels.Rays(520, Colour.White),
                    Effects.Shimmer.BuildForInterface(420),
                    Panels.Icon(null, 320).At(0, -5).As(out var photo)
                )
                .Tinted(colour.Lighter(0.45f));
            screen = Screens.Dialog(
                "Offer",
                title,
                new(820, 480),
                Panels.Card(Palette.Paper, 344, 360, frame.At(0, 3)).At(-195, -14).Tilted(3),
                Labels.Heading(size: 36).Sized(360, 60).At(192, 116).Grab(out name),
                Labels.Body(pitch, 26).Sized(340, 96).At(192, 30),
                accept.At(192, -82).Pulsing(),
                decline.At(192, -156)
            );
            Photo = photo.Require<Picture>();
        }

        public Picture Photo { get; }
        /// <summary>
        /// Looked up on the finished screen, so it can be read only after the constructor has run.
        /// </summary>
        public AnimationMachine Animator => screen.Require<AnimationMachine>();

        public SceneObject For(ItemPopUp offer, Action accepted, Action declined)
        {
            // Each category has its own array on the offer, so a new category needs another line
            // here.
            offer.Dress = Photos(Atributes.Dress);
            offer.Hair = Photos(Atributes.Hair);
            offer.Shoes = Photos(Atributes.Shoes);
            offer.TracSuit = Photos(Atributes.TrackSuit);
            offer.HeadPhones = Photos(Atributes.HeadPhones);
            offer.HairBands = Photos(Atributes.HairBands);
            offer.Caps = Photos(Atributes.Caps);
            offer.Masks = Photos(Atributes.Masks);
            offer.Braclets = Photos(Atributes.Braclets);
            // The category is read from randomAttribute when the offer is shown, not now, so the
            // name follows whatever has been picked by then.
            offer.OnShown.Add(number => name.Term = Wardrobe.Items(offer.randomAttribute)[number].Name);
            accept.OnTap(() => Feedback.Tap()).OnTap(accepted);
            decline.OnTap(() => Feedback.Tap()).OnTap(declined);
            // GetType gives the concrete component, so the object is named
            // TryUnpurchasedItemsInGameplay or ClaimUsedItemManager.
            return new(offer.GetType().Name, offer, screen.Ordered(SortOrder.Offer));
        }
    }
}
