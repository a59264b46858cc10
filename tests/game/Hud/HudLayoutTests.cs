/*
 * Checks that things floating over the game leave the HUD usable. A tag placed in the world must
 * shrink to nothing where the HUD's lines run, and a marker swept round the screen edge must not
 * overlap an active button.
 */
namespace Broodkeeper.Tests;

public sealed class HudLayoutTests
{
    [Fact]
    public void A_tag_in_the_world_makes_way_for_the_hud_and_comes_back()
    {
        using var game = GameRun.At(1, 0);
        var tag = game.Manager.Node.AddChild("Tag").Add(new WorldTag(Icons.Lock, Vector2.One));
        const float edge = Viewport.Height / 2;

        // The heights are the quest line measured down from the top edge, the centre, and the dock
        // line measured up from the bottom edge. The order makes the tag hide, return and hide
        // again.
        foreach (var (y, scale) in new[] { (edge - HudLayout.QuestLine, 0), (0, 1), (HudLayout.DockLine - edge, 0) })
        {
            tag.Node.Position = UIManager.Instance.CanvasToWorldPosition(new Vector2(0, y), 30);
            Stage.Current.Draw(Camera.Main, new DrawList());
            Assert.Equal(scale, tag.Node.LocalScale.X);
        }
    }

    [Fact]
    public void A_marker_covers_no_control_wherever_it_points()
    {
        using var game = GameRun.At(6, 0);
        game.Run(3);
        var ui = UIManager.Instance;
        Node[] hud = [game.GameScreen.Panel, game.The<QuestDialog>().Node, game.Manager.Counters.Node];
        Element[] controls =
        [
            .. hud.SelectMany(node => node.Tree()).OfType<Button>().Where(button => button.ActiveInHierarchy),
        ];
        // Guards the sweep below, which would pass without meaning if the list of controls came
        // out empty.
        Assert.Contains(game.GameScreen.EvolutionButton, controls);
        var marker = NotifyBuilder.Build(Icons.Camp, Ink.Gold);
        ui.NotifiesContainer.AddChild(marker.Node);
        marker.ShowIcon();
        game.Run(1);

        var picture = marker.Node.Children.OfType<Image>().First();
        for (var yaw = 0; yaw < 360; yaw += 5)
        {
            marker.UpdatePosition(ui.NotifiesContainer.Size, Vector3.FromYaw(yaw).XZ * 3000);
            // UpdatePosition turns the picture towards its object, so it is set upright again
            // before its bounds are compared.
            picture.Angle = 0;
            Assert.DoesNotContain(
                controls,
                control => control.Bounds.Intersect(picture.Bounds).Size is { X: > 0, Y: > 0 }
            );
        }
    }
}
