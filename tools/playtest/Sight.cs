namespace Broodkeeper.Playtest;

/// <summary>What the bot reads of the game. It changes nothing.</summary>
internal static class Sight
{
    public static GameManager Manager => GameManager.Instance;
    public static Player Queen => Manager.UnitsManager.Player;
    public static NestMediator Home => Manager.NestMediator;
    public static Vector3 Here => Queen.Node.Position;
    public static IEnumerable<IHealth> Enemies => Manager.UnitsManager.HumansController.Roster.Units;
    public static IEnumerable<IHealth> Corpses => Manager.UnitsManager.HumansController.DeadHumans.Units;
    public static GameScreen? PlayScreen => Manager.ScreenManager.CurrentScreen as GameScreen;

    public static (int Block, int Quest) Gauge => (Manager.QuestManager.IDPair[0], Manager.QuestManager.IDPair[1]);

    /// <summary>None once the line is finished.</summary>
    public static QuestSystem.QuestData? CurrentQuest =>
        Manager.QuestManager.QuestList.Blocks.ElementAtOrDefault(Gauge.Block)?[Gauge.Quest];

    public static float DistanceTo(Node node) => Vector3.Distance(node.Position.Flat, Here);

    public static Node? Nearest(IEnumerable<Node> nodes, float within = float.PositiveInfinity) =>
        nodes.Where(node => DistanceTo(node) <= within).MinBy(DistanceTo);

    /// <summary>The nodes under which the pooled objects of that kind live.</summary>
    public static List<Node> PoolsOf<T>()
        where T : PoolableObject => [.. All<T>().Select(item => item.Node.Parent).OfType<Node>().Distinct()];

    public static IEnumerable<T> Spawned<T>(List<Node> pools)
        where T : PoolableObject =>
        pools
            .SelectMany(pool => pool.Children)
            .Where(node => node.ActiveSelf)
            .Select(node => node.Get<T>())
            .OfType<T>();

    /// <summary>Every behaviour of that kind, active or not. It walks the whole scene, so keep the answer.</summary>
    public static List<T> All<T>() => [.. Host.Current.Scenes.Loaded.SelectMany(scene => scene.GetInChildren<T>())];
}
