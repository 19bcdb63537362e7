/*
 * Checks how the platform number is read from a text resource, how it maps to a name, and how long
 * a reading is kept. Each case builds its own content, so the resource can be missing, malformed
 * or changed later.
 */
namespace Vantor.Tests.Build;

public class PlatformTests
{
    /// <summary>
    /// White space around the number is ignored. A number without a name, such as 6, is kept as it
    /// is, unreadable text gives 0 and a missing file gives -2.
    /// </summary>
    [Theory]
    [InlineData(" 3\n", 3, "Android")]
    [InlineData("5", 5, "WSAPlayer")]
    [InlineData("6", 6, "Unknown")]
    [InlineData("12", 12, "Nintendo Switch")]
    [InlineData("abc", 0, "Unknown")]
    [InlineData(null, -2, "Unknown")]
    public void The_platform_file_names_the_platform(string? text, int platform, string name)
    {
        var content = new ResourceCatalog();
        if (text is not null)
            content.Add(Platform.PlatformFileResourcePath, () => text);
        using var app = new TestApp(content);

        Assert.Equal((platform, name), (Platform.Current, Platform.CurrentPlatformName));
    }

    [Theory]
    [InlineData("abc", 0)]
    [InlineData(null, 3)]
    public void Only_a_missing_platform_file_is_looked_for_again(string? first, int afterwards)
    {
        var text = first;
        using var app = new TestApp(new ResourceCatalog().Add(Platform.PlatformFileResourcePath, () => text!));
        _ = Platform.Current;

        // The resource reads this variable when it is loaded, so a second look would find 3. The
        // unreadable "abc" stays at 0 because its result is kept, while null counts as missing and
        // is looked up again.
        text = "3";

        Assert.Equal(afterwards, Platform.Current);
    }

    [Theory]
    [InlineData(1, "iOS")]
    [InlineData(2, "tvOS")]
    [InlineData(4, "Amazon")]
    [InlineData(7, "macOS")]
    [InlineData(8, "WindowsStandalone")]
    [InlineData(9, "Linux")]
    [InlineData(10, "WebGL")]
    [InlineData(11, "SamsungTV")]
    [InlineData(13, "Unknown")]
    public void Each_identifier_that_a_build_can_write_has_its_name(int platform, string name) =>
        Assert.Equal(name, Platform.GetPlatformName(platform));

    [Fact]
    public void The_list_of_platforms_has_each_once_with_Amazon_ahead_of_Android() =>
        Assert.Equal([1, 2, 4, 3, 5, 7, 8, 9, 10, 11, 12], Platform.AllPlatforms);
}
