/*
 * Turns the three-letter country code that the native plugin reports into the two-letter code used
 * elsewhere. GetDeviceLocalization asks the plugin and passes the answer to ConvertISO3ToISO2,
 * which looks it up in a table built once from Pairs. A code outside the table becomes
 * DefaultRegion, for which no consent notice is due.
 */
namespace Zenfor.Brisca;

/// <summary>Tells the device's country as a two-letter code.</summary>
public sealed class DeviceRegionMechanism : Component
{
    internal const string DefaultRegion = "US";

    /// <summary>
    /// Exactly one space must part the entries, also across the line ends: without it "BIH:BA" and
    /// "BLR:BY" would merge into one entry. A repeated three-letter code makes ToDictionary throw.
    /// </summary>
    private const string Pairs =
        "AFG:AF ALA:AX ALB:AL AND:AD ARE:AE ARG:AR ARM:AM AUS:AU AUT:AT AZE:AZ BEL:BE BGD:BD BGR:BG BHR:BH BIH:BA " +
        "BLR:BY BLZ:BZ BOL:BO BRA:BR BRN:BN CAN:CA CHE:CH CHL:CL CHN:CN COL:CO CRI:CR CYP:CY CZE:CZ DEU:DE DNK:DK " +
        "DOM:DO DZA:DZ ECU:EC EGY:EG ESP:ES EST:EE ETH:ET FIN:FI FRA:FR FRO:FO GBR:GB GEO:GE GIB:GI GLP:GP GRC:GR " +
        "GRL:GL GTM:GT GUF:GF HKG:HK HND:HN HRV:HR HUN:HU IDN:ID IND:IN IRL:IE IRN:IR IRQ:IQ ISL:IS ISR:IL ITA:IT " +
        "JAM:JM JOR:JO JPN:JP KAZ:KZ KEN:KE KGZ:KG KHM:KH KOR:KR KWT:KW LAO:LA LBN:LB LBY:LY LIE:LI LKA:LK LTU:LT " +
        "LUX:LU LVA:LV MAC:MO MAF:MF MAR:MA MCO:MC MDV:MV MEX:MX MKD:MK MLT:MT MNE:ME MNG:MN MTQ:MQ MYS:MY MYT:YT " +
        "NGA:NG NIC:NI NLD:NL NOR:NO NPL:NP NZL:NZ OMN:OM PAK:PK PAN:PA PER:PE PHL:PH POL:PL PRI:PR PRT:PT PRY:PY " +
        "QAT:QA REU:RE ROU:RO RUS:RU RWA:RW SAU:SA SCG:CS SEN:SN SGP:SG SLV:SV SMR:SM SRB:RS SVK:SK SVN:SI SWE:SE " +
        "SYR:SY TAJ:TJ THA:TH TJK:TJ TKM:TM TTO:TT TUN:TN TUR:TR TWN:TW UKR:UA URY:UY USA:US UZB:UZ VAT:VA VEN:VE " +
        "VNM:VN YEM:YE ZAF:ZA ZWE:ZW";

    private static readonly Dictionary<string, string> regions =
        Pairs.Split(' ').ToDictionary(pair => pair[..3], pair => pair[4..]);

    /// <summary>
    /// Case does not matter, so "deu" gives "DE". A two-letter code is no key here: "DE" itself
    /// gives "US".
    /// </summary>
    public static string ConvertISO3ToISO2(string code) =>
        regions.GetValueOrDefault(code.ToUpperInvariant(), DefaultRegion);

    public string GetDeviceLocalization() =>
        ConvertISO3ToISO2(NativePlugins.Find<INativeUtils>(INativeUtils.ClassName)?.GetISOCountry() ?? "");
}
