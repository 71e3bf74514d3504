/*
 * Checks that numbers keep their kind on the way through JSON, both with a known type and in an
 * untyped dictionary. Each test writes and reads, comparing exact text as well as values.
 */
using System.Text.Json.Nodes;

namespace Kandimor.Tests;

public sealed class JsonTests
{
    [Theory]
    [InlineData(5f, "5.0")]
    [InlineData(-0.1f, "-0.1")]
    [InlineData(1e20f, "1E+20")]
    [InlineData(5d, "5.0")]
    [InlineData(5, "5")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData("Ação <3", "\"Ação <3\"")]
    public void WritesAValueAndReadsItBack(object value, string json)
    {
        Assert.Equal(json, Json.Write(value));
        // The boxed value's own type drives the reading, so "5.0" comes back as float in one row
        // and double in another.
        Assert.Equal(value, Json.Read(json, value.GetType()));
    }

    [Fact]
    public void AnUntypedRecordKeepsItsKindsOfNumber()
    {
        const string record = """{"height":5.0,"size":17,"on":true,"gears":[3.0,2],"none":null}""";

        var values = Json.Read<Dictionary<string, object?>>(record)!;

        // A decimal point decides the type: 5.0 becomes a double and 17 a long. Writing must then
        // restore "5.0", not "5".
        Assert.Equal<object?>([5d, 17L, true], values.Values.Take(3));
        Assert.IsType<JsonArray>(values["gears"]);
        Assert.Equal(record, Json.Write(values));
    }
}
