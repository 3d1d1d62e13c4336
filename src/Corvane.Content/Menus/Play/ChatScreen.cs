/*
 * Makes the two halves of a chat with a passer-by: a prompt button and the conversation canvas.
 * The prompt's Offering component decides in each late frame whether the button shows, and a tap
 * asks the current GameController to start talking. The canvas is built once, inactive and without
 * faces; its Cue callbacks fill in the portraits and play the voices later, through the label and
 * pictures that Build's local functions capture.
 */
using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Modes;
using Corvane.Game.Levels.Crowd;
using static Corvane.Game.Levels.Crowd.ConversationHudManager;

namespace Corvane.Content.Menus.Play;

/// <summary>The button that stops a passer-by, and the balloon in which the two then talk.</summary>
internal static class ChatScreen
{
    public const string TalkButton = "Talk";

    private const float Earshot = 2;
    private const float AvatarSize = 128;

    /// <summary>Lines that are said in turn, the player's first.</summary>
    public static Conversation[] Exchange(params IEnumerable<string> lines) =>
        [.. lines.Select((line, i) => new Conversation((ConversationState)(i % 2), line))];

    public static SceneObject Prompt(out SceneObject button)
    {
        // The controller is looked up at the tap rather than at the build, so the call goes to
        // whichever is current by then.
        button = Buttons
            .Round(TalkButton, Icons.Chat, Palette.Lilac, 104)
            .With(Hints.KeyCap("E").Straddle(Anchor.Bottom, 0, -8).Scaled(0.8f))
            .Pin(Anchor.BottomRight, -36, 180)
            .WithKey(Key.E)
            .OnTap(() => GameController.Current.StartConversation())
            .Inactive();
        // Offering sits on the group because the button starts inactive and could not switch
        // itself on.
        return Panels.Group("Chat prompt", new Offering(button), button);
    }

    public static SceneObject Build()
    {
        var balloon = Balloons.Speech(speaker: null, Palette.Paper, width: 700).Grab(out Label line);
        var player = Avatar(Panels.Icon(null, AvatarSize).Grab(out Picture portrait), Palette.Sky, -1, pitch: 1);
        var other = Avatar(Panels.Icon(null, AvatarSize).Grab(out Picture likeness), Palette.Lilac, 1, pitch: 0.85f);
        var hud = new ConversationHudManager
        {
            PlayerAvatar = player,
            OpponentAvatar = other,
            Dialog = line,
            Conversation1 = Exchange(
                "Hello! Any advice for someone new?",
                "Never sit on anything Liam offers you.",
                "Not even a chair?",
                "Especially not a chair."
            ),
            Conversation2 = Exchange(
                "Is the proctor always that cross?",
                "He smiled once. It turned out to be a sneeze."
            ),
        };
        return Screens
            .Canvas("Conversation HUD", SortOrder.Story, new Cue(ShowPortraits), hud, balloon, player, other)
            .Inactive();

        // A side of -1 puts the avatar left of the middle and 1 right of it. Pin adds half the
        // height to the 24, so the middle of the 128-unit disc lies 88 above the bottom edge.
        SceneObject Avatar(SceneObject face, Colour colour, int side, float pitch) =>
            Panels
                .Surface(Skins.Disc(colour), AvatarSize, AvatarSize, face.At(0, 6), new Cue(() => Speak(pitch)))
                .Pin(Anchor.Bottom, side * 410, 24)
                .PopsIn()
                .Inactive();

        // Reads the hero and the partner when called, as neither need be known at the build. A
        // conversation manager must exist by then, and its partner must carry a Person, or this
        // throws.
        void ShowPortraits()
        {
            portrait.Sprite = Hero.Chosen.Portrait(Face.Glad);
            likeness.Sprite = Studio.Likeness(
                CrowdConversationManager.Instance!.Partner.Object.Require<Person>(),
                Face.Glad
            );
        }

        // The babble is the same whatever the line says; only the pitch tells the speakers apart,
        // 0.85 being the lower.
        void Speak(float pitch)
        {
            Mixer.PlayOnce(Babble.Say(Babble.Girl * pitch, "Well, well, have you heard"));
            line.Transform.Punch(0.06f);
        }
    }

    /// <summary>Shows the button while someone is near, unless a tutorial has limited the controls.</summary>
    private sealed class Offering(SceneObject button) : Component
    {
        /// <summary>
        /// A null anywhere along the pattern counts as no match, so the button goes off instead of
        /// the frame failing. As this runs in each late frame, a change made to the button
        /// elsewhere is soon overruled.
        /// </summary>
        protected override void OnLateFrame() =>
            button.SetActive(
                GameController.instance is { crowd.Active: true, hudHandler.jumpButton.Active: true } game
                    && IsAnyoneNear(game.Distance)
            );

        /// <summary>
        /// Both ends are left out: 1.5 counts as near, while 0 and 2 do not. An unfilled entry of
        /// zero is therefore nobody, and an empty array gives false.
        /// </summary>
        private static bool IsAnyoneNear(float[] distances) =>
            Array.Exists(distances, static metres => metres is > 0 and < Earshot);
    }
}
