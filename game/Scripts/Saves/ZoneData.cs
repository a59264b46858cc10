namespace Broodkeeper.Saves;

/// <summary>One saved zone: the live camps of its small, bonus and lab blocks, and each block's refill timer in seconds.</summary>
public sealed class ZoneData
{
    public int id;
    public bool locked;
    public int sml;
    public int bonus;
    public int lab;
    public float smlTime;
    public float bonusTime;
    public float labTime;
}
