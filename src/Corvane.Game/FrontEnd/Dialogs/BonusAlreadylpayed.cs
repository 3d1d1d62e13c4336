using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.FrontEnd.Dialogs;

/// <summary>Says that a bonus round has been played already.</summary>
public sealed class BonusAlreadylpayed : Dialog
{
    public void Done()
    {
        GameConstants.ISBONUS = false;
        animator.Close(UsualClose);
    }
}
