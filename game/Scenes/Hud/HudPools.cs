namespace Broodkeeper.Scenes;

/// <summary>The pools of the small things that the HUD shows by the dozen.</summary>
public static class HudPools
{
    public static Pool[] Create() => [Pool.Of(BuildDamageText, 12), Pool.Of(BuildHouseIcon, 3)];

    private static DamageText BuildDamageText()
    {
        // Starts beside the health bar, which is painted over it.
        var canvas = new WorldCanvas(null).Named("Damage Text");
        return canvas.Add(new DamageText(canvas, Kit.Text(canvas, TextSize.Large)));
    }

    private static HouseIcon BuildHouseIcon() =>
        new Image(null, Icons.House).Sized(150).Named("House").Add(new HouseIcon());
}
