using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.Choices;

// The three answers to each request for a video. Without the video, the choice or the card stays on offer.
public sealed partial class Take_Decision_Then_Action
{
    private static void ShowStillOnOffer(Button? button) => button?.Transform.Punch(0.1f);

    private void _Rewarded_Ad_Wached() => Enable_Pass_Timeline();

    private void Ad_Cancelled() => ShowStillOnOffer(Pass_Timeline_Activator_Button);

    private void Video_NAN() => Ad_Cancelled();

    private void _Watched_AD_for_Right_Card() => Activate_Right_Card();

    private void Ad_Cancelled_RC() =>
        ShowStillOnOffer(Reveal_Before_Action ? Pass_Timeline_Activator_Button : Hint_Button);

    private void Video_NAN_RC() => Ad_Cancelled_RC();

    private void _Watched_AD_for_Left_Card() => Activate_Left_Card();

    private void Ad_Cancelled_LC() => ShowStillOnOffer(Hint_Button);

    private void Video_NAN_LC() => Ad_Cancelled_LC();
}
