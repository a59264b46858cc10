/*
 * Gives developers buttons that grant currency, experience, spiders and cocoons, switch the
 * language and drive dialogs, mostly by passing straight on to the game's own managers.
 * EnableCheatMenu swaps the panel with the button that opens it, and ChangePanel turns its pages.
 * Both end in ShowPanel, which remembers the page in _curIndex and rewrites the statistics labels.
 * OnStarted leaves the menu closed on the first page.
 */
namespace Broodkeeper.CheatMenu;

/// <summary>The developers' panel. It switches itself off unless the game was started for a developer.</summary>
public sealed class CheatMenuManager : Behaviour
{
    private const int Grant = 100;
    private const int ExperiencePercent = 15;

    /// <summary>
    /// The order is the numbering that BtnSpawnSpider takes, so moving an entry changes what a
    /// button spawns.
    /// </summary>
    private static readonly SpiderType[] Spawnable =
    [
        SpiderType.Warrior,
        SpiderType.Worker,
        SpiderType.Knight,
        SpiderType.Shooter,
    ];

    private int _curIndex;

    public required Node MainPanel { get; init; }
    public required IReadOnlyList<Node> MenuPanels { get; init; }
    public required Node ControlButtons { get; init; }
    public required Button ActivateBtn { get; init; }

    /// <summary>Five labels, for the statistics.</summary>
    public required IReadOnlyList<Label> Labels { get; init; }
    public required StatisticsDataObject Statistics { get; init; }
    public required DialogsManager Dialogs { get; init; }

    /// <summary>Builds the cloud-saves canvas in a scene. The tool lies outside the game, so the program supplies it.</summary>
    public required Action<Node>? CloudSavesTemplate { get; init; }

    private static GameManager Manager => GameManager.Instance;

    public void EnableCheatMenu(bool isOpen)
    {
        MainPanel.SetActive(isOpen);
        ActivateBtn.SetActive(!isOpen);
        ShowPanel(_curIndex);
    }

    /// <summary>
    /// Wraps round: with three panels, index 2 is followed by (2 + 1) % 3 = 0.
    /// </summary>
    public void ChangePanel() => ShowPanel((_curIndex + 1) % MenuPanels.Count);

    public void BtnMeat() => Manager.ChangeMeat(Grant);

    public void BtnMutagen() => Manager.ChangeMutagen(Grant);

    /// <param name="index">1 warrior, 2 worker, 3 knight, 4 shooter.</param>
    public void BtnSpawnSpider(int index)
    {
        // The index counts from 1, so 3 picks Spawnable[2], the knight; a number outside the list
        // does nothing.
        if (index >= 1 && index <= Spawnable.Length)
            Manager.UnitsManager.GetSpider(Spawnable[index - 1]);
    }

    public void BtnAddExp() => Manager.UnitsManager.Player.Experience.AddWithCheats(ExperiencePercent);

    /// <summary>
    /// Nothing is added when the barn has no point to give.
    /// </summary>
    public void BtnAddCocoonBarn() => Manager.NestMediator.Barn.GetPoint()?.AddCocoon(Barn.RandomRotation());

    public void BtnChangeLanguage()
    {
        var localization = Localization.Current;
        localization.SelectedIndex = (localization.SelectedIndex + 1) % localization.Locales.Count;
        // Stored and flushed at once, so the choice does not depend on a later save.
        Prefs.Current.SetInt(GlobalManager.LOCALE_INDEX, localization.SelectedIndex);
        Prefs.Current.Flush();
    }

    public void ShowDeathDialog() => Dialogs.OpenDialog<DeathDialog>();

    public void ShowQuestDialog() => Dialogs.OpenDialog<QuestDialog>();

    public void HideQuestDialog() => Dialogs.CloseDialog<QuestDialog>();

    public void NextStepInQuestDialog()
    {
        // At least one step, or the bar would be filled by 0 / 0.
        var max = Rng.Cosmetic.Range(1, 100);
        // Stays below max, so the step to from + 1 cannot pass the end of the bar.
        var from = Rng.Cosmetic.Range(0, max - 1);
        Dialogs.GetDialog<QuestDialog>()?.NextStep(from, from + 1, max);
    }

    public void CompleteInQuestDialog() => Dialogs.GetDialog<QuestDialog>()?.Complete(null);

    public void ShowCloudSavesDialog()
    {
        // Closes the panel before the canvas is built; without a CloudSavesTemplate, closing is
        // all that happens.
        EnableCheatMenu(false);
        CloudSavesTemplate?.Invoke(Host.Current.Scenes.Active);
    }

    protected override void OnStarted()
    {
        Node.SetActive(Host.Current.Options.IsDeveloper);
        ControlButtons.SetActive(true);
        EnableCheatMenu(false);
    }

    private void ShowPanel(int index)
    {
        _curIndex = index;
        foreach (var (i, panel) in MenuPanels.Index())
            panel.SetActive(i == index);

        // The figures are read once per call, so a grant shows only after the panel is reopened or
        // its page turned.
        Labels[0].Text = $"MeatCount :{Statistics.MeatCount}";
        Labels[1].Text = $"MutagenCount :{Statistics.MutagenCount}";
        Labels[2].Text = $"CampCount :{Statistics.CampCount}";
        Labels[3].Text = $"PlayerExpCount :{Statistics.PlayerExpCount}";
        Labels[4].Text = $"EggsCount :{Statistics.EggsCount}";
    }
}
