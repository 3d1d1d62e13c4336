namespace Corvane.Platform.Machine;

/// <summary>How hard a haptic impact is.</summary>
public enum Impact
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    void Play(Impact impact = Impact.Medium);
}

/// <summary>A desktop cannot vibrate, so impacts are counted instead.</summary>
public sealed class RecordedHaptics : IHaptics
{
    public int Count { get; private set; }
    public Impact? Last { get; private set; }

    public void Play(Impact impact = Impact.Medium) => (Count, Last) = (Count + 1, impact);
}
