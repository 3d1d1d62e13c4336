using Corvane.Engine.Storage;
using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Prompts;

/// <summary>Push messages, and the system's permission to show them.</summary>
public interface INotifications
{
    /// <summary>Raised with the registration token, which is a secret.</summary>
    event Action<string> TokenReceived;

    /// <summary>Raised with a message's sender.</summary>
    event Action<string> MessageReceived;

    bool HasPermission(string permission);

    void RequestPermission(string permission);
}

/// <summary>Asks once on a sheet and keeps the answer with the save. It sends nothing by itself.</summary>
public sealed class StandInNotifications : INotifications
{
    public event Action<string>? TokenReceived;
    public event Action<string>? MessageReceived;

    public bool HasPermission(string permission) => Preferences.GetInt(permission) == 1;

    public void RequestPermission(string permission) =>
        Outside.Conditions.Answer(
            Service.Notifications,
            error =>
            {
                if (error is not null || Preferences.Has(permission))
                    return;
                Preferences.SetInt(permission, 0);
                new Sheet(SheetKind.Notifications, allowed => Answered(permission, allowed)).Open();
            }
        );

    /// <summary>Plays the arrival of a push message.</summary>
    public void Deliver(string sender) => MessageReceived?.Invoke(sender);

    private void Answered(string permission, bool allowed)
    {
        if (!allowed)
            return;
        Preferences.SetInt(permission, 1);
        TokenReceived?.Invoke("stand-in");
    }
}
