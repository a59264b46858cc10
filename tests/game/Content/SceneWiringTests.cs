/*
 * Runs the built scene and checks what the rules rely on: the camera's view, which dialogs stack,
 * and that named sprites exist as files. Each test starts its own game and reads the live nodes,
 * and the sprite test also searches the raw table files.
 */
using System.Text.RegularExpressions;

namespace Broodkeeper.Tests;

/// <summary>What the rules take for granted of the scene that the builders make.</summary>
public sealed class SceneWiringTests
{
    [Fact]
    public void The_camera_looks_the_way_the_stick_is_turned_and_shows_the_players_whole_reach()
    {
        using var game = GameRun.At(1, 0, level: 4).Quiet();
        // Canvas points are measured from the centre, so half the viewport is the limit, with 3
        // pixels of tolerance.
        var pictureAndAPixel = Viewport.Size / 2 + new Vector2(3);
        var (camera, player) = (Camera.Main, game.Player.Node.Position);

        Assert.Equal(60, camera.FieldOfView);
        Assert.InRange(
            Vector3.Distance((camera.Node.Rotation * Vector3.Forward).Flat.Normalized, Vector3.FromYaw(30)),
            0,
            0.001f
        );
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            var edge = camera.WorldToCanvas(player.GetPointInRadius(yaw, game.Manager.PlayerModel.DetectionRadius));
            Assert.True(Vector2.LessThanAll(Vector2.Abs(edge), pictureAndAPixel), $"Cut off at {yaw}°: {edge}");
        }
    }

    [Fact]
    public void Only_dialogs_that_need_a_running_game_stay_off_the_stack_and_the_counters_outlast_the_game_screen()
    {
        using var game = new GameRun();

        // The types found are sorted by name, so the expected names must stay in alphabetical
        // order.
        Assert.Equal(
            [nameof(ChooseSpiderDialog), nameof(InterstitialTimerDialog), nameof(QuestDialog)],
            game.All<BaseDialog>().Where(dialog => !dialog.Stackable).Select(dialog => dialog.GetType().Name).Order()
        );
        Assert.DoesNotContain(game.The<Counters>(), game.GameScreen.Node.GetInChildren<Counters>());
    }

    [Fact]
    public void Every_sprite_that_a_table_or_a_builder_names_is_shipped()
    {
        using var game = new GameRun();
        // Takes any quoted text made of one word, one slash and a lower-case name for a sprite,
        // such as "abc/de-2". A path with a second slash or a file extension does not match.
        var inTables = Directory
            .GetFiles(Content.PathOf(""), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"""(\w+/[a-z0-9-]+)"""))
            .Select(match => match.Groups[1].Value);
        var inKit = new[] { typeof(Icons), typeof(Skins) }
            .SelectMany(kit => kit.GetFields())
            .Select(field => field.GetValue(null));
        var inScenes = game
            .Host.Scenes.Loaded.SelectMany(scene => scene.Tree())
            .OfType<Image>()
            .Select(image => image.Sprite);

        // OfType drops null sprites and fields of other types, and sprites with a portrait are not
        // looked up as files.
        Assert.All(
            inKit
                .Concat(inScenes)
                .OfType<Sprite>()
                .Where(sprite => sprite.Portrait is null)
                .Select(sprite => sprite.Name)
                .Concat(inTables)
                .Distinct(),
            name => Assert.True(File.Exists(Content.PathOf($"Sprites/{name}.svg")), name)
        );
    }
}
