namespace Broodkeeper.Players;

/// <summary>An amount of one parameter: a starting value, or what each level adds.</summary>
public sealed record PlayerParameter(PlayerUpgrade.Parameter ParameterType, int Value)
{
    /// <summary>The first entry of that parameter, or 0. Read every frame, hence no LINQ.</summary>
    internal static int ValueOf(PlayerParameter[] entries, PlayerUpgrade.Parameter parameter)
    {
        foreach (var entry in entries)
            if (entry.ParameterType == parameter)
                return entry.Value;
        return 0;
    }
}
