using System.Text.Json.Serialization;
using Corvane.Game.Core.Progress;
using Corvane.Game.Services.DeviceClass;
using Corvane.Game.Services.Glue;

namespace Corvane.Game;

/// <summary>
/// The JSON forms of this layer, described when it is compiled. Read and written by reflection instead, they would make
/// code at run time, which some systems' runtimes cannot collect safely again.
/// </summary>
[JsonSerializable(typeof(DeviceSettingsJson))]
[JsonSerializable(typeof(LowEndDevices))]
[JsonSerializable(typeof(UIBindings.UserData))]
[JsonSerializable(typeof(Episode_Sequence))]
internal sealed partial class GameJson : JsonSerializerContext;
