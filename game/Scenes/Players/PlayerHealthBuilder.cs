namespace Broodkeeper.Scenes;

/// <summary>The player's health with its bar, its heal effects and the red edge of the screen.</summary>
public static class PlayerHealthBuilder
{
    private static readonly Color Safe = Color.Hex(0x1f7a33);
    private static readonly Color Danger = Color.Hex(0xe0203a);

    public static PlayerHealth Build(GameAssets assets, Node player, PlayerCreature creature, Hud hud)
    {
        var bar = new HealthBar(player.AddChild("Head", Vector3.Up * creature.Height)).Sized(240, 34);
        var background = new Panel(bar, Safe) { Radius = 24, CatchesPointer = false }.Stretch(-7);
        var glow = new Image(hud.Canvas, Skins.Vignette) { Color = Danger.WithAlpha(0) }
            .Stretch()
            .Hidden();
        background.SetSiblingIndex(0);
        glow.SetSiblingIndex(0);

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
                BlinkMeshes = [.. creature.Parts.Values],
                BlinkColor = new Color(0.6f, 0.25f, 0.3f),
                Glow = glow,
                Background = background,
                GreenBackground = Safe,
                RedBackground = Danger,
                PlayerUpgrades = assets.Upgrades,
                GameScreen = hud.GameScreen,
            }
        );
    }
}
