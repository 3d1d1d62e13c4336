using System.Text.Json.Serialization;
using Corvane.Platform.Analytics;
using Corvane.Platform.Configuration;

namespace Corvane.Platform;

/// <summary>
/// The JSON forms of this layer, described when it is compiled. Read and written by reflection instead, they would make
/// code at run time, which some systems' runtimes cannot collect safely again.
/// </summary>
[JsonSerializable(typeof(Settings))]
[JsonSerializable(typeof(JournalLine))]
// The values that an event's parameters may hold.
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
internal sealed partial class PlatformJson : JsonSerializerContext;
