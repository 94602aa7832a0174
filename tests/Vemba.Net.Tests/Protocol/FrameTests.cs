/*
 * Tests the wire format with random messages, with damaged frames and with sizes right at the
 * limits. CsCheck generators build nested values, which are encoded, cut into chunks and read
 * back, or mutated and played to a client. Hand-written hex covers the refusals: Frame puts a
 * header and a length before a payload, and AssertRefused expects a ProtocolException whose
 * message contains the given reason. The generators depend on one another, so both the order of
 * the static fields and the depth passed to the recursive ones matter.
 */
using System.IO.Compression;
using CsCheck;
using Vemba.Net.Protocol;

namespace Vemba.Net.Tests.Protocol;

public sealed class FrameTests
{
    // A message up to the value of its one parameter: {c: 0, a: 0, p: {k: …}}.
    private const string UpToValue = "120003" + "0001630200" + "000161030000" + "000170120001" + "00016b";

    /// <summary>
    /// Mixes characters of one, two and four UTF-8 bytes, and a NUL, so that a length counted in
    /// characters would not match. The emoji is picked as a whole, so no half of a surrogate pair
    /// can occur.
    /// </summary>
    private static readonly Gen<string> Text = AnyOf("a", "ı", "İ", "ş", "\0", "😀").Array[0, 8].Select(parts => string.Concat(parts));

    private static readonly Gen<ServerValue> Scalar = Gen.OneOf(
        Gen.Const(ServerValue.Null),
        Gen.Bool.Select<bool, ServerValue>(value => value),
        Gen.Byte.Select<byte, ServerValue>(value => value),
        Gen.Short.Select<short, ServerValue>(value => value),
        Gen.Int.Select<int, ServerValue>(value => value),
        Gen.Long.Select<long, ServerValue>(value => value),
        Gen.Float.Select<float, ServerValue>(value => value),
        Gen.Double.Select<double, ServerValue>(value => value),
        Text.Select<string, ServerValue>(value => value),
        Text.Select<string, ServerValue>(value => new ServerText(value)),
        Gen.Bool.Array[0, 4].Select<bool[], ServerValue>(values => values),
        Gen.Byte.Array[0, 4].Select<byte[], ServerValue>(values => values),
        Gen.Short.Array[0, 4].Select<short[], ServerValue>(values => values),
        Gen.Int.Array[0, 4].Select<int[], ServerValue>(values => values),
        Gen.Long.Array[0, 4].Select<long[], ServerValue>(values => values),
        Gen.Float.Array[0, 4].Select<float[], ServerValue>(values => values),
        Gen.Double.Array[0, 4].Select<double[], ServerValue>(values => values),
        Text.Array[0, 4].Select<string[], ServerValue>(values => values));

    /// <summary>
    /// Has to stay below Text and Scalar: static fields are set in the order they are written, and
    /// Objects reads both at once while building this generator.
    /// </summary>
    private static readonly Gen<ServerMessage> Message =
        Gen.Select(Gen.Enum<ServerAction>(), Objects(depth: 3), (action, parameters) => new ServerMessage(action, parameters));

    public static TheoryData<string, string> MalformedValues => new()
    {
        { "0102", "neither 0 nor 1" },
        { "13", "unknown" },
        { "080002c328", "UTF-8" },
        { "0a7fffffff", "past the end" },
        { "14ffffffff", "past the end" },
        { "0dffff", "past the end" },
        { "0000", "left over" },
        { "1200010100" + Repeat("61", 256) + "00", "key is longer" },
        { Repeat("110001", 10_000) + "00", "nested" },
    };

    [Fact]
    public void Messages_survive_the_trip_however_the_stream_is_cut_or_compressed() =>
        Gen.Select(Message.Array[1, 4], Gen.Int[0, 200], Gen.Int[1, 64]).Sample((messages, threshold, chunkSize) =>
        {
            var stream = messages.SelectMany(message => FrameEncoder.Encode(message, threshold));

            var read = Wire.Read(stream.Chunk(chunkSize));

            Assert.Equal(messages.Select(Wire.Hex), read.Select(Wire.Hex));
            Assert.Equal(messages.Select(message => message.ToString()), read.Select(message => message.ToString()));
        }, iter: 1000);

    [Fact]
    public void A_mutated_conversation_at_worst_ends_the_connection()
    {
        var frames = Vector.All.Where(vector => vector.IsFromServer).Select(vector => vector.Frame).ToArray();
        var frame = Gen.OneOf(AnyOf(frames), Message.Select(message => FrameEncoder.Encode(message, compressionThreshold: 60)));
        var mutated = Gen.Select(frame, Gen.Select(Gen.Int[0, 9999], Gen.Byte).Array[0, 2], (original, changes) =>
        {
            // Works on a copy, because the recorded frames are shared by all samples and writing
            // into them would spoil the later ones.
            byte[] bytes = [.. original];
            foreach (var (position, value) in changes)
                bytes[position % bytes.Length] = value;
            return bytes;
        });

        mutated.Array[1, 6].Sample(stream =>
        {
            using var server = ScriptedServer.LoggedIn();
            server.Play("subscribe reply", "join reply");
            foreach (var bytes in stream)
                server.Link.SendBytes(bytes);
            // Closing the link makes a loss certain even when the mutated frames happened to be
            // valid.
            server.Link.Dispose();

            var events = server.Pump();

            // Whatever the bytes caused, the loss comes once and as the last event, and no
            // exception escapes from Pump.
            Assert.Same(events[^1], Assert.Single(events.OfType<ConnectionLostEvent>()));
        }, iter: 5000);
    }

    [Theory]
    [MemberData(nameof(MalformedValues))]
    public void A_malformed_value_is_refused_with_its_reason(string value, string reason) =>
        AssertRefused(Frame(0x88, Convert.FromHexString(UpToValue + value)), reason);

    [Theory]
    [InlineData("474554202f", "frame header")]
    [InlineData("8800400001", "larger than")]
    [InlineData("88ffffffff", "larger than")]
    [InlineData("800000", "past the end")]
    [InlineData("800003120000", "controller and an action")]
    [InlineData("a00003010203", "zlib")]
    public void A_malformed_frame_is_refused_with_its_reason(string frame, string reason) =>
        AssertRefused(Convert.FromHexString(frame), reason);

    [Fact]
    public void A_small_frame_may_not_inflate_beyond_the_limit()
    {
        using var bomb = new MemoryStream();
        // The inner block closes the deflater before the bytes are taken, since the end of the
        // zlib data is written only then. ToArray still works on the closed MemoryStream.
        using (var deflater = new ZLibStream(bomb, CompressionLevel.Fastest))
            deflater.Write(new byte[WireLimits.MaxPayloadSize + 1]);

        AssertRefused(Frame(0xa8, bomb.ToArray()), "larger than");
    }

    [Theory]
    [InlineData(100, 100, 0x80)]
    [InlineData(101, 100, 0xa0)]
    [InlineData(65335, FrameEncoder.NeverCompress, 0x80)]
    [InlineData(65336, FrameEncoder.NeverCompress, 0x88)]
    public void The_header_changes_at_the_exact_sizes(int payloadSize, int threshold, byte header)
    {
        // Fills the payload to the exact size: for 100 bytes, the prefix takes 46 / 2 = 23, the
        // type byte 1 and the length 4, which leaves 72.
        var filler = new byte[payloadSize - (UpToValue.Length / 2) - 1 - sizeof(int)];

        var frame = FrameEncoder.Encode(new ServerMessage(ServerAction.Handshake, new() { { "k", filler } }), threshold);

        Assert.Equal(header, frame[0]);
        Assert.Equal(filler, Assert.Single(Wire.Read(frame)).Parameters.GetByteArray("k"));
    }

    [Fact]
    public void What_a_peer_could_not_read_is_not_written()
    {
        var cycle = new ServerObject();
        cycle.Add("self", cycle);
        // The cycle would never end, the text has 20,000 characters but 40,000 bytes in UTF-8, and
        // the last array uses up the payload limit before the message around it is counted.
        ServerValue[] values = [cycle, new string('ş', 20_000), new int[40_000], new byte[WireLimits.MaxPayloadSize]];

        Assert.All(values, value =>
            Assert.Throws<ProtocolException>(() => FrameEncoder.Encode(new ServerMessage(ServerAction.Ping, new() { { "k", value } }))));
    }

    private static Gen<T> AnyOf<T>(params T[] choices) => Gen.Int[0, choices.Length - 1].Select(index => choices[index]);

    /// <summary>
    /// Needs a depth of at least 1, as Values stops only at exactly 0. Keys are drawn independently
    /// and may be empty or repeat, so Add has to accept a key it already holds.
    /// </summary>
    private static Gen<ServerObject> Objects(int depth) => Gen.Select(Text, Values(depth - 1)).Array[0, 4].Select(entries =>
    {
        var result = new ServerObject();
        foreach (var (key, value) in entries)
            result.Add(key, value);
        return result;
    });

    private static Gen<ServerArray> Arrays(int depth) =>
        Values(depth - 1).Array[0, 4].Select<ServerValue[], ServerArray>(values => [.. values]);

    /// <summary>
    /// Each container lowers the depth by one, so depth 3 gives at most three containers inside one
    /// another before only scalars are left.
    /// </summary>
    private static Gen<ServerValue> Values(int depth) => depth == 0 ? Scalar : Gen.OneOf(
        Scalar,
        Objects(depth).Select<ServerObject, ServerValue>(value => value),
        Arrays(depth).Select<ServerArray, ServerValue>(value => value));

    private static void AssertRefused(byte[] frame, string reason) =>
        Assert.Contains(reason, Assert.Throws<ProtocolException>(() => Wire.Read(frame)).Message, StringComparison.Ordinal);

    /// <summary>
    /// Writes the length as four bytes, highest first: a payload of 5 bytes gets 00000005. The
    /// header passed in must therefore be one that announces the long form.
    /// </summary>
    private static byte[] Frame(byte header, byte[] payload) => [header, .. Convert.FromHexString($"{payload.Length:x8}"), .. payload];

    private static string Repeat(string hex, int count) => string.Concat(Enumerable.Repeat(hex, count));
}
