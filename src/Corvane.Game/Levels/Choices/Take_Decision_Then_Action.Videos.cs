namespace Corvane.Game.Levels.Choices;

// What a watched video pays for. A video that is cancelled or cannot be had changes nothing: the choice or the card
// simply stays on offer.
public sealed partial class Take_Decision_Then_Action
{
    private void _Rewarded_Ad_Wached() => Enable_Pass_Timeline();

    private void _Watched_AD_for_Right_Card() => Activate_Right_Card();

    private void _Watched_AD_for_Left_Card() => Activate_Left_Card();
}
