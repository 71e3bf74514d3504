/*
 * Guards by reflection the field names and defaults of the room browser, which no compiler check
 * ties to the scenes that fill them. Renaming or removing a listed field makes GetField return
 * null and fails the test.
 */
using System.Reflection;
using UI;

namespace Kandimor.Tests;

/// <summary>Members that only the scenes fill, which other code and saved scenes may still name.</summary>
public class SceneFieldsTests
{
    /// <summary>
    /// Both access levels are searched, so a field may change its visibility but not its name, nor
    /// become static.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Theory]
    [InlineData(typeof(UIRoomList), "previewMaxWidth passwordPanel content roomPrefab _purchasedVehicles currentHasPassword allowedVehicles vehicles")]
    [InlineData(typeof(UIRoomList.MainUI), "roomName roomPassword createRoomButtonText")]
    public void TheBrowserCarriesItsSceneFields(Type type, string names) =>
        Assert.All(names.Split(' '), name => Assert.NotNull(type.GetField(name, Instance)));

    [Fact]
    public void TheBrowserStartsWithItsDefaults()
    {
        var browser = new UIRoomList();

        Assert.Equal(330, browser.previewMaxWidth);
        Assert.Equal([0, 0, 0], browser.vehicles.Select(list => list.Count));
    }
}
