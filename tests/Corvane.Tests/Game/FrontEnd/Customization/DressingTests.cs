/*
 * Checks which clothes and body parts a character model shows for the items saved as selected.
 * Most tests put something on through Wear, which buys, selects and redresses, then read the
 * active indices with Shown or the visible body parts with ShownBody. The rest cover models that
 * ignore the player's choices, items that do not exist, and the rules for what clashes. Item 0
 * stands for her own things or for nothing worn.
 */
using Corvane.Content.Cast;
using Corvane.Game.FrontEnd.Customization;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Tests.Game.FrontEnd.Customization;

public sealed class DressingTests : HostedTest
{
    private readonly CharacterCustomizationHandler hero;

    public DressingTests() => hero = Spawn(Hero.Build());

    /// <summary>
    /// The garment is recognised by a part of its name, as "My School_Uniform_Tie 2" shows. A name
    /// that matches nothing, such as Cape, leaves the whole body visible.
    /// </summary>
    [Theory]
    [InlineData("School_Uniform_FullSleves", "Legs hip")]
    [InlineData("School_Uniform_HalfSleves", "hip L_arm R_arm")]
    [InlineData("My School_Uniform_Tie 2", "Legs hip L_arm R_arm")]
    [InlineData("School_Uniform_T_Shirt", "Legs hip L_arm R_arm")]
    [InlineData("TrackSuit", "Legs")]
    [InlineData("Cape", "Legs hip L_arm R_arm chest_back L_sholder R_sholder mid_body")]
    public void A_garment_hides_what_it_covers(string garment, string leftShown)
    {
        hero.SetBody(new(garment));
        // A null garment must leave the body as the one before it set it.
        hero.SetBody(null);

        Assert.Equal(leftShown, ShownBody());
    }

    [Fact]
    public void A_hairdo_that_a_damaged_save_names_but_there_is_none_of_leaves_her_own_for_games()
    {
        // With everything bought, item 500 can only fail because it does not exist, not because
        // she lacks it.
        PurchasePLayer();
        SetSelectedItem(Atributes.Hair, 500);

        Assert.Equal(Hero.Chosen.Look.Hair, Hero.InKit(Hero.Chosen.Look.Outfit).Look.Hair);
    }

    [Fact]
    public void A_cap_hides_the_hair_until_it_comes_off()
    {
        Wear(Atributes.Hair, 3);
        Wear(Atributes.Caps, 5);
        // The hair is merely hidden: its selection stays saved, which is why hairdo 3 returns
        // below without being chosen again.
        Assert.Empty(Shown(hero.Hair));
        Assert.Equal([5], Shown(hero.Caps));

        Wear(Atributes.Caps, 0);
        Assert.Equal([3], Shown(hero.Hair));
    }

    [Fact]
    public void A_tracksuit_covers_an_owned_dress_but_comes_off_for_a_preview()
    {
        Wear(Atributes.Dress, 1);
        Wear(Atributes.TrackSuit, 2);
        Assert.Empty(Shown(hero.Clothes));
        Assert.Equal([2], Shown(hero.TrackSuits));
        Assert.Equal("Legs", ShownBody());

        // Dress 2 is selected but not bought, which makes it a preview. It therefore clears the
        // saved tracksuit, where the owned dress 1 stayed hidden beneath it.
        SetSelectedItem(Atributes.Dress, 2);
        hero.SetPlayerOutFit();
        Assert.Equal(0, GetSelectedItem(Atributes.TrackSuit));
        Assert.Empty(Shown(hero.TrackSuits));
        Assert.Equal([2], Shown(hero.Clothes));
        Assert.Equal("hip L_arm R_arm", ShownBody());
    }

    [Fact]
    public void The_wetsuit_replaces_a_tracksuit_and_stays_on()
    {
        Wear(Atributes.Dress, 3);
        Wear(Atributes.TrackSuit, 1);

        hero.ChangeToSwimmingClothes();
        // Time passes so that anything that dresses her again in later frames would show up as a
        // lost wetsuit or a returned tracksuit.
        Host.Wait(0.2f);

        Assert.Equal([8], Shown(hero.Clothes));
        Assert.Empty(Shown(hero.TrackSuits));
    }

    [Fact]
    public void The_friend_and_the_guests_ignore_what_the_player_wears()
    {
        // The player's dress 7 is chosen first so that a model reading her save would give itself
        // away.
        Wear(Atributes.Dress, 7);
        var friend = Spawn(Characters.Gemma.Build());
        var guests = Enumerable.Range(0, 40).Select(number => Spawn(Characters.Guest(number).Build())).ToList();
        Host.Wait(0.2f);

        Assert.Equal(
            [4, 6, 2, 2, 6],
            new[] { friend.Clothes, friend.Hair, friend.Shoes, friend.HeadPhones, friend.Braclets }.SelectMany(Shown)
        );
        // Single requires one garment per guest. Forty guests must share more than four different
        // ones, and none may wear 8, the wetsuit of the test above.
        var worn = guests.Select(guest => Assert.Single(Shown(guest.Clothes))).ToHashSet();
        Assert.True(worn.Count > 4);
        Assert.DoesNotContain(8, worn);
    }

    [Fact]
    public void An_item_that_does_not_exist_is_logged_and_leaves_her_dressed()
    {
        // The failure is caught and logged inside the dressing code, so the call returns normally
        // and item 0 is what remains visible.
        Wear(Atributes.Dress, 99);

        Assert.Contains(
            Host.Logged,
            line => line.Text.StartsWith("CharacterCustomizationHandler::SetPlayerOutFit Execption: ")
        );
        Assert.Equal([0], Shown(hero.Clothes));
    }

    /// <summary>
    /// The categories are listed in the order they are reported, which the joined text also pins.
    /// Choosing item 0 puts nothing on and so takes nothing off, and a tracksuit leaves a dress
    /// selected because it goes over it.
    /// </summary>
    [Theory]
    [InlineData(Atributes.Hair, 2, "Caps HeadPhones HairBands")]
    [InlineData(Atributes.Hair, 0, "")]
    [InlineData(Atributes.Caps, 1, "HairBands HeadPhones")]
    [InlineData(Atributes.Dress, 1, "TrackSuit")]
    [InlineData(Atributes.TrackSuit, 1, "")]
    public void Wearing_one_thing_takes_off_what_clashes(Atributes category, int item, string takenOff)
    {
        SetSelectedItem(category, item);
        var cleared = new List<Atributes>();
        OnSelectSomething += (other, _) => cleared.Add(other);

        SetRelitivePrefs(category);

        Assert.Equal(takenOff, string.Join(' ', cleared));
    }

    private static CharacterCustomizationHandler Spawn(SceneObject figure) =>
        figure.Spawn().GetInTree<CharacterCustomizationHandler>()!;

    /// <summary>
    /// Uses ActiveInScene, so an item under a hidden parent does not count as shown. The slots read
    /// here must be filled, since a null one would throw.
    /// </summary>
    private static IEnumerable<int> Shown(IReadOnlyList<SceneObject?> items) =>
        items.Index().Where(each => each.Item!.ActiveInScene).Select(each => each.Index);

    /// <summary>
    /// The purchase comes before the selection because an item that is selected but not owned is
    /// treated as a preview and dressed by other rules.
    /// </summary>
    private void Wear(Atributes category, int item)
    {
        PurchaseItem(category, item);
        SetSelectedItem(category, item);
        hero.SetPlayerOutFit();
    }

    /// <summary>
    /// The fixed order of the array sets the order of names in the expected texts. Only the piece's
    /// own Active flag is read, not that of its parents.
    /// </summary>
    private string ShownBody() =>
        string.Join(
            ' ',
            new[]
            {
                hero.Legs,
                hero.hip,
                hero.L_arm,
                hero.R_arm,
                hero.chest_back,
                hero.L_sholder,
                hero.R_sholder,
                hero.mid_body,
            }
                .Where(piece => piece.Active)
                .Select(piece => piece.Name)
        );
}
