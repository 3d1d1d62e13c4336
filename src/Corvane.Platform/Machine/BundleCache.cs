using System.Security.Cryptography;
using System.Text;

namespace Corvane.Platform.Machine;

/// <summary>The level bundles that have been downloaded, kept in the data folder by their address.</summary>
public static class BundleCache
{
    public const int MaxBytes = 256 * 1024;

    public static string? Read(string address) =>
        Outside.Folder.SizeOf(FileOf(address)) <= MaxBytes ? Outside.Folder.Read(FileOf(address)) : null;

    public static void Store(string address, string bundle) => Outside.Folder.Write(FileOf(address), bundle);

    /// <summary>A digest, so that no address can choose where its bundle is written.</summary>
    private static string FileOf(string address) =>
        $"bundle-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))}.json";
}
