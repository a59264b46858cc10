namespace Broodkeeper.Scenes;

/// <summary>A camp's rewards on one plate, which shrinks away rather than slide under the HUD.</summary>
public sealed class RewardsPlate : Row
{
    private const float Height = 96;
    private const float Rim = 5;

    public RewardsPlate()
        : base(null, spacing: 22)
    {
        (FitContent, Padding, Size) = (true, 26, new Vector2(0, Height));
        Add(new Yielding());
    }

    protected override void Paint(in Brush brush)
    {
        brush.RoundedRect(Rect, Height / 2, Ink.Outline.WithAlpha(0.6f));
        brush.RoundedRect(Rect.Inset(Rim), Height / 2, Ink.Outline.WithAlpha(0.45f));
    }

    private sealed class Yielding : Behaviour
    {
        protected override void LateUpdate() => Node.LocalScale = new Vector3(HudLayout.RoomAt(Node.Position.XY));
    }
}
