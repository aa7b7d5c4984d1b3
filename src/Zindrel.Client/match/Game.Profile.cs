namespace Zindrel.Client;

public enum Curr
{
    Diamonds = 0,
}

/// <summary>The diamond balance, the rank display and the stun and recovery times that the tables and tunes give.</summary>
public sealed partial class Game
{
    /// <summary>Menu widgets that show the balance and the rank, set with the scene.</summary>
    public Text? ScoreDiamonds, StoreDiamondsCounter, ScoreRankValue;
    public Image? ScoreBadge;
    public RectTransform? ScoreRankFill;
    public Sprite[] RankBadges = [];

    public int GetCurrency(Curr Type) => Saver.GetInt("Currency");

    public int Currency() => GetCurrency(Curr.Diamonds);

    /// <summary>Adds to the balance, never below 0, shows it and writes the save store.</summary>
    public void AddCurrency(Curr Type, int Amount)
    {
        long balance = Math.Max(0L, (long)GetCurrency(Type) + Amount);
        int value = (int)Math.Min(balance, int.MaxValue);
        Saver.SetInt("Currency", value);
        var text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ScoreDiamonds is not null)
            ScoreDiamonds.Value = text;
        if (StoreDiamondsCounter is not null)
            StoreDiamondsCounter.Value = text;
        Saver.Save();
    }

    public void AddXP(int Change)
    {
        Menus.Menu?.AddExperience(Change);
        int level = Menus.Level();
        if (ScoreRankValue is not null)
            ScoreRankValue.Value = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ScoreBadge is not null && GetRankBadge(level) is { } badge)
            ScoreBadge.Sprite = badge;
        if (ScoreRankFill is not null)
            ScoreRankFill.LocalScale = ScoreRankFill.LocalScale with { X = Menus.Progress() };
    }

    public string GetRankName(int Level) => Ranks.Title(Level);

    public Sprite? GetRankBadge(int Level) => RankBadges.Length == 0 ? null : RankBadges[Ranks.Index(Level, RankBadges.Length)];

    public int GunStunTime(int GunIndex) => Combat.StunSeconds(GunTable.All[GunIndex], CombatTunes());

    public int GunReloadTime(int GunIndex) => Combat.ReloadSeconds(GunTable.All[GunIndex], CombatTunes());

    public float GetCharacterStats(int CharacterIndex) => Outfits.All[CharacterIndex].Recovery;

    public float CharacterRecoveryFactor(int CharacterIndex) => Combat.RecoveryFactor(Outfits.All[CharacterIndex], CombatTunes());

    public int MedalFor(float score) => Medals.For(score);

    public string MedalString(int medalIndex) => Medals.Numeral(medalIndex);

    public int Lives() => Saver.GetInt("Lives");

    /// <summary>Changes the lives unless that would take them below 0; the answer is always false.</summary>
    public bool AddLives(int amt)
    {
        int current = Lives();
        if (amt >= 0 || current >= -amt)
        {
            Saver.SetInt("Lives", current + amt);
            Saver.Save();
        }
        return false;
    }

    /// <summary>Has no effect.</summary>
    public void PlayerExperience(int pIndex, int exp)
    {
    }

    private static CombatTunes CombatTunes() => new(
        Menus.Tune("TuneGunStunBase"),
        Menus.Tune("TuneGunStunScalar"),
        Menus.Tune("TuneGunCooldownBase"),
        Menus.Tune("TuneGunCooldownScalar"),
        Menus.Tune("TuneRecoveryMax"));
}
