/*
 * Runs a scene's reaction to a timeline signal: its listed calls, then an optional pause and
 * header, then the object switches. With PauseOnSignal set, it listens for the timeline to play
 * again, and that callback takes the header away and stops listening. Two separate methods tint
 * the water emitters dirty or clean.
 */
using Corvane.Engine.Particles;
using Corvane.Engine.Timelines;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Menus;

namespace Corvane.Game.Levels.Timelines;

/// <summary>What a signal sets off: calls, object switches, and usually a pause until the player has acted.</summary>
public sealed class Action_On_Signal : DirectorHolder
{
    private HeaderEnabler? headerEnabler;

    public Object_Enabler_Disabler Objects_On_Signal_Triggerd { get; init; } = new();
    public EventList ActionsOnSignal { get; } = [];
    public bool PauseOnSignal { get; init; } = true;
    public bool ShowHeaderOnSignal { get; init; }
    public bool DestoryHeaderOnPlay { get; init; } = true;
    public IReadOnlyList<ParticleEmitter> Water { get; init; } = [];

    /// <summary>The clean colour of each entry of <see cref="Water"/>.</summary>
    public IReadOnlyList<Colour> Colors { get; init; } = [];

    public Colour DirtyWaterColors { get; set; }

    public void The_Signal_Action()
    {
        ActionsOnSignal.Invoke();
        if (PauseOnSignal)
        {
            Director.Pause();
            // OnPlayed removes itself when it runs, so each pause is answered once and later plays
            // do not touch the header.
            Director.Played.Listen(OnPlayed);
        }
        if (ShowHeaderOnSignal)
        {
            headerEnabler = Object.GetOrAdd<HeaderEnabler>();
            headerEnabler.FindOrMakeHeader();
        }
        Objects_On_Signal_Triggerd.Enable_Disable_Objects();
    }

    public void SetTimeOnTimeline(float time) => Director.Time = time;

    public void MakeWaterDirty()
    {
        foreach (var water in Water)
            water.StartColour = DirtyWaterColors;
    }

    public void CleanWater()
    {
        // Zip pairs by position and stops at the shorter list, so an emitter without a colour in
        // Colors keeps its present one.
        foreach (var (water, colour) in Water.Zip(Colors))
            water.StartColour = colour;
    }

    private void OnPlayed(TimelinePlayer obj)
    {
        // The field is null until a signal has shown a header, hence the conditional call.
        if (DestoryHeaderOnPlay)
            headerEnabler?.DestoryCurrentHeader();
        Log.Info("OnPlayed");
        obj.Played.StopListening(OnPlayed);
    }
}
