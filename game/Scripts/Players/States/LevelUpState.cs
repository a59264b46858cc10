namespace Broodkeeper.Players.States;

/// <summary>The moult: the camera closes in, the spider shudders, shrinks, and swells again in its new skin.</summary>
public sealed class LevelUpState(Player player) : PlayerState(player)
{
    private const float CloseFieldOfView = 30;
    private const float NormalFieldOfView = 60;
    private const float ShrinkSeconds = 0.3f;
    private const float ShrunkScale = 0.075f;

    private bool _showLevelUpText;
    private bool _isStaged;
    private bool _isReplayed;

    /// <summary>Asked for, and not yet played as far as the change of skin.</summary>
    public bool IsOwed { get; private set; }

    /// <param name="showLevelUpText">Whether a level was gained, as against a switch of branch.</param>
    public void Owe(bool showLevelUpText) => (IsOwed, _showLevelUpText) = (true, _showLevelUpText || showLevelUpText);

    /// <summary>Asked for again while it plays: the next run follows at once, behind the screen that is still away.</summary>
    public void Replay() => _isReplayed = true;

    public override IEnumerator<Wait> Execute()
    {
        // Experience can be granted in a pause, and hiding the screen then would leave nothing to end the pause with.
        while (Time.Scale == 0)
            yield return Wait.Frame;

        _isStaged = true;
        Services.Screens.CurrentScreen?.Hide();
        Zoom(CloseFieldOfView);
        yield return Wait.Seconds(1);

        // Not cosmetic: the body's rotation places the corpses that it wraps.
        Player.Body.PunchRotation(new Vector3(Rng.Game.Range(5f, 10f)), 1, 10, 1);
        yield return Wait.Seconds(1);

        Node.TweenScale(Node.LocalScale * ShrunkScale, ShrinkSeconds).Ease(Ease.InBack);
        Player.PlaySound(SoundFxType.PlayerLevelUp);
        yield return Wait.Seconds(ShrinkSeconds);

        // The death that is pending ends the sequence, which stays owed.
        if (Player.PlayerHealth.IsDead)
            yield break;
        Moult();
        Zoom(NormalFieldOfView);
        yield return Wait.Seconds(1);

        Request<IdleState>();
    }

    public override void EndExit()
    {
        var isReplayed = _isReplayed && !Player.PlayerHealth.IsDead;
        _isReplayed = false;
        if (!_isStaged)
            return;
        _isStaged = false;
        Node.ResetScale(Model.GrowScale);
        Player.Effects.LevelUp.SetActive(false);
        Zoom(NormalFieldOfView);
        // A screen shown now would still be fading in when the next run hides it, and would refuse.
        if (isReplayed)
            return;
        if (Services.Screens.CurrentScreen is not GameScreen screen)
            Services.Screens.ChangeScreen<GameScreen>();
        else if (!screen.IsShown)
            screen.Show();
    }

    private void Moult()
    {
        var isNewLevel = _showLevelUpText;
        IsOwed = _showLevelUpText = false;
        Model.UpgradeShapesValue();
        Node.ResetScale(Node.LocalScale);
        Node.TweenScale(Model.GrowScale, ShrinkSeconds).Ease(Ease.OutBack);

        var health = Player.PlayerHealth;
        var fraction = (float)health.Health / health.MaxHealth;
        health.SetMaxHealth(Model.GetParameterValue(PlayerUpgrade.Parameter.Health));
        health.SetHealth(Math.Max(1, (int)(fraction * health.MaxHealth)));
        Player.Effects.LevelUp.SetActive(true);
        Dress();
        if (isNewLevel)
        {
            Model.RaiseLevelUp();
            UIManager.Instance.ShowLevelUpText(Player.Body.Position);
            health.ResetHealth();
        }
        Services.Vibration.Vibrate();
    }

    private void Zoom(float fieldOfView)
    {
        var camera = Services.Camera;
        Tween.Kill(camera);
        Tween
            .Value(camera.FieldOfView, fieldOfView, 1, value => camera.FieldOfView = value)
            .Ease(Ease.InOutCubic)
            .Id(camera);
    }
}
