/*
 * Reads the operating system, memory, language, battery and network into a Device. Describe calls
 * a private probe for each of the last three, and the battery and network probes turn the failures
 * they expect into an ordinary answer. Nothing is cached here, so a later call probes again.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Corvane.Platform.Machine;

/// <summary>Finds out about the real machine.</summary>
public static class ThisMachine
{
    private const string PowerSupplies = "/sys/class/power_supply";
    private const int LongestLocaleName = 85;

    public static Device Describe()
    {
        // Shifting right by 20 bits divides by 1,048,576, so 8,589,934,592 bytes become 8192 MB.
        var memory = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        return new()
        {
            OperatingSystem = RuntimeInformation.OSDescription,
            Model = $"{RuntimeInformation.OSArchitecture} desktop",
            BatteryLevel = BatteryLevel(),
            SystemMemoryMb = memory,
            // No portable call tells it, and "unknown" would class every desktop as a low-end device.
            GraphicsMemoryMb = memory,
            Language = LanguageOf(Locale()),
            IsOnline = IsOnline(),
        };
    }

    /// <summary>The language of a locale name such as "zh_TW.UTF-8" or "pt-BR".</summary>
    public static string LanguageOf(string? locale) =>
        locale?.Split('_', '-', '.', '@', ':')[0].ToLowerInvariant() is { Length: 2 } code ? code : "en";

    private static string? Locale()
    {
        if (OperatingSystem.IsWindows())
        {
            var name = new char[LongestLocaleName];
            // The call returns the length with the closing null character, or 0 on failure:
            // "en-US" gives 6 and keeps 5 characters, while a failure gives an empty name, which
            // LanguageOf turns into "en".
            return new(name, 0, Math.Max(0, GetUserDefaultLocaleName(name, name.Length) - 1));
        }
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        // The first non-empty variable wins, in the order in which POSIX lets them override one
        // another. With none set the result is null, which also ends as "en".
        return variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name));
    }

    /// <summary>Full unless the machine is running down a battery of its own; a mouse's does not count.</summary>
    private static float BatteryLevel()
    {
        try
        {
            // A system without this folder throws DirectoryNotFoundException, which is an
            // IOException, and so counts as full.
            foreach (var battery in Directory.EnumerateDirectories(PowerSupplies, "BAT*"))
                if (
                    Read(battery, "status") == "Discharging"
                    && int.TryParse(Read(battery, "capacity"), out var percent)
                )
                    return percent / 100f;
            return 1;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 1;
        }

        static string Read(string battery, string name) => File.ReadAllText(Path.Combine(battery, name)).Trim();
    }

    private static bool IsOnline()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
