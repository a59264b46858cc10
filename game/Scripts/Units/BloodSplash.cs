namespace Broodkeeper.Units;

/// <summary>Shows its node, a blood effect, for a moment at a random height and heading.</summary>
public sealed class BloodSplash : Behaviour
{
    private const float Seconds = 0.5f;
    private const float MaxHeight = 2;

    // A countdown and not a routine: a siege deals hundreds of hits a second.
    private float _timeLeft;

    public void Show()
    {
        Node.LocalPosition = Vector3.Up * Rng.Cosmetic.Range(0, MaxHeight);
        Node.LocalRotation = Quaternion.Euler(Node.LocalRotation.EulerAngles with { Y = Rng.Cosmetic.Range(0f, 360f) });
        _timeLeft = Seconds;
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void Update()
    {
        if ((_timeLeft -= Time.DeltaTime) <= 0)
            Hide();
    }
}
