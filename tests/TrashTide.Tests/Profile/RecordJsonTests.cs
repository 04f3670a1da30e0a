/*
 * Pins the JSON form of the stored profile records through ProfileJson alone, with no cipher,
 * store or scene involved. Writing must give one exact text. Reading is lenient about key order
 * and about extra or missing keys, but strict about value types, number ranges and complete text.
 */
using TrashTide.Game.Profile;

namespace TrashTide.Tests.Profile;

public class RecordJsonTests
{
    /// <summary>
    /// The spelling hihgscore is part of the stored format; changing it would make scores already
    /// stored under that key read as missing.
    /// </summary>
    private const string NewSave = "{\"hihgscore\":0,\"money\":0,\"skin\":0}";

    private const string NewShop =
        "{\"n\":20,\"reward\":0," +
        "\"Skins\":[false,false,false,false,false,false,false,false,false,false,false,false,false,false,false,false,false,false,false,false]," +
        "\"abilityopen\":[false,false,false,false],\"mapopen\":[false,false,false,false,false,false]," +
        "\"puck\":0,\"shield\":0,\"rocket\":0,\"ability\":0,\"language\":0,\"map\":0,\"abilitylevel\":[0,0,0]," +
        "\"muted\":false,\"mutedmus\":false,\"obj\":[0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0],\"datetime\":\"\"}";

    [Fact]
    public void NewRecordsWriteTheExactCompactText()
    {
        Assert.Equal(NewSave, ProfileJson.Write(new SaveData()));
        Assert.Equal(NewShop, ProfileJson.Write(new SaveShopData()));
        Assert.Equal("{\"data1\":" + NewSave + ",\"data2\":" + NewShop + "}", ProfileJson.Write(new SaveAllData()));
    }

    [Fact]
    public void ReadTakesAnyOrderSkipsUnknownAndKeepsNewValuesForMissing()
    {
        SaveData save = ProfileJson.Read<SaveData>("{\"skin\":4,\"extra\":{\"deep\":[1,2]},\"hihgscore\":99}");
        Assert.Equal((99, 0, 4), (save.hihgscore, save.money, save.skin));

        // The last of the 19 counters is 2 to the power 32, which needs a 64-bit field.
        SaveShopData shop = ProfileJson.Read<SaveShopData>("{\"map\":50,\"future\":true,\"obj\":[1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,4294967296]}");
        Assert.Equal(50, shop.map);
        Assert.Equal(4294967296L, shop.obj[18]);
        Assert.Equal(20, shop.n);
        Assert.Equal(20, shop.Skins.Count);
        Assert.Equal("", shop.datetime);
    }

    /// <summary>
    /// 99999999999 is over the int limit of 2147483647, and null is valid JSON yet no record, so
    /// both must end in the same JsonException.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"money\":\"5\"}")]
    [InlineData("{\"money\":1.5}")]
    [InlineData("{\"money\":99999999999}")]
    [InlineData("{\"money\":5")]
    public void TextThatIsNotTheRecordFailsToRead(string json)
    {
        Assert.Throws<System.Text.Json.JsonException>(() => ProfileJson.Read<SaveData>(json));
    }
}
