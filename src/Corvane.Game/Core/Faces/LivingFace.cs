/*
 * Redraws eyes and mouth each late frame from three parts: the expression or mood, the glance and
 * the lips. NextGlance picks a new glance and its length whenever the time left runs out, and Lips
 * walks through Syllables while Talking is set. Flash sets an expression and books Relax to end
 * it. Changes to Mood and Talking show from the next late frame, those to Expression at once.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Game.Core.Faces;

/// <summary>Shows an expression, and blinks, glances and talks. It runs in real time, so it lives on in paused menus.</summary>
public sealed class LivingFace : Component
{
    private const float BlinkSeconds = 0.11f;
    private const float GlanceSeconds = 0.9f;
    private const float ShortestStare = 1.6f;
    private const float LongestStare = 4.2f;
    private const float GlanceShare = 0.3f;
    private const float SyllableSeconds = 0.085f;

    private static readonly Lips[] Syllables =
    [
        Lips.Ajar,
        Lips.Wide,
        Lips.Ajar,
        Lips.Closed,
        Lips.Round,
        Lips.Ajar,
        Lips.Wide,
        Lips.Closed,
        Lips.Ajar,
        Lips.Round,
        Lips.Closed,
    ];

    private Random? whim;
    private Glance glance;
    private float glanceSecondsLeft;
    private float secondsTalked;

    public required IFaceDrawings Drawings { get; init; }
    public required Material Eyes { get; init; }
    public required Material Mouth { get; init; }

    public Face Expression
    {
        get;
        set
        {
            field = value;
            // Drops the Relax that an earlier Flash booked, which would otherwise cut the new
            // expression short.
            CancelCalls(Relax);
            Redraw();
        }
    }

    /// <summary>What goes with the body's motion; it shows while the expression is neutral.</summary>
    public Face Mood { get; set; }

    public bool Talking { get; set; }

    /// <summary>
    /// 0.2 s of talk gives index 2, Ajar; after 11 syllables, about 0.94 s, the pattern starts
    /// over.
    /// </summary>
    private Lips Lips => Talking ? Syllables[(int)(secondsTalked / SyllableSeconds) % Syllables.Length] : Lips.Resting;

    /// <summary>Pulls a face for a moment, then goes back to the neutral one.</summary>
    public void Flash(Face face, float seconds = 1.5f)
    {
        // Set first, because the setter cancels booked Relax calls and would cancel this one.
        Expression = face;
        CallAfterRealTime(seconds, Relax);
    }

    protected override void OnCreated()
    {
        whim = Chance.NewGenerator();
        glanceSecondsLeft = whim.Range(ShortestStare / 2, LongestStare);
        Redraw();
    }

    protected override void OnLateFrame()
    {
        // Back to 0 in silence, so that talk begins at the first syllable.
        secondsTalked = Talking ? secondsTalked + Clock.RealFrameTime : 0;
        glanceSecondsLeft -= Clock.RealFrameTime;
        if (glanceSecondsLeft <= 0)
            (glance, glanceSecondsLeft) = NextGlance(whim!);
        Redraw();
    }

    /// <summary>
    /// A look to the side ends in a blink, and a blink in a stare ahead. A stare ahead gives way to
    /// a side look in 30% of cases, left or right alike, and otherwise to a blink; while talking,
    /// it is a blink each time.
    /// </summary>
    private (Glance, float Seconds) NextGlance(Random chance)
    {
        if (glance == Glance.Blink)
            return (Glance.Ahead, chance.Range(ShortestStare, LongestStare));
        if (glance == Glance.Ahead && !Talking && chance.NextSingle() < GlanceShare)
            return (chance.Next(2) == 0 ? Glance.Left : Glance.Right, GlanceSeconds);
        return (Glance.Blink, BlinkSeconds);
    }

    private void Relax() => Expression = Face.Neutral;

    private void Redraw()
    {
        var shown = Expression == Face.Neutral ? Mood : Expression;
        Eyes.Texture = Drawings.Eyes(shown, glance);
        Mouth.Texture = Drawings.Mouth(shown, Lips);
    }
}
