namespace Corvane.Platform.Prompts;

/// <summary>Whether the player has to be asked, and has been.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Where the consent service takes the device to be.</summary>
public enum ConsentRegion
{
    FormRequired,
    NoFormRequired,
}

/// <summary>Who is being asked for consent.</summary>
public sealed record ConsentRequest(bool IsUnderAge, ConsentRegion Region, IReadOnlyList<string> TestDevices);

/// <summary>The service that asks for the player's consent and remembers it. Both calls answer with an error or none.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }

    /// <summary>True only if the player has said yes.</summary>
    bool IsGiven { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> done);
}
