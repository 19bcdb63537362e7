/// <summary>The texts of the consent notice for the region <paramref name="lang"/>.</summary>
public readonly record struct LangData(
    string lang, string title, string message, string accept, string privacy, string tos);

/// <summary>The translations of the consent notice.</summary>
public static class ConsentLanguages
{
    /// <summary>
    /// English must stay first, because For falls back to the first entry: "DE" finds the German
    /// texts, while "SE", which has no entry, gets the English ones. The match is exact, so "de"
    /// gets English too, and a second entry for the same region would never be reached. Each
    /// message quotes its own accept text, so the two must be changed together. The arguments go by
    /// position, as region, title, message, accept, privacy and tos; since all six are strings, the
    /// compiler does not notice two that are swapped.
    /// </summary>
    public static readonly IReadOnlyList<LangData> languages =
    [
        new("US", "Notice",
            "By clicking \"Accept\" I confirm that I have read and accept the Terms of Service and Privacy policy",
            "Accept", "Privacy", "TOS"),
        new("PL", "Uwaga",
            "Klikając \"Akceptuję\", potwierdzam, że przeczytałem i akceptuję Warunki korzystania z usługi i " +
            "Politykę prywatności",
            "Akceptuję", "Prywatność", "Warunki korzystania z usługi"),
        new("DK", "Meddelelse",
            "Ved at trykke \"Acceptér\" bekræfter jeg, at jeg har læst og accepteret brugsbetingelserne og " +
            "politikken for privatlivsbeskyttelse",
            "Acceptér", "privatlivsbeskyttelse", "brugsbetingelser"),
        new("NL", "Kennisgeving",
            "Door te klikken op \"Accepteren\" bevestig ik dat ik de Servicevoorwaarden en het Privacybeleid heb " +
            "gelezen en er ermee akkoord ga",
            "Accepteren", "Privacy", "Servicevoorwaarden"),
        new("FI", "Huomautus",
            "Vahvistan napsauttamalla \"Hyväksy\", että olen lukenut ja hyväksynyt palveluehdot ja tietosuojan.",
            "Hyväksy", "tietosuoja", "palveluehdot"),
        new("FR", "Notification",
            "En appuyant sur \"Accepter\", je confirme avoir lu et accepté les conditions d'utilisation et la " +
            "politique de confidentialité.",
            "Accepter", "confidentialité", "Conditions d'utilisation"),
        new("DE", "Hinweis",
            "Wenn ich auf \"Akzeptieren\" drücke, bestätige ich, dass ich die Nutzungsbedingungen und die " +
            "Datenschutzrichtlinie gelesen und akzeptiert habe.",
            "Akzeptieren", "Datenschutz", "Nutzungsbedingungen"),
        new("IT", "Avviso",
            "Facendo clic su \"Accetto\", confermi di aver letto e accettato i Termini di servizio e " +
            "l'Informativa sulla privacy",
            "Accetto", "Privacy", "TDS"),
        new("NO", "Varsel",
            "Ved å klikke på \"Godta\" bekrefter jeg at jeg har lest og godtar tjenestevilkårene og " +
            "personvernerklæringen",
            "Godta", "Personvern", "Tjenestevilkår"),
        new("PT", "Aviso",
            "Ao clicar em \"Aceitar\", confirmo que li e aceitei os Termos do Serviço e a Política de Privacidade",
            "Aceitar", "Privacidade", "TDS"),
    ];

    /// <summary>The texts of exactly that region, or else the English ones.</summary>
    public static LangData For(string region) => languages.FirstOrDefault(each => each.lang == region, languages[0]);
}
