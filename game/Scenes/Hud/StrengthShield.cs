using System.Globalization;

namespace Broodkeeper.Scenes;

/// <summary>The shield behind a human's strength, from blue for easy prey to red for the toughest guards.</summary>
public sealed class StrengthShield(TextRenderer strength) : WorldTag(Shield, new Vector2(1.1f))
{
    private static readonly Sprite Shield = new("Hud/shield");
    private static readonly Color Tough = Color.Hex(0xF5A028);
    private static readonly Color Easy = Color.Hex(0x4FA8F5);

    public override void Pose(DrawList list)
    {
        base.Pose(list);
        Color = strength.Enabled ? ColorOf(int.Parse(strength.Text, CultureInfo.InvariantCulture)) : Color.Clear;
    }

    private static Color ColorOf(int strength) =>
        strength switch
        {
            <= 1 => Easy,
            <= 3 => Tough,
            _ => Ink.Red,
        };
}
