namespace Zindrel.Client;

/// <summary>The player's total experience, the levels it gives, and the diamonds that the server delivers.</summary>
public sealed partial class Menus
{
    public const string kExperienceKey = "n3d2er2sa";
    public const int DeliverySlots = 10;

    /// <summary>0 picks the cubic level curve, anything else the power curve; set with the scene.</summary>
    public int ExperienceFunction;

    private static ExperienceCurve Curve => Menu is { ExperienceFunction: not 0 } ? ExperienceCurve.Power : ExperienceCurve.Cubic;

    public static int Experience() => Saver.GetInt(kExperienceKey);

    public static void SetExperience(int exp) => Saver.Set(kExperienceKey, exp);

    /// <summary>Adds experience and, when that raises the level, tells the controller the new level once.</summary>
    public int AddExperience(int amount)
    {
        int old = Level();
        int total = (int)Math.Clamp((long)Experience() + amount, int.MinValue, int.MaxValue);
        SetExperience(total);
        if (Level() > old)
            GameObject.Notify("GainedLevel", Level());
        return total;
    }

    public static int ExperienceForCompletingLevel(int level) => Curve.ForCompletingLevel(level);

    public static int TotalExperienceAtLevel(int level) => Curve.TotalAtLevel(level);

    public static int Level() => Curve.Level(Experience());

    public static float Progress() => Curve.Progress(Experience());

    /// <summary>Credits each pending delivery, clearing its slot in the same write that credits it.</summary>
    public void ProcessRemotePrizes()
    {
        if (GameScript is null)
            return;
        bool credited = false;
        for (int index = 0; index < DeliverySlots; index++)
        {
            var key = "PDelivery" + index;
            int amount = Saver.GetInt(key);
            if (amount <= 0)
                continue;
            Saver.Set(key, 0);
            GameScript.AddCurrency((Curr)index, amount);
            credited = true;
        }
        if (credited)
            Saver.Save();
    }
}
