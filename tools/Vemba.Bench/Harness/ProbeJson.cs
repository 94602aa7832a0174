/*
 * Carries a probe's result as JSON from its own process to the benchmark that started it, with
 * both ends using the same generated type information. Rest.Reading and Salon.Reading share a
 * simple name, so each is given its own property name to keep the generated members apart.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Vemba.Bench.Benchmarks;

namespace Vemba.Bench.Harness;

/// <summary>Every type that passes between the benchmark and its probes, serialised by code made at build time.</summary>
[JsonSerializable(typeof(FloorReading))]
[JsonSerializable(typeof(List<double>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, long>[]))]
[JsonSerializable(typeof(Dictionary<string, double>))]
[JsonSerializable(typeof(List<Click>))]
[JsonSerializable(typeof(List<Opening>))]
[JsonSerializable(typeof(Rest.Reading), TypeInfoPropertyName = "RestReading")]
[JsonSerializable(typeof(Salon.Reading), TypeInfoPropertyName = "SalonReading")]
internal sealed partial class ProbeJson : JsonSerializerContext
{
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, InfoOf<T>());

    public static T Read<T>(string json) => JsonSerializer.Deserialize(json, InfoOf<T>())!;

    /// <summary>
    /// The lookup is by exact type: List&lt;double&gt; is listed, but a probe returning double[]
    /// would end here.
    /// </summary>
    private static JsonTypeInfo<T> InfoOf<T>() =>
        Default.GetTypeInfo(typeof(T)) as JsonTypeInfo<T> ?? throw new NotSupportedException($"{typeof(T)} is not listed for JSON.");
}
