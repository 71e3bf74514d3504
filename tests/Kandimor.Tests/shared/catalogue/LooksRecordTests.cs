/*
 * Checks how LooksRecord.Read turns a JSON record of a vehicle's colours and settings into the
 * text that is stored, or refuses it by returning null. Each case is expanded by a local helper
 * into real JSON, read for the wagon, and compared both as stored text and as the rear tyre change
 * taken from it. The cases separate three outcomes: a value is kept, a value is adjusted or
 * dropped, or the whole record is refused.
 */
using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

/// <summary>
/// Numbers beyond a range move to its nearest end: a tire_size of 5.5 becomes 5.0 and a
/// prefab_option of 8 becomes 7. Entries of an unknown name or wrong type are dropped, as
/// tire_size_01 and a quoted '5' are. A gear list is cut to six entries, with 0.0 in place of one
/// that is not a number.
/// </summary>
public sealed class LooksRecordTests
{
    /// <summary>
    /// Contains no single quote, so the helper's later quote replacement leaves it unchanged. The
    /// key spellings are part of the record's format and must stay as they are.
    /// </summary>
    private const string Paint = """{"primary":"L8TA/w==","secundary":"//bk/w==","glasses":"IjZMcw==","rims":"7vH2/w=="}""";

    /// <summary>
    /// A wagon's records, written with single quotes for double ones, and what is stored of each, or null where it is
    /// refused; with the rear tyre's change that the rules see. The wagon tows a trailer.
    /// </summary>
    [Theory]
    [InlineData("", "", 0f)]
    [InlineData("{}", "{}", 0f)]
    [InlineData("{'colors':PAINT,'settings':{}}", "{'colors':PAINT,'settings':{}}", 0f)]
    [InlineData(
        "{'settings':{'tire_size_0':5.0,'tire_size_1':-10.0,'rim_size_0':0,'rim_size_1':22,'is_drivable':false}}",
        "{'settings':{'tire_size_0':5.0,'tire_size_1':-10.0,'rim_size_0':0,'rim_size_1':22,'is_drivable':false}}",
        -10f)]
    [InlineData(
        "{'settings':{'tire_size_1':2.25,'prefab_option_4':3,'prefab_option_7':7,'load_type':'None'}}",
        "{'settings':{'tire_size_1':2.25,'prefab_option_4':3,'prefab_option_7':7,'load_type':'None'}}",
        2.25f)]
    [InlineData(
        "{'settings':{'suspension_height_0':0.0,'suspension_height_1':1,'cust_gear_relations':[0.5,-0.5,0,0,0,0]}}",
        "{'settings':{'suspension_height_0':0.0,'suspension_height_1':1.0,'cust_gear_relations':[0.5,-0.5,0.0,0.0,0.0,0.0]}}",
        0f)]
    [InlineData(
        "{'settings':{'load_type':'Trailer','is_drivable':true,'cust_gear_relations':[]}}",
        "{'settings':{'load_type':'Trailer','is_drivable':true,'cust_gear_relations':[]}}",
        0f)]
    [InlineData("{'settings':{'tire_size_0':5.5,'tire_size_1':-10.01}}", "{'settings':{'tire_size_0':5.0,'tire_size_1':-10.0}}", -10f)]
    [InlineData("{'settings':{'rim_size_0':99,'rim_size_1':-1}}", "{'settings':{'rim_size_0':LARGEST,'rim_size_1':0}}", 0f)]
    [InlineData("{'settings':{'rim_size_0':17.5,'prefab_option_0':-1,'prefab_option_1':8}}", "{'settings':{'rim_size_0':17,'prefab_option_0':0,'prefab_option_1':7}}", 0f)]
    [InlineData("{'settings':{'suspension_height_0':1.5,'suspension_height_1':-0.1}}", "{'settings':{'suspension_height_0':1.0,'suspension_height_1':0.0}}", 0f)]
    [InlineData("{'settings':{'cust_gear_relations':[0.6,'x',-1e9,0,0,0,0]}}", "{'settings':{'cust_gear_relations':[0.5,0.0,-0.5,0.0,0.0,0.0]}}", 0f)]
    [InlineData("{'settings':{'load_type':'Boat'}}", "{'settings':{'load_type':'None'}}", 0f)]
    [InlineData("{'settings':{'load_type':'Car'}}", "{'settings':{'load_type':'None'}}", 0f)]
    [InlineData(
        "{'settings':{'tire_size_2':1.0,'tire_size_0':'5','tire_size_01':1.0,'tire_size_':1.0,'prefab_option_8':0,'is_drivable':1,'body_scale':[{}],'load_type':3}}",
        "{'settings':{}}",
        0f)]
    [InlineData("{'colors':{'primary':'AAAAAAA=','chrome':'L8TA/w=='},'livery':'x'}", "{'colors':{'primary':'AAAAAA=='}}", 0f)]
    [InlineData("{'settings':{'suspension_height_0':0.5000000000000000000000}                                   }", "{'settings':{'suspension_height_0':0.5}}", 0f)]
    [InlineData("{'settings':{'rim_size_0':17,'rim_size_0':99}}", null, null)]
    [InlineData("{'settings':null}", null, null)]
    [InlineData("{'settings':[]}", null, null)]
    [InlineData("{'colors':null}", null, null)]
    [InlineData("{'colors':{'primary':'AAAA'}}", null, null)]
    [InlineData("{'colors':{'chrome':'AAAA'}}", null, null)]
    [InlineData("{'colors':{'primary':null}}", null, null)]
    [InlineData("{'colors':{'primary':'not base64'}}", null, null)]
    [InlineData("{'colors':{'primary':'L8TA/w==','primary':'L8TA/w=='}}", null, null)]
    [InlineData("{'colors':PAINT,'colors':{}}", null, null)]
    [InlineData("[]", null, null)]
    [InlineData("null", null, null)]
    [InlineData("{'settings':{}", null, null)]
    public void WhatIsStoredOfARecordIsWhatTheWorkshopSetsInItsCompactForm(string record, string? stored, float? rearTireChange)
    {
        var wagon = VehicleCatalogue.Find("wagon")!;
        // A null passes straight through, which is how a refused record is expected. LARGEST is
        // filled in from Fitting, so the expected clamp follows that constant.
        string? Real(string? text) => text?.Replace("PAINT", Paint, StringComparison.Ordinal)
            .Replace("LARGEST", $"{Fitting.LargestRim}", StringComparison.Ordinal).Replace('\'', '"');

        // Repeated keys, a null or array in place of a section, unfinished JSON and a colour that
        // is too short or not base64 refuse the whole record. A short colour does so even under
        // chrome, a name that is otherwise dropped.
        var looks = LooksRecord.Read(Real(record)!, wagon);

        // A refused record makes both right-hand values null. The text is compared exactly, so
        // number form counts: a suspension height of 1 must be stored as 1.0, while a rim size of
        // 0 stays 0. The tyre change must be the clamped one, -10 for -10.01.
        Assert.Equal((Real(stored), rearTireChange), (looks?.Record, looks?.TireChanges[1]));
    }
}
