using System.Globalization;

namespace Broodkeeper.Scenes;

/// <summary>The shield behind a human's strength, from green for easy prey to red for the toughest guards.</summary>
public sealed class StrengthShield(TextRenderer strength) : WorldTag(Shield, new Vector2(0.95f))
{
    private static readonly Sprite Shield = new("Hud/shield");

    public override void Pose(DrawList list)
    {
        base.Pose(list);
        Color = strength.Enabled ? ColorOf(int.Parse(strength.Text, CultureInfo.InvariantCulture)) : Color.Clear;
    }

    private static Color ColorOf(int strength) =>
        strength switch
        {
            <= 1 => Ink.Green,
            <= 3 => Ink.Gold,
            _ => Ink.Red,
        };
}
