/*
 * Pins down the byte layout of serialized values, the round trip of maps through the message
 * codec, the tolerance of value comparison, and the way records read and write marked fields.
 * Layout tests compare exact hex. Round-trip tests send a map through encoding and decoding inside
 * an operation, so they catch a lost type but not a change made alike on both sides.
 */
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Common.ParameterCodes;
using Utils = Kandimor.NetworkV2.Common.Utils;

namespace Kandimor.Tests;

public sealed class WireTests
{
    [Fact]
    public void BlobsAreBigEndian()
    {
        var dot = new Kandimor.NetworkV2.Common.MinimapItem(ItemTypes.Vehicle, 1, 2);
        Assert.Equal("3F8000000000000000000000", Convert.ToHexString(Serialization.SerializeVector3(Vector3.UnitX)));
        // 258 is 0x0102, so the high byte comes first: 00 00 01 02.
        Assert.Equal("00000102", Convert.ToHexString(Serialization.SerializeUint(258u)));
        // The 24 zeros are the three floats of the first vector. The second vector follows as
        // given, not halved: 2f is 40000000.
        Assert.Equal(
            new string('0', 24) + "400000004000000040000000",
            Convert.ToHexString(Serialization.SerializeBounds(new WireBounds(Vector3.Zero, new Vector3(2)))));
        Assert.Equal("013F80000040000000", Convert.ToHexString(Serialization.SerializeMinimapItem(dot)));
        Assert.Equal(dot, Serialization.DeserializeMinimapItem(Serialization.SerializeMinimapItem(dot)));
    }

    [Fact]
    public void EveryKindOfValueComesBackAsExactlyItsType()
    {
        object?[] values =
        [
            null, true, (byte)1, (short)-2, 3, 4u, 5f, "olá", Vector2.One, Vector3.UnitZ,
            new WireBounds(Vector3.One, Vector3.UnitX), new byte[] { 1 }, new[] { 1f },
            new[] { "a", null }, new[] { new[] { "a" }, null }, new[] { 1u, 2u }, Array.Empty<uint>(),
            new[] { Vector2.UnitY }, new object?[] { 1, null, "a" }, new[] { new object?[] { (short)1, new[] { "a" } } },
            new[] { new ParameterMap { [MatchStatus] = new byte[] { 1, 2 } } },
        ];
        // The type is checked separately, because xUnit can find two collections equal by their
        // elements though their types differ.
        Assert.All(values, value =>
        {
            var back = RoundTrip(new() { [Position] = value })![Position];
            Assert.Equal(value?.GetType(), back?.GetType());
            Assert.Equal(value, back);
        });
        // An absent map and an empty one must stay distinct after decoding.
        Assert.Null(RoundTrip(null));
        Assert.Empty(RoundTrip([])!);
    }

    /// <summary>
    /// Decoding must answer bad bytes, empty input included, with null and not with an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("00000000")]
    [InlineData("00000701010AFFFFFFFF07")]
    [InlineData("0000070101060280FF")]
    [InlineData("000007010108023F80")]
    [InlineData("00000701010B010201")]
    [InlineData("00000701010D010D010D010D010D010D010D010D010D0100")]
    public void DamagedOversizedOrTooDeepBytesAreNoMessage(string hex) =>
        Assert.Null(MessageCodec.Plain.Decode(Convert.FromHexString(hex)));

    /// <summary>
    /// A difference of 0.0009 passes and one of 0.002 fails. The order of arrays matters: a longer
    /// first array differs from a shorter second one, but a shorter first array matches when its
    /// own elements do.
    /// </summary>
    [Fact]
    public void ValuesCompareWithinATolerance()
    {
        (object? A, object? B, bool Same)[] cases =
        [
            (null, null, true), (1f, null, false), (1f, 1.0009f, true), (1f, 1.002f, false), ("a", "a", true),
            (Vector3.Zero, new Vector3(0, 0, 0.002f), false), (new[] { 1f, 2f }, new[] { 1f, 2.0005f }, true),
            (new[] { 1f, 2f }, new[] { 1f }, false), (new[] { 1f }, new[] { 1f, 2f }, true),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Same, Utils.CompareValues(pair.A, pair.B)));
    }

    [Fact]
    public void ARecordWritesEveryMarkedFieldAndInsistsOnThoseThatAreNotOptional()
    {
        // Only the player is supplied, yet the time's initial 9 and the null room are written too.
        Assert.Equal(
            new() { [PlayerTime] = 9f, [RoomName] = null, [PlayerId] = "ann" },
            new Lap(new() { [PlayerId] = "ann" }).ToParameters());
        // The exception names the field, not its key in the map.
        Assert.Equal("player", Assert.Throws<ArgumentNullException>(() => new Lap([])).ParamName);
        Assert.Throws<ArgumentNullException>(() => new Lap(new() { [PlayerId] = null }).ToParameters());
        // Throws accepts just the exact exception type, so a wrong type of value must not be
        // reported as a null.
        Assert.Throws<ArgumentException>(() => new Lap(new() { [PlayerId] = 1 }));
    }

    private static ParameterMap? RoundTrip(ParameterMap? map) =>
        ((Operation)MessageCodec.Plain.Decode(MessageCodec.Plain.Encode(new Operation(OperationCodes.AddItem, map)))!).Parameters;

    /// <summary>
    /// C# runs these field initializers before the base constructor, so a value that it reads from
    /// the map replaces the initial one.
    /// </summary>
    private sealed class Lap(ParameterMap map) : SerializableMapBase(map)
    {
        [DataField(PlayerTime)]
        public float time = 9;

        [DataField(RoomName)]
        public string? room = null;

        [DataField(PlayerId, optional = false)]
        public string? player = null;
    }
}
