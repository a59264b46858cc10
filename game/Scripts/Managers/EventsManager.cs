namespace Broodkeeper.Managers;

/// <summary>The hub that ties play to the quest line, the tutorial hand and the pause. It outlives scenes, so listeners must leave.</summary>
public sealed class EventsManager
{
    public delegate void ActionWithParam(object param);

    /// <summary>Carries what was bought, picked up, killed, grown or destroyed; listeners tell them apart by type.</summary>
    public event ActionWithParam? OnActionWithParam;
    public event Action? OnCocoonWrapped;
    public event Action? OnBarnFilled;
    public event Action? OnHoleFilled;
    public event Action? OnEggPlanted;
    public event Action? OnUpgradeWindowOpened;
    public event Action? OnSpidersWindowClosed;
    public event Action<Vector3>? OnShowTutorialHand;
    public event Action? OnHideTutorialHand;
    public event Action<bool>? OnPauseGame;

    public void RaiseActionWithParam(object param) => OnActionWithParam?.Invoke(param);

    public void WrapCocoon() => OnCocoonWrapped?.Invoke();

    public void FillBarn() => OnBarnFilled?.Invoke();

    public void FillHole() => OnHoleFilled?.Invoke();

    public void PlantEgg() => OnEggPlanted?.Invoke();

    public void OpenUpgradeWindow() => OnUpgradeWindowOpened?.Invoke();

    public void CloseSpidersWindow() => OnSpidersWindowClosed?.Invoke();

    public void ShowTutorialHand(Vector3 position) => OnShowTutorialHand?.Invoke(position);

    public void HideTutorialHand() => OnHideTutorialHand?.Invoke();

    public void PauseGame(bool pause) => OnPauseGame?.Invoke(pause);
}
