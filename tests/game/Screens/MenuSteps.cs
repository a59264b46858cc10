/*
 * Shared steps for the screen tests: Midgame builds a GameRun from an edited save and waits for
 * control, and the extension members then drive it as a player would. Open, GoTo and Press end by
 * settling, so the next step meets a finished transition; a test that needs to act in the middle
 * of one uses the plain Tap instead. The Node members search the tree afresh and give only what is
 * active in the hierarchy, so a hidden button counts as missing.
 */
namespace Broodkeeper.Tests;

/// <summary>A player's steps through the screens, the dialogs and the test videos.</summary>
internal static class MenuSteps
{
    /// <summary>Long enough for any transition.</summary>
    private const float Transition = 0.8f;

    /// <summary>A game on a quest that stages nothing, with the ovipositor built and two havens free.</summary>
    public static GameRun Midgame(
        int meat = 0,
        int mutagen = 0,
        bool videos = true,
        Action<SaveData>? save = null,
        Action<TestHost>? prepare = null
    )
    {
        var game = new GameRun(
            data =>
            {
                (data.quest.blockID, data.quest.questID) = (5, 2);
                // The experience at which level 3 ends is the very start of level 4.
                data.player.mutationBranches[0] = new() { level = 4, experience = Threshold(0, 3) };
                (data.currency.meat, data.currency.mutagen) = (meat, mutagen);
                data.nest.ovipositor.isLocked = false;
                // Eggs 0 and 1 are free, 2 to 5 locked.
                data.nest.eggs =
                [
                    .. Enumerable.Range(0, 6).Select(id => new NestData.EggData { id = id, locked = id > 1 }),
                ];
                // Runs after the defaults above, so that a test's own edits win.
                save?.Invoke(data);
            },
            prepare: prepare,
            sdk: new() { IsInternetReachable = () => videos }
        );
        // With videos on, the run also waits until one is available, so a test can press a video
        // button straight away. With them off, the host reports no internet and that wait would
        // not end.
        game.WaitForControl();
        if (videos)
            game.WaitForVideo();
        return game;
    }

    /// <summary>The experience at which a branch's level ends.</summary>
    public static int Threshold(int branch, int level) =>
        PlayerTables.Branches()[branch].Branch.GetLevelExperience(level);

    /// <summary>The root branch finished, with the venom branch at that level and the spikes barely begun.</summary>
    public static void Mutated(SaveData data, int level)
    {
        data.player.currentBranchId = 1;
        // The root's five levels, 0 to 4, count first: a player level of 9 is level 4 on branch 1,
        // and anything below 5 would give a negative level. Branch 1 stands one point short of its
        // level's end, while branch 2 starts from the experience at which the root ended.
        data.player.mutationBranches =
        [
            new()
            {
                id = 0,
                level = 4,
                experience = Threshold(0, 4),
            },
            new()
            {
                id = 1,
                level = level - 5,
                experience = Threshold(1, level - 5) - 1,
            },
            new()
            {
                id = 2,
                level = 0,
                experience = Threshold(0, 4),
            },
        ];
    }

    extension(GameRun game)
    {
        public void Settle() => game.Run(Transition);

        public T Open<T>()
            where T : BaseDialog
        {
            // Makes no pause of its own, unlike GoTo, so a test sees whether the dialog itself
            // stops play.
            game.Manager.DialogsManager.OpenDialog<T>();
            game.Settle();
            return game.The<T>();
        }

        public T GoTo<T>()
            where T : BaseScreen
        {
            // A null result stops the test here, before later steps look for a screen that never
            // came. The change is asked of the manager directly, so the pause is made by hand.
            Assert.NotNull(game.Manager.ScreenManager.ChangeScreen<T>());
            game.Manager.PauseGame(true);
            game.Settle();
            return game.The<T>();
        }

        public void Press(Element control)
        {
            game.Tap(control);
            game.Settle();
        }

        public void WaitForVideo() => game.RunUntil(() => game.Manager.RewardAdsWrapper.IsRewardedVideoAdAvailable);

        public void FinishVideo(bool rewarded)
        {
            var name = rewarded ? OfferSteps.Grant : OfferSteps.Close;
            var page = game.Host.Scenes.Loaded[0];
            // The page's buttons need not be there as soon as the video starts, so they are waited
            // for.
            game.RunUntil(() => page.Buttons(name).Any());
            game.Press(page.Buttons(name).First());
        }

        /// <summary>The egg-laying screen keeps the game paused for as long as it is up, and resumes it as it closes.</summary>
        public void AssertPausedUntilTheEggLayingScreenCloses()
        {
            game.Settle();
            Assert.True(game.Manager.GamePaused);
            game.Press(game.The<OvipositorScreen>().CloseButton);
            game.Settle();
            Assert.False(game.Manager.GamePaused);
        }

        public SpiderModel Kind(SpiderType type) => game.Manager.SpiderModels.Single(model => model.Type == type);
    }

    extension(Node root)
    {
        public IEnumerable<Button> Buttons(string name) =>
            root.Tree().OfType<Button>().Where(button => button.Name == name && button.ActiveInHierarchy);

        public IEnumerable<Label> Labels => root.Tree().OfType<Label>().Where(label => label.ActiveInHierarchy);

        public List<string> Texts => [.. root.Labels.Select(label => label.Text)];
    }
}
