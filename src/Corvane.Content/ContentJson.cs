using System.Text.Json.Serialization;
using Corvane.Content.Bundles;

namespace Corvane.Content;

/// <summary>
/// The JSON forms of this layer, described when it is compiled. Read by reflection instead, they would make code at run
/// time, which some systems' runtimes cannot collect safely again.
/// </summary>
[JsonSerializable(typeof(BundleObject))]
[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class ContentJson : JsonSerializerContext;
