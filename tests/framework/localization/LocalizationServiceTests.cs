/*
 * Checks the localization service from its choice of a first language through switching, lookups
 * and formatting to font checks and text setters. Settings are part of the configuration that an
 * app starts with, so a test starts its own LocalizedApp, or a bare TestCore where the
 * configuration must differ more. It then works through Service, which is usable while that app
 * runs, and reads logged warnings and errors from the app.
 */
using Vantor.Data;
using Vantor.Localization;
using Vantor.Serialization;
using Vantor.Serialization.Json;

namespace Vantor.Tests.Localization;

public sealed class LocalizationServiceTests
{
    /// <summary>
    /// Looked up anew on each use, so that after a restart or in a second app it gives the service
    /// that Core holds at that moment.
    /// </summary>
    private static ILocalizationService Service => Core.Localization!;

    /// <summary>
    /// "de-DE" finds German although that language is configured with the culture "de-AT". No
    /// language fits "fr-FR", so the default applies, whatever the case of its name. An unknown
    /// default gives way to English or, where English is not configured, to the first language
    /// listed, here Turkish.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "", "German")]
    [InlineData("de-DE", """ "forceDefaultLanguage": true, """, "English")]
    [InlineData("fr-FR", """ "defaultLanguage": "turkish", """, "Turkish")]
    [InlineData("fr-FR", """ "defaultLanguage": "Klingon", """, "English")]
    [InlineData("fr-FR", """ "defaultLanguage": "Klingon", """, "Turkish", """{ "name": "Turkish" }, { "name": "German" }""")]
    public void The_first_start_takes_the_device_language_or_falls_back(
        string device, string settings, string expected, string? languages = null)
    {
        using var app = new LocalizedApp(device, settings, languages);

        Assert.Equal(expected, Service.ActiveLanguage?.Name);

        // Stored where earlier versions look for it: in the local container's first chunk, under its own key.
        Core.Data!.SaveAllImmediately();
        var stored = BinarySerializer.Deserialize<Dictionary<string, PropertyData>>(Preferences.GetString("chunk_0_0"));
        Assert.Equal(expected, stored!["localeLang"].Property!.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chosen_language_is_announced_once_and_outlasts_a_restart(bool byTheFormerCommand)
    {
        using var app = new LocalizedApp("de-DE");
        List<string> changes = [];
        Service.LanguageChanged += language => changes.Add(language.Name);
        // The observer and the event handler write to one list, which shows that the observer is
        // told first although it was added second.
        Service.RegisterILanguageChangeObserver(new Listener(changes));

        var english = new LanguageParam { language = "english" };
        if (byTheFormerCommand)
            LocaleCommands.SetActiveLanguage(english);
        else
            LocalizationCommands.SetActiveLanguage(english);
        Assert.Equal("English", Service.ActiveLanguage?.Name);
        // Neither of these calls may add to the list: English is active already, and a Language
        // object made here is refused with an error even though a language of that name is
        // configured.
        Service.SetActiveLanguage(SystemLanguage.English);
        Service.SetActiveLanguage(new Language { name = "German" });
        Assert.Throws<ArgumentNullException>(() => Service.SetActiveLanguage("Klingon"));
        app.QuitAndRestart();
        app.AwaitStart();

        Assert.Equal(["observer hears English", "English"], changes);
        Assert.Contains("'German' but it is not defined", Assert.Single(app.Errors));
        Assert.Equal(
            byTheFormerCommand,
            app.Warnings.Contains(
                "LocaleCommands is obsolete and will be removed in the future. Use LocalizationCommands instead."));
        // The device language is German, so an English text after the restart proves that the
        // stored choice wins.
        Assert.Equal("Play", Service.GetString("play"));
    }

    /// <summary>
    /// The lookup goes by the language passed in, not the active one, and ignores the case of its
    /// name. Diagnosis changes the text alone: the result stays false for a missing key, an unknown
    /// language or an empty key.
    /// </summary>
    [Theory]
    [InlineData("English", "play", true, "Play", "Play")]
    [InlineData("GERMAN", "play", true, "Spielen", "Spielen")]
    [InlineData("German", "of", false, "of", "key not found in lang German / of")]
    [InlineData("Klingon", "play", false, "play", "language is null / play")]
    [InlineData("English", "", false, "", "key is empty")]
    public void A_lookup_gives_the_translation_or_else_the_key_or_a_diagnosis(
        string language, string key, bool found, string plain, string diagnosed)
    {
        foreach (var (debug, expected) in new[] { ("false", plain), ("true", diagnosed) })
        {
            using var app = new LocalizedApp(settings: $"\"returnDebugInfoInLocalizedStrings\": {debug},");

            Assert.Equal((found, expected), (Service.TryGetString(key, language, out var text), text));
        }
    }

    /// <summary>
    /// English and Turkish configure no culture and get "en-US" and "tr-TR". Hebrew names one that
    /// does not exist and ends with the invariant culture, whose name is empty, rather than with
    /// one derived from "Hebrew".
    /// </summary>
    [Fact]
    public void A_language_that_names_no_culture_takes_the_one_of_its_name()
    {
        using var app = new LocalizedApp();

        Assert.Equal(["de-AT", "en-US", "tr-TR", ""], Service.GetAllLanguages().Select(each => each.CultureInfo.Name));
    }

    /// <summary>
    /// Without any configuration there is still English. With an empty list of languages the active
    /// one is null, and a formatted lookup must then return the key instead of failing.
    /// </summary>
    [Fact]
    public void It_starts_with_neither_a_node_nor_a_data_service_and_with_no_language_at_all()
    {
        using (new TestCore("{}", typeof(LocalizationService)))
            Assert.Equal("English", Service.ActiveLanguage?.Name);

        using var app = new TestCore("""{ "localization": { "languages": [] } }""", typeof(LocalizationService));
        Assert.Null(Service.ActiveLanguage);
        Assert.Equal("play", Service.GetStringFormat("play", "1"));
    }

    [Fact]
    public void A_font_supports_the_languages_that_it_can_draw_and_is_not_barred_from()
    {
        using var app = new LocalizedApp(
            settings: """ "fontsConfiguration": [{ "fontName": "Noto", "unsupportedLanguages": ["german"] }], """);

        // German is barred by the configuration and Hebrew fails for its missing letters. The
        // second round must give the same answer without repeating the warning, which is why a
        // single one is expected below.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            Assert.Equal(
                ["English", "Turkish"],
                Service.GetAllLanguageNames().Where(name => Service.ValidateFont(LocalizedApp.NoHebrew, name)));
        }

        Assert.Single(app.Warnings, warning => warning.Contains("Unsupported character 'ש' (1513)"));
    }

    /// <summary>
    /// What stands inside a placeholder is not drawn, so the Hebrew letter in {0:ש} does no harm.
    /// Doubled braces are literal text, so in {{ש}} the same letter fails the check. Broken braces
    /// bring a warning but do not by themselves fail the font.
    /// </summary>
    [Theory]
    [InlineData("Score: {0:ש}", true, false)]
    [InlineData("{{ש}}", false, false)]
    [InlineData("a } b", true, true)]
    [InlineData("{0 {ש}", true, true)]
    public void The_font_check_skips_placeholders_and_warns_of_broken_ones(string phrase, bool passes, bool isBroken)
    {
        var node = new LocalizationConfigNode();
        // The second entry has neither key nor value, and GetAllStrings must leave it out.
        node.languageTranslationsCollection.languages.Add(
            new() { languageName = "English", translationKeyValues = [new() { key = "k", value = phrase }, new()] });
        var config = $$"""{ "localization": {{Json.SerializeToString(node)}} }""";
        using var app = new TestCore(config, typeof(LocalizationService));

        Assert.Equal([phrase], Service.GetAllStrings());
        Assert.Equal(passes, Service.ValidateFont(LocalizedApp.NoHebrew, "English"));
        Assert.Equal(isBroken, app.Warnings.Any(warning => warning.Contains("Incorrect curly brackets")));
    }

    [Fact]
    public void Localized_texts_format_their_parameters_and_survive_too_few()
    {
        using var app = new LocalizedApp();

        // An entry is a key by default and is translated before it is filled in; with isKey false
        // it is used as it stands.
        Assert.Equal("Play coins", new LocalizedText("coins", new LocalizedEntry("play")).Value);
        Assert.Equal("{0} of {2}", new LocalizedText("of", new LocalizedEntry("1", isKey: false)).Value);
        Assert.Contains("Incorrect parameters count (1) for key 'of'", Assert.Single(app.Errors));
    }

    [Theory]
    [InlineData("coins", new[] { "5" }, true, "5 coins")]
    [InlineData("of", new[] { "1", "2", "3" }, true, "1 of 3")]
    [InlineData("of", new[] { "1" }, false, "{0} of {2}")]
    [InlineData("of", new string[0], false, "{0} of {2}")]
    [InlineData("of", null, false, "{0} of {2}")]
    [InlineData("nowhere", new[] { "1" }, false, "nowhere")]
    public void A_formatted_lookup_never_throws_and_too_few_values_give_the_translation_as_written(
        string key, string[]? values, bool formatted, string expected)
    {
        using var app = new LocalizedApp();

        Assert.Equal((formatted, expected), (Service.TryGetStringFormat(key, out var text, values!), text));
        Assert.Equal(expected, Service.GetStringFormat(key, values!));
        // Too few values log one error per call, and two calls were made. A key that does not
        // exist logs none and comes back as the text.
        Assert.Equal(formatted || key == "nowhere" ? 0 : 2, app.Errors.Count());
    }

    [Fact]
    public void A_text_setter_follows_the_language_until_it_is_destroyed_or_the_service_stops()
    {
        using var app = new LocalizedApp();
        var shown = "";
        var setter = new SceneObject("Setter").Add(new LocalizedTextSetter { LocalizedStringKey = "play" });
        // Two setters outlive the first, so that stopping the service has to release more than
        // one.
        var survivor = new SceneObject("Survivor").Add<LocalizedTextSetter>();
        var another = new SceneObject("Another").Add<LocalizedTextSetter>();
        setter.TextChanged += text => shown = text;
        app.Step();
        Assert.Equal("Play", shown);

        Service.SetActiveLanguage("German");
        setter.Owner.DestroyNow();
        Service.SetActiveLanguage("English");
        Assert.Equal(("Spielen", true), (shown, survivor.RegisteredInLocalizationService));

        ((ICoreServiceBase)Service).Deinitialize();
        Assert.Equal((false, false), (survivor.RegisteredInLocalizationService, another.RegisteredInLocalizationService));
    }

    /// <summary>Writes down what it hears of language changes.</summary>
    private sealed class Listener(List<string> heard) : ILanguageChangeObserver
    {
        public void OnRegisteredToLanguageChanges() { }

        public void OnUnregisteredFromLanguageChanges() { }

        public void OnLanguageChanged(ILanguage language) => heard.Add($"observer hears {language.Name}");
    }
}
