/*
 * Builds the scene where uniforms are tried on and bought, with one card and one dressed model for
 * each. Build only wires things up: a CharacterCustomization component receives the models,
 * prices, labels and buttons and handles the taps. Its lists run in parallel, so position n must
 * mean the same uniform in each of them, which holds because all follow the order of
 * Wardrobe.SchoolUniforms. The player leaves through that component too, as it holds the done
 * callback.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Content.Menus.Dressing;

/// <summary>The shop for school uniforms, each shown on the chosen character.</summary>
internal static class UniformShop
{
    /// <param name="done">Called when the player has left it.</param>
    public static SceneObject Build(Action done)
    {
        var catwalk = new Catwalk(scheme: 2);
        var uniforms = Wardrobe.SchoolUniforms;
        var size = new Vector2(200, 200);
        // Made into a list because the cards are walked many times below. A bare query would make
        // new cards at each walk, and the shop would then update cards that are not on the screen.
        var cards = uniforms
            .Select((uniform, number) => new ItemCard(uniform.Name, uniform.Icon, number, size))
            .ToList();
        var buy = ShopFloor.BuyButton(out var price, out _);
        var shop = new CharacterCustomization
        {
            Mehsrenderers = [.. uniforms.Select(Model)],
            Amount = [.. uniforms.Select(uniform => uniform.Price)],
            Coins = [.. cards.Select(card => card.CoinTag)],
            prices = [.. cards.Select(card => card.Coins)],
            PurchasedText = [.. cards.Select(card => card.Owned)],
            SelectedText = [.. cards.Select(card => card.Worn)],
            Locks = [.. cards.Select(card => card.Lock)],
            Containers = [.. cards.Select(card => card.Surface)],
            SelectedUniformBg = Skins.Card(Palette.Mint.Lighter(0.8f)),
            Normal = Skins.Card(Palette.Paper),
            Buy = buy,
            BuyPrice = price,
            Leave = done,
            OnBought = { catwalk.Celebrate },
        };
        buy.OnTap(shop.BuyClickListener);
        foreach (var (number, card) in cards.Index())
        {
            card.Button.OnTap(() => Feedback.Tap(Feedback.CardVolume)).OnTap(() => shop.PreviewButton(number));
            // The cue sits on the model with the card's number, so the mark follows the model and
            // not the tap.
            shop.Mehsrenderers[number]
                .Add(new Cue(() => card.Tried.SetActive(true), () => card.Tried.SetActive(false)));
        }
        var canvas = Screens.Screen(
            "Uniforms",
            SortOrder.Menu,
            catwalk.View(),
            ShopFloor.Counter(
                ShopFloor.Sign("Uniform shop", Palette.Mint),
                Lists.Grid(3, size, 12, cards.Select(card => card.Button)).At(0, -10),
                buy
            ),
            ShopFloor.Done().OnTap(shop.BackButtonClicked)
        );
        return new("Uniform shop", new HeaderEnabler(), shop, canvas, catwalk.Stage);

        SceneObject Model(Item uniform) =>
            catwalk.ShowInTurn(Hero.Chosen.With(uniform.On).Build(), () => Clips.AdmireOutfit);
    }
}
