/*
 * Builds the screen for choosing, buying and improving a character. Build makes the widgets first,
 * hands them to one PlayerselectionmenuScript, then connects taps to that script's methods and
 * lays everything out. Row makes one attribute line and exposes its parts for the script to work
 * on, while UnlockAll and Arrow make further controls. A character's place in Characters.Playable
 * is its number and also picks its entry in Profiles, so the two lists must keep the same order.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.CharacterSelection;

namespace Corvane.Content.Menus.Dressing;

/// <summary>The screen on which the playable characters introduce themselves.</summary>
internal static class CharacterScreen
{
    /// <summary>By the characters' numbers.</summary>
    private static readonly (int Price, string About, Func<Clip> Greeting)[] Profiles =
    [
        (0, "Quick, kind, and cannot leave a dare alone.", () => Clips.Wave),
        (600, "Has a plan for everything, and a spare plan for that.", () => Clips.StrikePose),
        (1200, "Looks innocent. Has never once been caught.", () => Clips.Giggle),
        (1800, "Runs first and asks the way afterwards.", () => Clips.FistPump),
    ];

    /// <param name="done">Called when the player has left it.</param>
    public static SceneObject Build(Action done)
    {
        var catwalk = new Catwalk(scheme: 1);
        var reputation = new Row("Reputation", Icons.Star, Palette.Sunflower);
        var skills = new Row("Skills", Icons.Bullseye, Palette.Lilac);
        var energy = new Row("Energy", Icons.Heart, Palette.Coral);
        var stamina = new Row("Stamina", Icons.Stamina, Palette.Sky);
        // The script takes its AnimationMachine from this sign with Require, so the sign has to
        // carry one by the time the script is created.
        var sign = ShopFloor.Sign("", Palette.Sky).BumpsOn(PlayerselectionmenuScript.SlideState).Grab(out Label name);
        var blurb = Labels.Body(size: 24).Sized(620, 40).Pin(Anchor.Top, 0, -36).Grab(out Label about);
        var buy = ShopFloor.BuyButton(out var price, out _);
        // UnderModel measures from the middle of the counter, so buy, select and selected must be
        // children of the counter. They share one spot, 624 to the left, and would overlap if two
        // were shown together.
        var select = Buttons.Text("Select", Palette.Sky, 240).UnderModel().PopsIn();
        var selected = Meters.Pill(Icons.Tick, 220, Labels.Body("Selected", 26).Fill()).UnderModel().PopsIn();
        var unlockAll = UnlockAll(out var forCoins, out var forMoney);
        var back = ShopFloor.Done();
        // Stands in the same corner as back, because Done is built on WayOn too. Of the two, only
        // back is given the Escape key.
        var onwards = ShopFloor
            .WayOn("Continue", Glyphs.Next)
            .Named("Close")
            .With(Hints.Tap().At(-92, 0).As(out var hand));
        // The spreads run Select at once, so the models are built here and the about label must
        // already exist. Prices come from Profiles but names and models from Characters.Playable:
        // a fifth character without a fifth profile would fail in Model with an index out of
        // range.
        var screen = new PlayerselectionmenuScript
        {
            Players = [.. Characters.Playable.Select(Model)],
            PlayerNames = [.. Characters.Playable.Select(character => character.ShownName)],
            Prices = [.. Profiles.Select(profile => profile.Price)],
            PlayerName = name,
            Price = price,
            BuyButton = buy,
            SelectButton = select,
            Selected = selected,
            UnlockAllPlayers = unlockAll,
            BackButton = back,
            ContinueButton = onwards,
            TutorialHand = hand,
            Anim = sign.Require<AnimationMachine>(),
            Reputation = reputation.Bar,
            IntendedIncreaseReputation = reputation.NextBar,
            ReputationValue = reputation.Value,
            AddReputationPrice = reputation.Price,
            AddReputation = reputation.Boost,
            Skills = skills.Bar,
            IntendedIncreaseSkills = skills.NextBar,
            SkillsValue = skills.Value,
            AddSkillsPrice = skills.Price,
            AddSkills = skills.Boost,
            Energy = energy.Bar,
            IntendedIncreaseEnergy = energy.NextBar,
            EnergyValue = energy.Value,
            AddEnergyPrice = energy.Price,
            AddEnergy = energy.Boost,
            Stamina = stamina.Bar,
            IntendedIncreaseStamina = stamina.NextBar,
            StaminaValue = stamina.Value,
            AddStaminaPrice = stamina.Price,
            AddStamina = stamina.Boost,
            Leave = done,
            OnBought = { catwalk.Celebrate },
        };
        // Taps are connected only now, since the listeners are methods of the script, which itself
        // needed the buttons first.
        reputation.Boost.OnTap(screen.AddReputationClickListener);
        skills.Boost.OnTap(screen.AddSkillsClickListener);
        energy.Boost.OnTap(screen.AddEnergyClickListener);
        stamina.Boost.OnTap(screen.AddStaminaClickListener);
        // Coins go straight to the script. Money goes through the checkout, and BuyPlayers is
        // handed over to run only if the player completes the purchase; Sell gives its own tap
        // feedback.
        forCoins.OnTap(screen.triggerImpact).OnTap(screen.BuyAllPlayersWithCoins);
        forMoney.OnTap(() => ShopFloor.Sell("Unlock everything", ShopFloor.UnlockAllPrice, screen.BuyPlayers));
        var counter = ShopFloor.Counter(
            sign,
            blurb,
            Lists.Column(8, reputation.Object, skills.Object, energy.Object, stamina.Object).At(0, 8),
            unlockAll,
            buy.OnTap(screen.BuyClickListener),
            select.OnTap(screen.SelectClickListener),
            selected,
            Arrow("Previous", Glyphs.Left, -220).WithKey(Key.Left).OnTap(screen.PreviousClickListener),
            Arrow("Next", Glyphs.Right, 220).WithKey(Key.Right).OnTap(screen.NextClickListener)
        );
        var canvas = Screens.Screen(
            "Characters",
            SortOrder.Menu,
            catwalk.View(),
            counter,
            back.OnTap(() => screen.BackClickListener(back)),
            onwards.OnTap(() => screen.BackClickListener(onwards))
        );
        return new("Character selection", new HeaderEnabler(), screen, canvas, catwalk.Stage);

        // The number is the index that Select supplies, so model 2 greets with Giggle, and its Cue
        // writes the third profile's text to the one label that the models share.
        SceneObject Model(Character character, int number) =>
            catwalk
                .ShowInTurn(character.Build(), Profiles[number].Greeting)
                .With(new Cue(() => about.Term = Profiles[number].About));
    }

    /// <summary>
    /// The offset counts from the model, but a child of the counter is placed from the counter's
    /// middle, hence the sum: -220 gives -844 and 220 gives -404.
    /// </summary>
    private static SceneObject Arrow(string name, Sprite glyph, float fromModel) =>
        Buttons.Round(name, glyph, Palette.Tangerine).At(ShopFloor.ToModel + fromModel, 10);

    /// <summary>
    /// The buttons come out as parameters because their taps need the script, which is built later.
    /// Counted from the right edge, money takes 8 to 128 and coins 136 to 300, which leaves 18
    /// units after the label, whose box ends at 322 of 640.
    /// </summary>
    private static SceneObject UnlockAll(out SceneObject forCoins, out SceneObject forMoney) =>
        Panels
            .Well(
                640,
                70,
                Panels.Icon(Icons.Crown, 52).Pin(Anchor.Left, 10),
                Labels
                    .Body("Every character and every outfit", 20)
                    .Aligned(TextAlign.Left)
                    .Sized(250, 60)
                    .Pin(Anchor.Left, 72),
                Buttons
                    .Price(PlayerselectionmenuScript.UnlockAllPrice, 164, 54)
                    .Named("Unlock for coins")
                    .Pin(Anchor.Right, -136)
                    .As(out forCoins),
                Buttons
                    .Text("Unlock everything", Palette.Lilac, 120, 54)
                    .Showing(ShopFloor.UnlockAllPrice)
                    .Pin(Anchor.Right, -8)
                    .As(out forMoney)
            )
            .Tinted(Palette.Lilac.Lighter(0.7f))
            .Pin(Anchor.Bottom, 0, 22);

    /// <summary>The line of one attribute.</summary>
    private sealed class Row
    {
        public Row(string term, Sprite icon, Colour colour)
        {
            // The bar is added to the track that next came with, so the present value and the
            // intended increase are read on one scale.
            var track = Meters.Bar(colour.Lighter(0.6f), out var next, 400, 24).Pin(Anchor.BottomLeft, 74, 8);
            track.With(Panels.Surface(Skins.Jelly(colour), 0, 0).Fill(2).Grab(out Picture bar));
            Boost = Buttons.Price(0, 140, 54).Named($"Boost {term}").Pin(Anchor.Right, -8).Grab(out Label price);
            Boost.Add(
                Panels
                    .Surface(Skins.Disc(Palette.Mint), 28, 28, Panels.Icon(Glyphs.Plus, 15).At(0, 1))
                    .Straddle(Anchor.TopRight, -6, -8)
            );
            // The track runs from 74 to 474, and the value, aligned to its end, stops at 472, just
            // above the track's end. Boost begins at 640 - 8 - 140 = 492, so a track more than 18
            // units longer would run into it.
            Object = Panels.Well(
                640,
                68,
                Panels.Icon(icon, 52).Pin(Anchor.Left, 10),
                Labels.Body(term, 22).Aligned(TextAlign.Left).Sized(300, 30).Pin(Anchor.TopLeft, 76, -3),
                Labels
                    .Body(size: 22)
                    .Aligned(TextAlign.End)
                    .Sized(90, 30)
                    .Pin(Anchor.TopLeft, 382, -3)
                    .Grab(out Label value),
                track,
                Boost
            );
            (bar.Fill, next.Fill) = (0, 0);
            (Bar, NextBar, Value, Price) = (bar, next, value, price);
        }

        public SceneObject Object { get; }
        public Picture Bar { get; }
        public Picture NextBar { get; }
        public Label Value { get; }
        public Label Price { get; }
        public SceneObject Boost { get; }
    }
}
