using System.Text.Json.Serialization;
using Vemba.Client.Control.Login;

namespace Vemba.Client.Control;

/// <summary>
/// The JSON of the stored portal login. Generated, so that it needs no reflection; its options are the serialiser's defaults,
/// which wrote every record stored so far. Paid purchases are written key by key (<c>BoughtItemsJson</c>).
/// </summary>
[JsonSerializable(typeof(KelvarinLoginRequestVO))]
internal sealed partial class StoredJson : JsonSerializerContext;
