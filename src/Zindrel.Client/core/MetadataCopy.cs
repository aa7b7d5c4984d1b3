/*
 * Builds the promotional texts of a listing from one shared line per locale, so that a locale's
 * texts differ only in the store name at their end. Metadata.Row calls For once for each row while
 * Metadata.Langs is being set up, and copies the three results into that row's LanguageTree.
 */
namespace Zindrel.Client;

/// <summary>The promotional copy of the store listings, one text per store, each opening with two line breaks.</summary>
internal static class MetadataCopy
{
    /// <summary>
    /// Keyed by the primary locale of a row in Metadata.Langs; en_GB, a secondary one, has no
    /// entry. A new row whose primary is missing here gets empty blurbs and no error.
    /// </summary>
    private static readonly Dictionary<Metadata.Language, string> Lines = new()
    {
        [Metadata.Language.en_US] = "More from the makers of Zindrel: small games for three friends, built to be played in a lunch break. Follow us for new flights, new crews and new outfits every season.",
        [Metadata.Language.es_ES] = "Más de los creadores de Zindrel: juegos pequeños para tres amigos, hechos para la pausa del almuerzo. Síguenos para nuevos vuelos, tripulaciones y trajes cada temporada.",
        [Metadata.Language.fr_FR] = "Plus de jeux des créateurs de Zindrel : de petits jeux pour trois amis, faits pour la pause de midi. Suivez-nous pour de nouveaux vols, équipages et tenues à chaque saison.",
        [Metadata.Language.zh_Hans] = "来自 Zindrel 制作团队的更多游戏：为三位好友打造、午休时间就能玩完的小游戏。关注我们，每个赛季都有新的航程、新的舰队和新的服装。",
        [Metadata.Language.de_DE] = "Mehr von den Machern von Zindrel: kleine Spiele für drei Freunde, gemacht für die Mittagspause. Folgt uns für neue Flüge, neue Crews und neue Outfits in jeder Saison.",
        [Metadata.Language.ru] = "Больше игр от создателей Zindrel: небольшие игры для трёх друзей, которые можно пройти за обеденный перерыв. Следите за нами: новые полёты, экипажи и наряды каждый сезон.",
        [Metadata.Language.ja] = "Zindrel の開発チームによるほかのゲームもどうぞ。3人の友だちで昼休みに遊べる小さなゲームです。シーズンごとに新しいフライト、クルー、衣装が届きます。",
        [Metadata.Language.it] = "Altro dai creatori di Zindrel: piccoli giochi per tre amici, pensati per la pausa pranzo. Seguici per nuovi voli, nuovi equipaggi e nuovi costumi ogni stagione.",
        [Metadata.Language.ko] = "Zindrel 제작진의 다른 게임도 만나 보세요. 세 친구가 점심시간에 함께 즐길 수 있는 작은 게임입니다. 시즌마다 새로운 비행, 크루, 의상이 찾아옵니다.",
    };

    /// <summary>
    /// The order must match the tuple that For returns: 0 is Ios, 1 is Google, 2 is Amazon.
    /// </summary>
    private static readonly string[] Stores = ["App Store", "Google Play", "Amazon Appstore"];

    /// <summary>The three texts of a locale, or three empty ones for a locale without copy.</summary>
    public static (string Ios, string Google, string Amazon) For(Metadata.Language primary)
    {
        if (!Lines.TryGetValue(primary, out var line))
            return ("", "", "");
        return (Text(0), Text(1), Text(2));

        // Text(1) gives two line feeds, the locale's line, then " (Google Play)".
        string Text(int store) => "\n\n" + line + " (" + Stores[store] + ")";
    }
}
