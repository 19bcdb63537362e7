namespace Vantor.Tests.Build;

public class PlatformTests
{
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
}
