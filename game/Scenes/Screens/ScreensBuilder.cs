/*
 * Runs the builders in turn with the shared assets and gives them the HUD layer to build into: the
 * spider choice goes to the underlay, full screens to Screens and menu dialogs to Dialogs.
 */
namespace Broodkeeper.Scenes;

/// <summary>The full screens and the menu dialogs. Each registers itself when the scene starts.</summary>
public static class ScreensBuilder
{
    public static void Build(GameAssets assets, Hud hud)
    {
        SpiderChoiceBuilder.Build(assets, hud.Underlay);
        EggLayingBuilder.Build(assets, hud.Screens);
        SpidersScreenBuilder.Build(assets, hud.Screens, hud.PopUpText);
        EvolutionBuilder.Build(assets, hud.Screens);
        BranchChoiceBuilder.Build(assets, hud.Screens);

        UpgradesBuilder.Build(assets, hud.Dialogs);
        ArmySizeBuilder.Build(assets, hud.Dialogs);
        MutagenDialogBuilder.Build(assets, hud.Dialogs);
        SettingsBuilder.Build(assets, hud.Dialogs);
        RateUsBuilder.Build(assets, hud.Dialogs);
    }
}
