using Kandimor.Shared.Catalogue;

namespace Kandimor.Tests;

public sealed class LooksRecordTests
{
    private const string Paint = """{"primary":"L8TA/w==","secundary":"//bk/w==","glasses":"IjZMcw==","rims":"7vH2/w=="}""";

    /// <summary>
    /// A wagon's records, written with single quotes for double ones; the answer is the rear tyre's change, or null. The
    /// wagon tows a trailer.
    /// </summary>
    [Theory]
    [InlineData("", 0f)]
    [InlineData("{}", 0f)]
    [InlineData("{'colors':PAINT,'settings':{}}", 0f)]
    [InlineData("{'settings':{'tire_size_0':5.0,'tire_size_1':-10.0,'rim_size_0':0,'rim_size_1':22,'is_drivable':false}}", -10f)]
    [InlineData("{'settings':{'tire_size_1':2.25,'prefab_option_4':3,'prefab_option_7':7,'load_type':'None'}}", 2.25f)]
    [InlineData("{'settings':{'suspension_height_0':0.0,'suspension_height_1':1,'cust_gear_relations':[0.5,-0.5,0,0,0,0]}}", 0f)]
    [InlineData("{'settings':{'load_type':'Trailer','is_drivable':true,'cust_gear_relations':[]}}", 0f)]
    [InlineData("{'settings':{'tire_size_0':5.5}}", null)]
    [InlineData("{'settings':{'tire_size_1':-10.01}}", null)]
    [InlineData("{'settings':{'tire_size_2':0.0}}", null)]
    [InlineData("{'settings':{'tire_size_0':'5'}}", null)]
    [InlineData("{'settings':{'tire_size_01':1.0}}", null)]
    [InlineData("{'settings':{'tire_size_':1.0}}", null)]
    [InlineData("{'settings':{'rim_size_0':99}}", null)]
    [InlineData("{'settings':{'rim_size_0':17.5}}", null)]
    [InlineData("{'settings':{'rim_size_1':-1}}", null)]
    [InlineData("{'settings':{'prefab_option_0':-1}}", null)]
    [InlineData("{'settings':{'prefab_option_0':8}}", null)]
    [InlineData("{'settings':{'prefab_option_8':0}}", null)]
    [InlineData("{'settings':{'suspension_height_0':1.5}}", null)]
    [InlineData("{'settings':{'suspension_height_1':-0.1}}", null)]
    [InlineData("{'settings':{'cust_gear_relations':[0.6]}}", null)]
    [InlineData("{'settings':{'cust_gear_relations':[0,0,0,0,0,0,0]}}", null)]
    [InlineData("{'settings':{'cust_gear_relations':['x']}}", null)]
    [InlineData("{'settings':{'load_type':'Boat'}}", null)]
    [InlineData("{'settings':{'load_type':'Car'}}", null)]
    [InlineData("{'settings':{'is_drivable':1}}", null)]
    [InlineData("{'settings':{'body_scale':3.0}}", null)]
    [InlineData("{'settings':{'rim_size_0':17,'rim_size_0':99}}", null)]
    [InlineData("{'settings':null}", null)]
    [InlineData("{'settings':[]}", null)]
    [InlineData("{'colors':{'primary':'AAAA'}}", null)]
    [InlineData("{'colors':{'primary':'AAAAAAA='}}", null)]
    [InlineData("{'colors':{'primary':null}}", null)]
    [InlineData("{'colors':{'primary':'not base64'}}", null)]
    [InlineData("{'colors':{'chrome':'L8TA/w=='}}", null)]
    [InlineData("{'colors':{'primary':'L8TA/w==','primary':'L8TA/w=='}}", null)]
    [InlineData("{'colors':PAINT,'colors':{}}", null)]
    [InlineData("{'colors':PAINT,'livery':'x'}", null)]
    [InlineData("[]", null)]
    [InlineData("null", null)]
    [InlineData("{'settings':{}", null)]
    public void ARecordHoldsOnlyWhatTheWorkshopSets(string record, float? rearTireChange)
    {
        var wagon = VehicleCatalogue.Find("wagon")!;
        var looks = LooksRecord.Read(record.Replace("PAINT", Paint, StringComparison.Ordinal).Replace('\'', '"'), wagon);
        Assert.Equal(rearTireChange, looks?.TireChanges[1]);
    }
}
