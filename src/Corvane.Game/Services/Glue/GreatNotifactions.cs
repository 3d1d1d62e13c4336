using Corvane.Platform.Machine;

namespace Corvane.Game.Services.Glue;

/// <summary>Holds the texts of the daily reminder. Nothing is scheduled.</summary>
public sealed class GreatNotifactions : Component
{
    public static string GameName { get; set; } = Application.ProductName;

    public string SmallIcon { get; init; } = "";
    public string Notification_For_the_Day { get; init; } = "";
}
