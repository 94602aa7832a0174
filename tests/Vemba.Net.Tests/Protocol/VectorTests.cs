/*
 * Holds the codec to the recorded frames in both directions. Each frame is decoded and compared
 * with its known message, then that message is encoded and compared with the frame; room, user and
 * variable records get the same round trip.
 */
using Vemba.Net.Protocol;

namespace Vemba.Net.Tests.Protocol;

public sealed class VectorTests
{
    public static TheoryData<string> Names => [.. Vector.All.Select(vector => vector.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_known_frame_decodes_to_its_payload_and_back(string name)
    {
        // Single fails on a duplicate name, so the names in Vector.All have to be unique.
        var vector = Vector.All.Single(vector => vector.Name == name);

        var decoded = Assert.Single(Wire.Read(vector.Frame));
        Assert.Equal(Wire.Hex(vector.Message), Wire.Hex(decoded));

        // Compressors differ, so a compressed frame is compared by its header and by what it inflates to.
        if (((FrameHeader)vector.Frame[0]).HasFlag(FrameHeader.Compressed))
        {
            var compressed = FrameEncoder.Encode(vector.Message, compressionThreshold: 1024);
            Assert.Equal(vector.Frame[0], compressed[0]);
            Assert.Equal(Wire.Hex(decoded), Wire.Hex(Assert.Single(Wire.Read(compressed))));
        }
        else
        {
            // Without compression the encoder leaves no freedom, so the whole frame has to match
            // byte for byte.
            Assert.Equal(vector.Frame, FrameEncoder.Encode(vector.Message));
        }
    }

    [Fact]
    public void Room_user_and_variable_records_are_written_as_they_are_read()
    {
        var rooms = Vector.Named("subscribe reply").Message.Parameters.GetArray("rl")!;
        var users = Vector.Named("join reply").Message.Parameters.GetArray("ul")!;
        var variables = Vector.Named("user variables").Message.Parameters.GetArray("vl")!;

        AssertSame(rooms, [.. rooms.Select(room => RoomRecord.Read(room).ToArray())]);
        AssertSame(users, [.. users.Select(user => UserRecord.Read(user).ToArray())]);
        AssertSame(variables, [.. ServerVariable.ReadAll(variables).Select(variable => variable.ToUserRecord())]);

        // Compares encoded bytes rather than values, so a field written in another order or with
        // another integer width fails even when the numbers agree.
        static void AssertSame(ServerArray expected, ServerArray actual) =>
            Assert.Equal(ValueWriter.Encode(expected), ValueWriter.Encode(actual));
    }
}
