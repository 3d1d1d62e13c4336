/*
 * Assembles the wardrobe from a room, which holds the canvas and the podium, and a
 * PlayerCustomizationMenuManager beside it that handles the back and next buttons. The department
 * panels are made first, since the tabs, the canvas and the manager need the same ones in the same
 * order. The doors to the character and uniform shops hide the room, spawn the shop under the
 * manager's object, and show the room again with a newly built model. Purchases arrive through the
 * static event OnBoughtSomething, which sets off the celebration and makes the deal card check
 * whether it still applies.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Content.Menus.Dressing;

/// <summary>The customization screen: the player on the podium, and a tab for each department of the wardrobe.</summary>
internal static class WardrobeScreen
{
    public static SceneObject Build()
    {
        var catwalk = new Catwalk(scheme: 0);
        // The list keeps one set of panels; a bare query would build new shelves for each of its
        // users below.
        var panels = Department.All.Select(department => Shelf.Build(department, catwalk)).ToList();
        var tabs = Tabs(panels, out var chooser);
        var back = Buttons.Back();
        var next = ShopFloor.WayOn("Next", Glyphs.Next).Pulsing();
        var hints = Panels.Group("First visit", FirstPick());
        var canvas = Screens.Screen(
            "Wardrobe",
            SortOrder.Menu,
            catwalk.View(),
            ShopFloor.Counter([tabs, .. panels.Select(panel => panel.Object)]),
            back,
            next,
            hints
        );
        var screen = new PlayerCustomizationMenuManager
        {
            CCHandler = Model(catwalk),
            Pannels = panels,
            PlayerCustomizationMenuManager_Animator = canvas.Require<AnimationMachine>(),
            BackButton = back,
            NextButton = next,
            NextButtonAnimator = next.Require<AnimationMachine>(),
            FTF_Next = hints,
            RenderCamPos = catwalk.Eye,
        };
        back.OnTap(catwalk.Wave).OnTap(screen.BackButtonListener);
        next.OnTap(screen.NextButtonListener);
        // The deal waits until the first-time flow is done; before that, null stands for no card.
        canvas.With(new Applause(catwalk), GameConstants.IsFirstTimeFlowDone ? Deal(screen, chooser) : null);
        var room = new SceneObject("Dressing room", canvas, catwalk.Stage);
        // A level has cast its player already, so over one she can only change her clothes.
        if (!OpenByUtillity)
            canvas.Add(SideDoors(screen, room, catwalk));
        // The manager sits outside the room, so a shop spawned under it stays visible while the
        // room is hidden.
        return new SceneObject("Customization", screen, room).AsMenu();
    }

    private static SceneObject SideDoors(PlayerCustomizationMenuManager screen, SceneObject room, Catwalk catwalk)
    {
        var everything = Buttons
            .Round("Unlock everything", Icons.Crown, Palette.Lilac, 60)
            .OnTap(() => ShopFloor.Sell("Unlock everything", ShopFloor.UnlockAllPrice, screen.unlcokAllItemsScucess));
        return Lists
            .Row(
                8,
                Door("Characters", Emojis.Cool, CharacterScreen.Build),
                Door("Uniforms", Icons.Mortarboard, UniformShop.Build),
                IsAllPlayersPurchased() == 0 ? everything : null
            )
            .Pin(Anchor.BottomRight, -ShopFloor.Margin - 220, 18)
            .Enters(Entry.FromBottom);

        SceneObject Door(string term, Sprite icon, Func<Action, SceneObject> shop) =>
            Buttons
                .IconText(icon, term, Palette.Sky, 192, 60)
                .OnTap(() => Feedback.Tap())
                .OnTap(() =>
                {
                    room.SetActive(false);
                    shop(ComeBack).Spawn(screen.Object);
                });

        void ComeBack()
        {
            // She may be somebody else by now, or in another uniform.
            screen.CCHandler.Object.Parent!.Remove();
            // This comes after the removal above, because the current handler is what leads to the
            // old model.
            screen.ChangeCCHandler(Model(catwalk));
            room.SetActive(true);
        }
    }

    /// <summary>
    /// The built hero must hold a handler somewhere in its tree, as the result is not checked for
    /// null.
    /// </summary>
    private static CharacterCustomizationHandler Model(Catwalk catwalk) =>
        catwalk.Show(Hero.Build()).GetInTree<CharacterCustomizationHandler>()!;

    private static SceneObject Tabs(
        List<CharactercustomizationPanelManager> panels,
        out CharacterCustomizationButtonsController chooser
    )
    {
        // The controller gets this list while it is still empty, and Tab fills it as the row walks
        // the departments. A walk adds one switch for each tab, so a single walk keeps switch n
        // with tab n.
        List<Object_Enabler_Disabler> switches = [];
        // A local function cannot capture an out parameter, so Tab reaches the controller through
        // this second name.
        var tabs = chooser = new() { buttons = switches };
        return Lists.Row(5, Department.All.Select(Tab)).With(tabs).Straddle(Anchor.Top, 0, 32);

        SceneObject Tab(Department department, int index)
        {
            var tab = Buttons.Tab(department.Title, Panels.Icon(department.Icon, 46), out var chosen, 70, 62);
            switches.Add(new() { Objects_to_Enable = [chosen, panels[index].Object] });
            return tab.OnTap(() => Feedback.Tap()).OnTap(() => tabs.OnButtonClick(index));
        }
    }

    /// <summary>A new player's welcome: one item as a gift, and then a hand on the way to the story.</summary>
    private static IEnumerable<SceneObject> FirstPick()
    {
        // On the arrow, so that the hand covers no word and stays clear of the window's corner.
        var onwards = Hints.Tap().Straddle(Anchor.BottomRight, -205, 82);
        // The hand is yielded in both cases. If the gift applies, the code after this yield makes
        // the same object inactive and leaves it to the BoughtChecker's switch; otherwise it shows
        // from the start.
        yield return onwards;
        if (!BoughtChecker.FirstPickIsFree || Department.All.Any(HasBoughtFrom))
            yield break;
        var welcome = Meters
            .Pill(Icons.Gift, 420, Labels.Body("Your first pick is free!", 26).Fill())
            .Pin(Anchor.BottomLeft, 96, 24)
            .Bobbing();
        var after = new Object_Enabler_Disabler
        {
            Objects_to_Enable = [onwards.Inactive()],
            Objects_to_Disable = [welcome],
        };
        yield return welcome.With(new BoughtChecker { ObjectsAfterBought = after });
    }

    /// <summary>
    /// Number 0 does not count as bought: with 4 items for sale, Range(1, 3) checks 1, 2 and 3, and
    /// with one item it checks nothing. The list must not be empty, as Range throws on a count of
    /// -1.
    /// </summary>
    private static bool HasBoughtFrom(Department department) =>
        Enumerable
            .Range(1, Wardrobe.ForSale(department.Category).Count - 1)
            .Any(number => Owns(department.Category, number));

    /// <summary>The card that offers an item for a single video; a tap on it tries the item on.</summary>
    private static SceneObject Deal(PlayerCustomizationMenuManager screen, CharacterCustomizationButtonsController tabs)
    {
        var face = Panels.Card(
            Palette.Butter,
            104,
            124,
            Panels.Icon(null, 88).At(0, 2).As(out var photo),
            Panels.Badge("Deal", Palette.Cherry, 84, 28).Straddle(Anchor.Top),
            Panels.Icon(Icons.Video, 44).Straddle(Anchor.BottomRight, -10, 14)
        );
        var deal = new FIndAttachFirstUnboughtObject
        {
            LastUnboughtObjectTeller = screen,
            ImageComponentForAttach = photo.Require<Picture>(),
        };
        var card = Buttons.Around("Deal", face).Wiggling().OnTap(() => Feedback.Tap(Feedback.CardVolume)).OnTap(TryOn);
        // Without an offer the pattern fails on null, which hides the card.
        var whileUnsold = new WhileUnsold(card, () => deal.Offer is var (category, number) && !Owns(category, number));
        // The watcher is on the box and not on the card: if it switched off its own object, it
        // would stop listening and could not bring the card back.
        return Panels
            .Box("Offer", 104, 124, deal, whileUnsold, card)
            .Pin(Anchor.TopLeft, 14, -122)
            .Enters(Entry.FromLeft);

        void TryOn()
        {
            // Throws when there is no offer, so it relies on the card being hidden then. The
            // category's numeric value must also be its place in Department.All, as it picks both
            // the tab and the panel.
            var (category, number) = deal.Offer!.Value;
            tabs.OnButtonClick((int)category);
            screen.Pannels[(int)category].BuyCurrentItem(number);
        }
    }

    /// <summary>Has the model celebrate each new item.</summary>
    private sealed class Applause(Catwalk catwalk) : Component
    {
        /// <summary>
        /// The event is static, so without the matching removal below it would keep this component
        /// alive and go on calling it.
        /// </summary>
        protected override void OnEnabled() => OnBoughtSomething += Bought;

        protected override void OnDisabled() => OnBoughtSomething -= Bought;

        private void Bought(Atributes category, int number)
        {
            // A panel that opens only writes down what was the player's already.
            if (number == 0 || IsAllPlayersPurchased() == 1)
                return;
            // A whole set is one celebration.
            CancelCalls();
            // Each purchase cancels the call still waiting from the one before, so only the last
            // of a quick run gets to celebrate.
            CallAfterRealTime(0, catwalk.Celebrate);
        }
    }
}
