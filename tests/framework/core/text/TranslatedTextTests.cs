/*
 * Checks how LocalizedText resolves keys and parameters through LocalizationService. Config
 * switches automatic initialisation off, so each test picks the moment at which the service starts
 * by calling Core.Initialize.
 */
using Vantor.Localization;

namespace Vantor.Tests.Text;

public class TranslatedTextTests
{
    private const string Config = """
        {
          "servicesFacade": { "initializeCoreAutomatically": false },
          "localization": { "languageTranslationsCollection": { "english": { "gold": "Gold", "welcome": "Welcome, {0}" } } }
        }
        """;

    [Theory]
    [InlineData("gold", "", "Gold")]
    [InlineData("welcome", "Ann", "Welcome, Ann")]
    public void A_key_is_shown_as_its_translation_with_the_parameters_put_in(string key, string parameter, string shown)
    {
        using var app = new TestCore(Config, typeof(LocalizationService));
        Core.Initialize();

        // An empty parameter selects the constructor without parameters, as in the "gold" row.
        var text = parameter.Length > 0 ? new LocalizedText(key, new LocalizedEntry(parameter, isKey: false)) : new(key);

        Assert.Equal(shown, text.Value);
        Assert.Equal(shown, $"{text}");
    }

    [Fact]
    public void A_text_stands_as_written_until_the_service_runs_and_it_is_marked_dirty()
    {
        using var app = new TestCore(Config, typeof(LocalizationService));
        // The same word is passed once as a key and once as literal text, so "Gold: gold" shows
        // that just the first is translated.
        var text = new LocalizedText("{0}: {1}", isKey: false, new LocalizedEntry("gold"), new("gold", isKey: false));
        Assert.Equal("{0}: {1}", text.Value);

        Core.Initialize();
        Assert.Equal("{0}: {1}", text.Value);
        // Starting the service does not refresh a value that was already resolved; marking the
        // text dirty does.
        text.MarkDirty();
        Assert.Equal("Gold: gold", text.Value);

        // "{2}" asks for a third parameter where two exist, so the template is shown unformatted
        // and an error is logged.
        text.SetRawString("{2}");
        Assert.Equal("{2}", text.Value);
        Assert.StartsWith("Incorrect parameters count (2)", Assert.Single(app.Errors));
    }
}
