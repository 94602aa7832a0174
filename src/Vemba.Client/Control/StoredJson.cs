using System.Text.Json.Serialization;
using Vemba.Client.Control.Login;
using Vemba.Client.Control.Purchases;

namespace Vemba.Client.Control;

/// <summary>
/// The JSON of the records that the device keeps: a portal login and paid purchases. Generated, so that it needs no reflection;
/// its options are the serialiser's defaults, which wrote every record stored so far.
/// </summary>
[JsonSerializable(typeof(KelvarinLoginRequestVO))]
[JsonSerializable(typeof(BoughtItemVO))]
[JsonSerializable(typeof(IReadOnlyList<BoughtItemVO>))]
internal sealed partial class StoredJson : JsonSerializerContext;
