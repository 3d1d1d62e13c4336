using Corvane.Engine.Storage;

namespace Corvane.Game.FrontEnd.SpinWheel;

// The spins that the player has in hand.
public sealed partial class SpinningWheelController
{
    private const string SpinsKey = "U_FreeSpins";

    /// <summary>A free spin is ready. It lasts for the process.</summary>
    public static bool freeAvailable { get; set; }

    public static int GetSpinners() => Math.Max(0, Preferences.GetInt(SpinsKey));

    /// <summary>Adds to the stored spins, or with <paramref name="Override"/> replaces them.</summary>
    public static void SetSpriner(int number, bool Override) =>
        Preferences.SetInt(SpinsKey, Override ? number : GetSpinners() + number);
}
