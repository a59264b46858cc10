/*
 * Takes over the view for a while by raising the priority of the tutorial's camera and then
 * lowering it. EnableTutorialCamera aims the camera and, given a positive time, sets a timer that
 * calls DisableTutorialCamera; the other methods choose a target and a length. The flag
 * _isCameraInFly holds from the start of a flight to the end of the pause after it, and requests
 * in between are dropped unless they ignore restrictions.
 */
namespace Broodkeeper.QuestSystem;

public sealed partial class Tutorial
{
    // The game's own camera lies between these two priorities.
    private const int FlyingPriority = 12;
    private const int RestingPriority = 8;

    /// <summary>Real seconds after a flight before another may start.</summary>
    private const float FlightPause = 0.5f;

    // Real seconds that each flight lasts.
    private const float GlanceSeconds = 1;
    private const float CampGlanceSeconds = 1.5f;
    private const float EnemySeconds = 3;
    private const float RevealSeconds = 5;
    private const float HatchlingSeconds = 10;

    private bool _isCameraInFly;
    private Tween? _flightTimer;

    /// <summary>Flies to the target for so many real seconds; with 0, until further notice.</summary>
    public void EnableTutorialCamera(Node target, float time, float fieldOfView = 60, bool ignoreRestrictions = false)
    {
        if (_isCameraInFly && !ignoreRestrictions)
            return;
        // Comes after the guard, so a request that is dropped does not move the arrow either.
        if (_currentQuest?.Type == QuestType.CollectMutagenFromGenerator)
            ShowPointer(_gameManager.MutagenGenerator.Node);

        _isCameraInFly = true;
        (_stage.Camera.Target, _stage.Camera.FieldOfView, _stage.Camera.Priority) = (
            target,
            fieldOfView,
            FlyingPriority
        );
        // One timer serves both the flight and the pause. Left running, the old one would end this
        // flight early or clear the flag in the middle of it.
        _flightTimer?.Kill();
        if (time > 0)
            _flightTimer = Tween.After(time, DisableTutorialCamera).RealTime();
    }

    public void DisableTutorialCamera()
    {
        _stage.Camera.Priority = RestingPriority;
        _flightTimer?.Kill();
        // The flag outlasts the flight by the pause: a glance of 1 s holds off other requests for
        // 1.5 s.
        _flightTimer = Tween.After(FlightPause, () => _isCameraInFly = false).RealTime();
    }

    public void ShowOvipositorArea() => EnableTutorialCamera(NestMediator.Ovipositor.Area.Node, GlanceSeconds);

    public void ShowRandomCamp(CampVariant variant) => GlanceAt(_gameManager.ZonesManager.GetRandomCamp(variant));

    public void ShowRandomCampByType(CampType type) => GlanceAt(_gameManager.ZonesManager.GetRandomCampByType(type));

    private void GlanceAt(Camp? camp)
    {
        // When no camp matches, the view stays where it is.
        if (camp is not null)
            EnableTutorialCamera(camp.Node, CampGlanceSeconds);
    }
}
