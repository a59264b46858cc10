/*
 * Builds the health component on the player node, wiring the floating bar, the heal effects, the
 * blink meshes and the low-health glow into it.
 */
namespace Broodkeeper.Scenes;

/// <summary>The player's health with its bar, its heal effects and the red edge of the screen.</summary>
public static class PlayerHealthBuilder
{
    /// <summary>
    /// The blink meshes are gathered from creature.Parts during this call, so the creature needs
    /// its parts beforehand; one added later would not be in the list.
    /// </summary>
    public static PlayerHealth Build(GameAssets assets, Node player, PlayerCreature creature, Hud hud)
    {
        // Two units above the creature's own height: a creature 3 high has the bar's node at 5.
        var bar = new HealthBar(player.AddChild("Head", Vector3.Up * (creature.Height + 2))).Sized(240, 34);

        var settings = assets.PlayerModel.Settings;
        return player.Add(
            new PlayerHealth
            {
                Bar = bar,
                FollowOffset = new Vector2(0, 70),
                MaxHealth = assets.PlayerModel.GetStarterParameter(PlayerUpgrade.Parameter.Health),
                HealDelay = settings.HealDelay,
                HealRadius = settings.HealRadius,
                HealFX = Effects.Heal(player).Node,
                StreamHealFX = Effects.HealStream(player).Node,
                RadialHealFX = Effects.RadialHeal(player).Node,
                BlinkMeshes = [.. creature.Parts.Select(part => part.Renderer)],
                BlinkColor = Palette.Wound,
                Glow = hud.LowHealthGlow,
                PlayerUpgrades = assets.Upgrades,
                GameScreen = hud.GameScreen,
            }
        );
    }
}
