/*
 * Pays out meat for each cocoon: a saved base amount times the bonus of the moment. The base is
 * read from the preferences at each cocoon, so a new value counts from the next one on, while the
 * bonus lives only in memory.
 */
namespace Broodkeeper.Nest;

/// <summary>The maw that turns cocoons into meat.</summary>
public sealed class Hole : Behaviour
{
    public const string MeatPerCocoonSaveKey = "meatPerCocoon-save";
    private const int MeatPerCocoonDefault = 5;

    /// <summary>
    /// A factor of 1 means no bonus. With the default of 5 meat, a factor of 3 pays 15.
    /// </summary>
    private int _meatBonus = 1;

    public required Provider MeatProvider { get; init; }
    public required VibrationController VibrationController { get; init; }

    /// <summary>Shown while a bonus runs.</summary>
    public required Node BonusEffect { get; init; }

    /// <summary>Played for the cocoons that a bonus multiplies.</summary>
    public required ParticleEffect BonusBuffEffect { get; init; }

    private static int MeatPerCocoon => Prefs.Current.GetInt(MeatPerCocoonSaveKey, MeatPerCocoonDefault);

    public void SetMeatPerCocoon(int newValue)
    {
        if (newValue != MeatPerCocoon)
            Prefs.Current.SetInt(MeatPerCocoonSaveKey, newValue);
    }

    public void StartBonus(int multiplier)
    {
        // Replaces a running multiplier and doesn't stack with it, so one EndBonus is enough.
        _meatBonus = multiplier;
        BonusEffect.SetActive(true);
    }

    public void EndBonus()
    {
        _meatBonus = 1;
        BonusEffect.SetActive(false);
    }

    public void AddCocoon()
    {
        VibrationController.Vibrate();
        MeatProvider.AddItem(MeatPerCocoon * _meatBonus);
        // The effect's active state serves as the sign that a bonus runs, and a burst still
        // playing is not restarted.
        if (BonusEffect.ActiveSelf && !BonusBuffEffect.IsPlaying)
            BonusBuffEffect.Play();
    }
}
