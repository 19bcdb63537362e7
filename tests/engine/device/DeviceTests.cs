/*
 * Checks what the game learns about its device: the language derived from a culture, the
 * advertising identifier and native plugins. The language needs only a DeviceFacts value, while
 * the other tests replace part of the TestApp setup before the app starts and then ask through the
 * static entry points.
 */
using System.Globalization;

namespace Kessa.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("", SystemLanguage.English)]
    [InlineData("de-AT", SystemLanguage.German)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-Hant-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void The_language_follows_the_culture(string culture, SystemLanguage language) =>
        Assert.Equal(language, new DeviceFacts { Culture = new CultureInfo(culture) }.Language);

    [Fact]
    public void The_advertising_identifier_comes_once_in_the_next_frame()
    {
        using var app = new TestApp(setup => setup with { Device = new() { AdvertisingIdentifier = "id" } });
        List<string> answers = [];

        Device.RequestAdvertisingIdentifier(answers.Add);
        Assert.Empty(answers);
        // The callback must not run inside the request itself; the second frame shows that the
        // answer is not repeated.
        app.Step(2);

        Assert.Equal(["id"], answers);
    }

    [Fact]
    public void A_plugin_is_made_once_and_found_only_by_its_name_and_interface()
    {
        var plugins = new PluginRegistry().Add("a.B", () => new ManualClock());
        using var app = new TestApp(setup => setup with { Plugins = plugins });

        // The first Find creates the object and the second must return that same one. A registered
        // name with an interface that the object lacks gives null, like an unknown name.
        Assert.Same(Assert.IsType<ManualClock>(NativePlugins.Find<IClock>("a.B")), NativePlugins.Find<IClock>("a.B"));
        Assert.Null(NativePlugins.Find<IDisk>("a.B"));
        Assert.Null(NativePlugins.Find<IClock>("a.C"));
    }
}
