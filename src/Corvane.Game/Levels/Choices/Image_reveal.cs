/*
 * Holds the parts of the right and left hint cards and has no logic of its own;
 * Take_Decision_Then_Action reads one side at a time when it uncovers a card.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;

namespace Corvane.Game.Levels.Choices;

/// <summary>The two covered hint cards of a decision.</summary>
public sealed class Image_reveal
{
    /// <summary>
    /// Uncovering fades this picture's alpha to almost zero and leaves the object in place.
    /// </summary>
    public required Picture Ovelay_image_Right { get; init; }
    public required Label Text_Component_On_Right { get; init; }

    /// <summary>The term that the right card shows once it is uncovered.</summary>
    public required string Text_To_Change_On_Right { get; init; }

    /// <summary>
    /// Starts as an instance, so a card without switches needs no null check.
    /// </summary>
    public Object_Enabler_Disabler Objects_For_Right_Button { get; init; } = new();
    public Picture? The_Image_Component_For_Right { get; init; }
    public Sprite? Image_to_Reweal_On_Right { get; init; }

    public required Picture Ovelay_image_Left { get; init; }
    public required Label Text_Component_On_Left { get; init; }
    public required string Text_To_Change_On_Left { get; init; }
    public Object_Enabler_Disabler Objects_For_Left_Button { get; init; } = new();
    public Picture? The_Image_Component_For_Left { get; init; }
    public Sprite? Image_to_Reweal_On_Left { get; init; }
}
