/*
 * Takes the player through the shop: the choice of gender, the steps from one kind of item to the
 * next, and a tutorial laid over them. Each button changes the save or the current kind first and
 * then has the shelves drawn again. The tutorial runs until its mark is saved, and CustomTutInt
 * counts its steps up to the last.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using static Corvane.Game.Core.Saves.GameConstants;

namespace Corvane.Game.FrontEnd.OlderShop;

/// <summary>The avatar shop that came before the wardrobe. It unlocks whole kinds of item, and sells no single one.</summary>
public sealed partial class PlayerCustomizationMenu : Component
{
    private const int LastTutorialStep = 4;

    /// <summary>The names are part of the saved keys.</summary>
    public enum ShopType
    {
        /// <summary>
        /// The order matters as well as the names: changeShop finds the neighbours of a kind by
        /// adding or taking one.
        /// </summary>
        SHIRT,
        SHOE,
        SHORT,
        SKIN,
        HAIR,
        GLASS,
    }

    public enum Gender
    {
        boy,
        girl,
    }

    public required SceneObject genderSelection { get; init; }
    public required SceneObject customHolder { get; init; }

    // The tutorial.
    public SceneObject? shirtTut { get; init; }
    public SceneObject? shirtbackTut { get; init; }
    public SceneObject? BlackLayer { get; init; }
    public SceneObject? NextButton { get; init; }
    public SceneObject? NextBlackLayer { get; init; }
    public SceneObject? backButton { get; init; }
    public int CustomTutInt { get; private set; }

    public Gender gender { get; private set; }

    /// <summary>
    /// Read from the save at each use, so it turns false as soon as nextShopBtn writes the mark.
    /// </summary>
    private static bool IsTeaching => getItem(FREE + TITORIAL) == 0;

    /// <param name="i">1 is the boy.</param>
    public void setGender(int i)
    {
        Feedback.Tap();
        gender = i == 1 ? Gender.boy : Gender.girl;
        // Saved as 1 for the boy and 2 for the girl, the same numbers that this method takes.
        saveCurrentItem(TYPE, (int)gender + 1);
        // Puts the tutorial at its last step, so that the call below finishes it rather than
        // counting one step more.
        CustomTutInt = LastTutorialStep;
        // Opening a kind is what loads the stock for the new gender, so this must come after
        // gender is set.
        nextShopBtn();
    }

    public void nextShopBtn()
    {
        changeShop(nextShop);
        if (!IsTeaching)
            return;
        Switch(false, NextButton, NextBlackLayer);
        // Steps 0 to 3 count on and point at the shirt again; at step 4 the mark is saved and the
        // way back is shown.
        if (CustomTutInt < LastTutorialStep)
        {
            CustomTutInt++;
            Switch(true, shirtTut, BlackLayer);
            return;
        }
        saveItem(FREE + TITORIAL, 1);
        Switch(true, shirtbackTut, backButton);
    }

    public void prevShopBtn() => changeShop(prevShop);

    /// <param name="i">Has no effect.</param>
    public void onShopButton(int i)
    {
        if (IsTeaching && CustomTutInt <= LastTutorialStep)
        {
            // The tap answers the shirt prompt, so the prompt for the next button takes its place
            // until nextShopBtn hides it.
            Switch(false, shirtTut, BlackLayer);
            Switch(true, NextButton, NextBlackLayer);
        }
        setupShop();
    }

    public void unlockallbtn()
    {
        for (var slot = 0; slot < RendererSprite.Count; slot++)
            saveItem(OwnedKey(slot), 1);
        saveItem(currentShop + INAPPP, 1);
        // Drawn after the marks are saved, since setupShop reads them back to turn the slots to
        // unlocked and hide the button.
        setupShop();
        Feedback.Tap();
    }

    public void onBack()
    {
        Feedback.Tap();
        MenuHandler.Current.changeState(MenuHandler.MenuState.MAIN);
    }

    protected override void OnFirstRun()
    {
        if (IsTeaching)
            setGender(2);
        customHolder.SetActive(false);
        genderSelection.SetActive(true);
    }

    /// <summary>
    /// Takes nullable objects because the tutorial's are optional.
    /// </summary>
    private static void Switch(bool on, params SceneObject?[] objects) => objects.SetActive(on);
}
