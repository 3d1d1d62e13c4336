/*
 * Checks how stamina is spent, gained and suspended, with three bits to a unit. The constructor
 * opens a level and builds the header, whose manager the tests reach through Stamina. Counts live
 * in the saved values read by Stored, while the manager changes them and shows them on its label
 * and icons.
 */
using Corvane.Content;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Core.Stamina;

public sealed class StaminaTests : HostedTest
{
    public StaminaTests()
        : base(GameContent.Catalogue())
    {
        Host.OpenLevel(0, 0);
        MenuHandler.Current.ReplaceHeader();
    }

    /// <summary>
    /// Looked up afresh at each use, so tests that replace the header go on with the current
    /// manager.
    /// </summary>
    private static UniversalHealthManger Stamina => UniversalHealthManger.Instance!;
    private static (int Units, int Bits) Stored =>
        (UniversalHealthManger.GetHealthCount(), UniversalHealthManger.GetHealthBits());

    /// <summary>
    /// The label counts a started unit as one: 2 units and 1 bit show 3. Taking the last bit of (2,
    /// 1) opens the next unit and gives (1, 3). Negative values count as nothing left, so (3, -2)
    /// breaks into a unit and (-7, -2) ends at zero.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 1, true, "3")]
    [InlineData(2, 1, 1, 3, true, "2")]
    [InlineData(0, 1, 0, 0, false, "0")]
    [InlineData(0, 0, 0, 0, false, "0")]
    [InlineData(-7, -2, 0, 0, false, "0")]
    [InlineData(3, -2, 2, 3, true, "3")]
    public void A_bit_is_taken_from_the_current_unit_and_the_next_is_broken_into(
        int units,
        int bits,
        int unitsAfter,
        int bitsAfter,
        bool anyLeft,
        string shown
    )
    {
        UniversalHealthManger.setHealthCount(units);
        UniversalHealthManger.SetHealthBits(bits);

        Assert.Equal(anyLeft, Stamina.SubtractBit());
        Assert.Equal((unitsAfter, bitsAfter), Stored);
        Assert.Equal(shown, Stamina.HealthCount.Text);
    }

    [Fact]
    public void Running_out_again_while_the_pop_up_is_open_opens_no_second_one()
    {
        UniversalHealthManger.setHealthCount(0);
        UniversalHealthManger.SetHealthBits(1);

        // The first call uses the last bit and opens the pop-up; the second finds nothing left and
        // must not open another.
        Stamina.SubtractBit();
        Stamina.SubtractBit();

        var popUp = MenuHandler.Current.OutofStaminaPopUp + "(Clone)";
        Assert.Single(Find.Everything(), found => found.Name == popUp);
    }

    [Fact]
    public void Each_character_starts_with_her_own_and_a_bit_too_many_makes_a_unit()
    {
        // She starts with 9 units and 3 bits, so the extra bit overflows into (10, 1).
        Stamina.AddBit();
        Assert.Equal((10, 1), Stored);

        GameConstants.SetSelectedPlayer(3);
        Assert.Equal((15, 3), Stored);
    }

    [Fact]
    public void Unlimited_stamina_holds_for_as_long_as_it_is_granted()
    {
        GameConstants.SetInfiniteStamina();
        // The header is rebuilt after the flag changes so that the new manager starts with it,
        // here and after the flag is cleared.
        MenuHandler.Current.ReplaceHeader();
        Stamina.SubtractBit();
        Assert.Equal((9, 3), Stored);

        GameConstants.saveItem(GameConstants.InfiniteStamina, 0);
        MenuHandler.Current.ReplaceHeader();
        Stamina.SubtractBit();
        Assert.Equal((9, 2), Stored);
    }

    [Fact]
    public void Spent_icons_fill_up_as_soon_as_stamina_is_unlimited()
    {
        // The last icon is the first to be spent, so one bit is enough to bring up its spent look.
        var spentLook = Stamina.Bits[^1].Object.Children[0];
        Stamina.SubtractBit();
        Host.Step();
        Assert.True(spentLook.Active);

        // Works on the header already on screen, without a rebuild; the step after it lets the
        // icons redraw.
        Stamina.UnlimitedHealthPurchased();
        Host.Step();

        Assert.False(spentLook.Active);
    }
}
