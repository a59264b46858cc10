/*
 * Enters the boneyard on spawn and leaves it when disabled. PickUp flies the skull to the
 * experience bar as a child of the camera and calls Collect only on landing, while Grant adds the
 * count to the player's experience.
 */
namespace Broodkeeper.PickupObjects;

/// <summary>Experience. It lies until the player touches it, then flies to the experience bar.</summary>
public sealed class Skull : ProviderItem
{
    private const float FlightSeconds = 0.5f;

    public override void OnSpawn()
    {
        base.OnSpawn();
        Boneyard.Instance.Add(this);
    }

    public override void PickUp()
    {
        base.PickUp();
        var target = ExperienceBar.Instance.GetProgressWorldPosition();
        var home = Node.Parent;
        Node.SetParent(Camera.Main.Node);
        IsInJump = true;
        Node.TweenLocalPosition(target, FlightSeconds)
            .OnComplete(() =>
            {
                // The old parent comes back before Collect, so the skull is not collected while
                // still hanging on the camera.
                IsInJump = false;
                if (home is not null)
                    Node.SetParent(home);
                Collect();
            });
    }

    protected override void OnDisabled() => Boneyard.Instance.Remove(this);

    protected override void Grant(int count)
    {
        AudioManager.Instance.PlayFxSound(SoundFxType.PickUp, Node.Position);
        GameManager.Instance.UnitsManager.Player.Experience.Add(count);
    }
}
