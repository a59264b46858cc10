namespace Broodkeeper.Engine;

/// <summary>An agent's way to its goal. The search is put off until the way is needed, and skipped while the old one serves.</summary>
internal sealed class Route
{
    // A goal that has drifted less than this from the one searched for keeps its corners.
    private const float GoalDrift = 2;
    private const float CornerReach = 0.5f;

    private readonly List<Vector2> _corners = [];
    private Vector2 _searchedGoal;
    private bool _isSearched;
    private int _next;

    public NavPoint Goal { get; private set; }

    public void Aim(NavPoint goal)
    {
        Goal = goal;
        _isSearched &= Vector2.DistanceSquared(goal.Position, _searchedGoal) < GoalDrift * GoalDrift;
    }

    public void Forget() => _isSearched = false;

    /// <summary>The corner to walk to now, or the goal.</summary>
    public Vector2 Waypoint(Navigator navigator, NavPoint from)
    {
        SearchIfDue(navigator, from);
        while (_next < _corners.Count && Vector2.Distance(from.Position, _corners[_next]) < CornerReach)
            _next++;
        return _next < _corners.Count ? _corners[_next] : Goal.Position;
    }

    public float Length(Navigator navigator, NavPoint from)
    {
        SearchIfDue(navigator, from);
        var (length, last) = (0f, from.Position);
        for (var i = _next; i < _corners.Count; i++)
            (length, last) = (length + Vector2.Distance(last, _corners[i]), _corners[i]);
        return length + Vector2.Distance(last, Goal.Position);
    }

    private void SearchIfDue(Navigator navigator, NavPoint from)
    {
        if (_isSearched)
            return;
        navigator.Search.FindCorners(from, Goal, _corners);
        (_isSearched, _searchedGoal, _next) = (true, Goal.Position, 0);
    }
}
