/*
 * Writes a spoken line into the scene's timeline as parallel entries for voice, mouth, gesture,
 * gazes and text. Say takes the line's length in seconds from its text and starts everything at
 * the same Now; ShowLine comes last because it moves the script on. The tracks for text and voices
 * are made at the first line and shared by later ones.
 */
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Timelines;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Verbs;

// Lines of dialogue.
internal sealed partial class SceneBuilder
{
    private const float ReadingSeconds = 1.35f;
    private const float ReadingSecondsPerLetter = 0.05f;
    private const float BreathBetweenLines = 0.15f;
    private const float Earshot = 7;

    private ValueTrack<Line?>? lines;
    private SoundTrack? voices;

    /// <summary>
    /// Says a line, cutting to the speaker if her face is not in view. Those near look at her, and a tap goes on to
    /// what follows. Without a gesture, someone who stands free moves her hands as people do; someone seated stays so.
    /// </summary>
    public SceneBuilder Say(Actor speaker, string line, Face? face = null, Clip? gesture = null)
    {
        // A line of 20 characters stays for 1.35 + 20 * 0.05 = 2.35 seconds.
        var seconds = ReadingSeconds + line.Length * ReadingSecondsPerLetter;
        var voice = Babble.Say(Babble.Girl * speaker.Character.VoicePitch, line);
        // The mouth stops with the voice or the text, whichever ends first.
        var talking = MathF.Min(seconds, voice.Length);
        KeepInView(speaker);
        if (face is { } feeling)
            Feel(speaker, feeling);
        // A given gesture wins even over a pose; for a seated actor it goes to the separate
        // gesture track. A looping clip stops 0.3 seconds before the text does, and any other is
        // cut off at the text's end.
        if ((gesture ?? (speaker.Mark.Pose is null ? GestureFor(face) : null)) is { } clip)
            (speaker.IsSeated ? tracks[speaker].Gestures : tracks[speaker].Clips).Play(
                clip,
                Now,
                clip.Loops ? seconds - 0.3f : MathF.Min(clip.Seconds, seconds)
            );
        tracks[speaker].Talk.During(Now, talking, true);
        (voices ??= Timeline.Add(new SoundTrack("Voices"))).Play(voice, Now);
        DrawEyesTo(speaker, seconds);
        return ShowLine(new(speaker, line), seconds);
    }

    private static Clip GestureFor(Face? face) =>
        face switch
        {
            Face.Cross => Clips.TalkCross,
            Face.Smug => Clips.TalkSmug,
            Face.Laughing or Face.Shocked => Clips.TalkExcited,
            Face.Thinking => Clips.Think,
            Face.Sad or Face.Worried => Clips.IdleShy,
            _ => Clips.Talk,
        };

    private void DrawEyesTo(Actor speaker, float seconds)
    {
        // Distances come from where the script has left the actors by now, including those off
        // stage.
        foreach (var listener in level.Performers.OfType<Actor>())
            if (listener != speaker && Vector3.Distance(listener.Position, speaker.Position) < Earshot)
                tracks[listener].Gaze.During(Now, seconds + BreathBetweenLines, speaker.Head);
    }

    private SceneBuilder ShowLine(Line line, float seconds)
    {
        var speech = Object.Get<Speech>() ?? Object.Add(new Speech(skipper.Skip_To_Next_Point));
        speech.Script.Add(line);
        lines ??= Timeline.Add(new ValueTrack<Line?>("Lines", null, speech.Show));
        lines.During(Now, seconds, line);
        // Fixed here because the call below runs during playback, when Now has long moved on.
        var over = Now + seconds;
        Do(() => skipper.Set_Next_Skip_time(over));
        return Taking(seconds + BreathBetweenLines);
    }
}
