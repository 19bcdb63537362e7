/*
 * Checks what the SDK learns about the device and its surroundings: region codes, the downloaded
 * table of URL schemes, installed apps and screen size. The table is fetched by a routine from the
 * scripted server, so those tests start the SDK and then wait either for entries or for the last
 * routine to end. App and screen queries are answered by the plugin answers set before the start.
 */
using QvExtension;
using Zenfor.Brisca;

namespace Zenfor.Tests;

public sealed class DeviceTests : PublisherTest
{
    /// <summary>
    /// Where the consent notice is due: the European Economic Area, Switzerland and the United Kingdom (under both
    /// names, as Greece), French overseas parts, Gibraltar, Åland and the small states among them.
    /// </summary>
    private const string NoticeRegions =
        "AT BE BG HR CH CY CZ DK EE FI FR DE EL GR HU IE IS IT LI LV LT LU MT NL NO PL PT RO SK SI ES SE UK GB GF GP "
        + "MQ YT MF RE GI AX MC SM VA AD";

    /// <summary>
    /// Looks the component up in the scene on each read, so it needs a started SDK; the table stays
    /// empty until the download has been parsed.
    /// </summary>
    private static IReadOnlyDictionary<string, string> Schemes =>
        Scenes.Find("WhitelistMechanism")!.Get<WhitelistMechanism>()!.SchemeTranslator;

    [Fact]
    public void Every_place_that_is_due_a_notice_can_be_recognised()
    {
        var letters = Enumerable.Range('A', 26).Select(code => (char)code).ToArray();
        // Tries all 26 × 26 × 26 = 17,576 three-letter codes, because a region that no code
        // converts to could never be recognised as one that needs the notice.
        var regions = from a in letters
                      from b in letters
                      from c in letters
                      select DeviceRegionMechanism.ConvertISO3ToISO2($"{a}{b}{c}");

        // These two are other names for GR and GB.
        Assert.Equal(["EL", "UK"], NoxLocalizationManager.euCountries.Except(regions));
        // Both sides are sorted, so the order of the list does not matter, but a missing, extra or
        // repeated code fails.
        Assert.Equal(NoticeRegions.Split(' ').Order(), NoxLocalizationManager.euCountries.Order());
    }

    [Fact]
    public void Text_is_split_without_empty_fields_only_when_asked_and_into_at_most_the_count_given()
    {
        Assert.Equal(["a", "b"], "a,,b,".SplitWithoutEmpty(','));
        // Called as a static method because string has its own Split, which the compiler prefers
        // to an extension method of that name.
        Assert.Equal(["a", "", "b"], StringExtensions.Split("a----b", "--"));
        Assert.Equal(["a", "b,c"], StringExtensions.Split("a,b,c", ',', 2));
    }

    [Fact]
    public void The_scheme_table_keeps_the_first_of_each_well_formed_line()
    {
        Settings["Configuration_host"] = Server.Address;
        // a,b and f,g are kept. c,d,e has three fields, a,x repeats a key that is already there,
        // and the blank line has no fields, so these three are dropped.
        Server.Answer("/Schemes/com.qv.translation.csv", "a,b\nc,d,e\na,x\n\nf,g");
        Start();
        App.AwaitOutside(() => Schemes.Count > 0);

        Assert.Equal(new Dictionary<string, string> { ["a"] = "b", ["f"] = "g" }, Schemes);
    }

    [Fact]
    public void An_error_page_is_not_taken_for_the_scheme_table()
    {
        Settings["Configuration_host"] = Server.Address;
        Server.Answer("/Schemes/", "sorry,closed", status: 503);
        Start();
        // The table is empty before the download too, so the check has to wait for the routine to
        // end.
        App.AwaitOutside(() => Routines.Count == 0);

        Assert.Single(Server.RequestsTo("/Schemes/"));
        Assert.Empty(Schemes);
    }

    /// <summary>
    /// The flood comes once without a promised length and once with 100 &lt;&lt; 20 = 104,857,600,
    /// so a limit that only trusted the announced size would fail the first row.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(100L << 20)]
    public void A_scheme_host_that_floods_is_hung_up_on_and_leaves_the_table_empty(long? promised)
    {
        Settings["Configuration_host"] = Server.Address;
        Server.Flood("/Schemes/", promised);
        Start();
        App.AwaitOutside(() => Routines.Count == 0);

        Assert.Empty(Schemes);
        Assert.Contains(App.Logged(LogLevel.Info), line => line.StartsWith("WWW error: ", StringComparison.Ordinal));
        Assert.InRange(Server.FloodedBytes, 0, ScriptedServer.ClientBuffers);
    }

    [Theory]
    [InlineData("com.facebook.orca", true)]
    [InlineData("com.facebook.mlite", true)]
    [InlineData("com.facebook.lite", true)]
    [InlineData("com.facebook.katana", true)]
    [InlineData("com.facebook.other", false)]
    public void The_social_app_counts_as_installed_in_any_of_its_forms(string installedApp, bool counts)
    {
        Plugins.Answers["HasLaunchIntent"] = (string app) => app == installedApp;
        Start();

        Assert.Equal(counts, WhitelistMechanism.IsFbInstalled());
    }

    [Fact]
    public void A_failing_package_manager_means_not_installed()
    {
        // The cast is needed because a lambda that only throws has no type of its own to be stored
        // as.
        Plugins.Answers["HasLaunchIntent"] = (Func<string, bool>)(_ => throw new InvalidOperationException());
        Start();

        Assert.False(QvSDK.HasApp("any"));
    }

    /// <summary>
    /// With the same number of pixels a higher density means a smaller screen: 314 dpi is still
    /// just large enough, and 315 falls below the limit.
    /// </summary>
    [Theory]
    [InlineData(314, 0)]
    [InlineData(315, 1)]
    public void A_screen_below_seven_inches_is_reported_once_ever(float dpi, int reports)
    {
        Plugins.Answers["get_DisplayDpi"] = new Vector2(dpi);
        Start();
        Assert.Equal(reports, Events.Length);

        // The second run has the same screen and must stay silent, since the report is remembered
        // between runs.
        Restart();
        Start();
        Assert.Empty(Events);
    }
}
