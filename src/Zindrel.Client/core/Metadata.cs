namespace Zindrel.Client;

/// <summary>
/// Store-listing data for publishing: which store locales serve each system language, and the promotional copy of each
/// listing. Nothing reads it while the game runs.
/// </summary>
public static class Metadata
{
    public enum Language
    {
        de_DE,
        en_AU,
        en_CA,
        en_GB,
        en_US,
        es_ES,
        es_MX,
        fr_CA,
        fr_FR,
        it,
        ja,
        ko,
        ru,
        zh_Hans,
    }

    public enum Genre
    {
        Action,
        Adventure,
        Arcade,
        Board,
        Card,
        Casino,
        Dice,
        Educational,
        Family,
        Music,
        Puzzle,
        Racing,
        RolePlaying,
        Simulation,
        Sports,
        Strategy,
        Trivia,
        Word,
    }

    /// <summary>The nine rows, in their fixed order, made on first use.</summary>
    public static readonly LanguageTree[] Langs =
    [
        Row("English", Language.en_US, [Language.en_AU, Language.en_CA, Language.en_GB]),
        Row("Spanish", Language.es_ES, [Language.es_MX]),
        Row("French", Language.fr_FR, [Language.fr_CA]),
        Row("Chinese", Language.zh_Hans, []),
        Row("German", Language.de_DE, []),
        Row("Russian", Language.ru, []),
        Row("Japanese", Language.ja, []),
        Row("Italian", Language.it, []),
        Row("Korean", Language.ko, []),
    ];

    public static string GooglePlayLanguageCode(Language Lang) => Lang switch
    {
        Language.es_MX => "es_US",
        Language.it => "it_IT",
        Language.ja => "ja_JP",
        Language.ko => "ko_KR",
        Language.ru => "ru_RU",
        Language.zh_Hans => "zh_CN",
        _ => Lang.ToString(),
    };

    private static LanguageTree Row(string system, Language primary, Language[] others)
    {
        var (ios, google, amazon) = MetadataCopy.For(primary);
        return new LanguageTree
        {
            SystemLang = system,
            Primary = primary,
            Lang = [primary, .. others],
            PromoBlurbiOS = ios,
            PromoBlurbGoogle = google,
            PromoBlurbAmazon = amazon,
        };
    }
}

/// <summary>One row of the listing table: a system language, its store locales (the primary first) and its copy.</summary>
public sealed class LanguageTree
{
    public string SystemLang = "";
    public Metadata.Language Primary;
    public Metadata.Language[] Lang = [];
    public string PromoBlurbiOS = "", PromoBlurbGoogle = "", PromoBlurbAmazon = "";
}
