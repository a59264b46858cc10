/*
 * Turns game happenings into SDK analytics calls and attribution events, filtering them so that
 * repeats stay quiet. Callers pass running totals, steps or levels, which are compared with the
 * loaded milestone lists or with marks kept in Prefs. SetFlag guards things that are reported
 * once, and RaiseMark guards values that must exceed the highest one stored. CheckpointOnce and
 * CheckpointAt join such a test to the log line and the checkpoint, while attribution events go
 * through TrackAttributionEvent to the bridge.
 */
using System.Globalization;
using TarvoGames.Zentile;
using SdkAnalytics = TarvoGames.Zentile.Analytics;

namespace Broodkeeper.Analytics;

/// <summary>The one way in which the game reports. Stored marks make a milestone fire once for each installation.</summary>
public sealed class AnalyticsWrapper
{
    /// <summary>
    /// These keys name stored marks. Changing one makes its mark look unset, so an installation
    /// that has already reported would report again.
    /// </summary>
    private const string FirstLevelKey = "analytics-firstLevel";
    private const string TutorialKey = "analytics-tutorialStep";
    private const string FirstWarriorKey = "analytics-firstWarrior";
    private const string DestroyCampKey = "analytics-destroyCamp";
    private const string DestroyLabKey = "analytics-destroyLab";
    private const string FirstZoneKey = "analytics-firstZoneUnlock";
    private const string FirstDeathKey = "analytics-firstDeath";
    private const string RetentionKey = "analytics-retention";
    private const string SessionDurationKey = "analytics-sessionDuration";
    private const int BigHarvestStep = 27;

    private readonly AnalyticsMilestones _milestones = Content.Load<AnalyticsMilestones>(
        "Data/AnalyticsMilestones.json"
    );

    /// <summary>Writes a line for each analytics call.</summary>
    public bool Debug { get; init; } = Host.Current.Options.IsDeveloper;

    /// <summary>Writes a line for each attribution event.</summary>
    public bool DebugAttribution { get; init; }

    /// <param name="seconds">Real seconds since the application started.</param>
    public void TrackSessionDuration(float seconds)
    {
        // The cast drops the fraction: 125 seconds give 2 minutes.
        var minutes = (int)(seconds / 60);
        // The mark outlives the session. Once minute 10 has been sent, a later session that
        // reaches a listed minute 5 sends nothing. Starting from 0, minute 0 cannot send.
        if (_milestones.SessionDurationData.Contains(minutes) && RaiseMark(SessionDurationKey, minutes, initial: 0))
            TrackAttributionEvent($"Session_time_{minutes}");
    }

    public void UpdateRetention(string? installDate)
    {
        // A null or unreadable date leaves the earliest DateTime, which gives a count of more than
        // 700,000 days instead of an exception.
        DateTime.TryParse(installDate, CultureInfo.InvariantCulture, out var installed);
        var days = (Host.Current.Clock.GetUtcNow().UtcDateTime - installed).Days;
        // Days are whole ones, so 47 hours count as 1. The mark starts at 1, so only later days
        // can send.
        if (_milestones.RetentionData.Contains(days) && RaiseMark(RetentionKey, days, initial: 1))
            TrackAttributionEvent($"Retention_D{days}");
    }

    public void RewardAdWatch(int count)
    {
        // Needs no mark of its own: RewardAdsWrapper stores the raised count before it calls, so
        // each number comes by once.
        if (_milestones.RewardAdData.Contains(count))
            TrackAttributionEvent($"RV_watched_{count}");
    }

    public void UnlockZone() => CheckpointOnce(FirstZoneKey, "First zone unlock", "First_zone_unlock");

    public void DestroyCamp(bool isLab)
    {
        if (isLab)
            CheckpointOnce(DestroyLabKey, "First lab destroyed", "First_lab_destroyed");
        else
            CheckpointOnce(DestroyCampKey, "First camp destroyed", "First_camp_destroyed");
    }

    public void FirstWarrior() => CheckpointOnce(FirstWarriorKey, "First warrior born", "First_warrior_born");

    /// <param name="name">The class name of what was bought.</param>
    public void PurchaseArea(string name) => CheckpointOnce(name, $"Purchase {name} first time", $"Purchase_{name}");

    public void CollectMeat(int total) =>
        CheckpointAt(_milestones.MeatForSending, total, "{0}_meat_total", nameof(CollectMeat));

    public void CollectMutagen(int total)
    {
        CheckpointAt(_milestones.MutagenForSending, total, "{0}_mutagen_total", nameof(CollectMutagen));
        // This test is separate from the milestone list and stores nothing, so another call with a
        // total of 10 sends again.
        if (total == 10)
            TrackAttributionEvent("Collect_10_mutagen");
    }

    public void CollectDidudazRVTickets(int total) =>
        CheckpointAt(
            _milestones.DidudazRVTicketsForSending,
            total,
            "{0}_didudaz_total",
            nameof(CollectDidudazRVTickets)
        );

    public void KillHuman(int total)
    {
        // The two lists are independent: a total may send a checkpoint, an attribution event, both
        // or neither.
        CheckpointAt(_milestones.ValuesForSending, total, "Kill_{0}_humans", nameof(KillHuman));
        if (_milestones.HumansKill.Contains(total))
            TrackAttributionEvent($"Kill_Humans_{total}");
    }

    public void SpiderBirth(int total) =>
        CheckpointAt(_milestones.ValuesForSending, total, "{0}_spiders_births", nameof(SpiderBirth));

    public void SpiderDeath(int total)
    {
        CheckpointAt(_milestones.ValuesForSending, total, "{0}_spiders_deaths", nameof(SpiderDeath));
        if (_milestones.SpiderDeaths.Contains(total))
            TrackAttributionEvent($"Spider_deaths_{total}");
    }

    public void CustomEvent(string name, string key, string value)
    {
        LogBaseAnalytic($"CustomEvent {name} with ({key}, {value})");
        SdkAnalytics.CustomEvent(name, new Dictionary<string, object?> { [key] = value });
    }

    public void ItemUpgraded(string itemId, int level)
    {
        LogBaseAnalytic($"ItemUpgraded {itemId} with {level} level");
        SdkAnalytics.ItemUpgraded(ItemUpgradeType.Upgrade, itemId, level, ItemFlowReason.Other);
    }

    public void MenuOpened(string name)
    {
        LogBaseAnalytic($"MenuOpened {name}");
        SdkAnalytics.MenuOpened(name);
    }

    public void MenuClosed(string name)
    {
        LogBaseAnalytic($"MenuClosed {name}");
        SdkAnalytics.MenuClosed(name);
    }

    /// <param name="amount">The signed change; 0 counts as spending.</param>
    public void ResourceFlow(string resource, float amount, float finalAmount)
    {
        // Direction and size are passed apart: a change of -5 becomes a Sink of 5.
        var (flow, size) = (amount > 0 ? ResourceFlowType.Source : ResourceFlowType.Sink, MathF.Abs(amount));
        LogBaseAnalytic(
            $"ResourceFlow for {resource}, ResourceFlowType: {flow}, amount: {size}, finalAmount: {finalAmount}"
        );
        SdkAnalytics.ResourceFlowEvent(flow, resource, size, finalAmount, resource, resource, ResourceFlowReason.Other);
    }

    public void CheckPoint(string text)
    {
        var id = text.Replace(' ', '_');
        LogBaseAnalytic($"CheckPoint value: {id}");
        SdkAnalytics.Checkpoint(id);
    }

    public void TutorialStepStarted(int step)
    {
        // Starting from the lowest int lets step 0 through the first time. A repeated or earlier
        // step is dropped.
        if (!RaiseMark(TutorialKey, step, initial: int.MinValue))
            return;
        LogBaseAnalytic($"TutorialStepStarted {step}");
        SdkAnalytics.TutorialStepStarted(step);
    }

    public void TutorialStepCompleted(int step)
    {
        // The mark holds the highest step started, so completing an older step is not reported.
        // HasKey keeps a default value from passing for a started step.
        if (Prefs.Current.HasKey(TutorialKey) && Prefs.Current.GetInt(TutorialKey) == step)
        {
            LogBaseAnalytic($"TutorialStepCompleted {step}");
            SdkAnalytics.TutorialStepCompleted();
        }
        // Stands outside the test above, so step 27 sends its event even when the mark differs.
        if (step == BigHarvestStep)
            TrackAttributionEvent("Harvest_a_lot_of_meat_checkpoint");
    }

    /// <summary>Level 1 is handed in at every start, and reported once.</summary>
    public void LevelUp(int level, string branchName)
    {
        // Must come before SetFlag, which creates the key that this line reads.
        LogBaseAnalytic($"LevelUp {level}, first session: {!Prefs.Current.HasKey(FirstLevelKey)} {branchName}");
        if (level == 1 && SetFlag(FirstLevelKey))
        {
            LevelStarted(1, "");
        }
        else if (level > 1)
        {
            // The level just left is closed before the new one starts.
            SdkAnalytics.LevelCompleted();
            LevelStarted(level, branchName);
        }
    }

    public void LevelStarted(int level, string branchName)
    {
        SdkAnalytics.LevelStarted(level);
        // Level 4 gives Level_4 without a branch, and Level_4_X with a branch named X.
        SdkAnalytics.Checkpoint(branchName == "" ? $"Level_{level}" : $"Level_{level}_{branchName}");
        TrackLevelUp(level);
    }

    public void LevelFailed()
    {
        LogBaseAnalytic("LevelFailed");
        SdkAnalytics.LevelFailed("Death");
        // Each failure is reported above, but this checkpoint only once.
        if (SetFlag(FirstDeathKey))
            CheckPoint("First_death");
    }

    public void TrackLevelUp(int level) => TrackAttributionEvent($"Level_achieved_{level}");

    public void TrackAttributionEvent(string name)
    {
        LogAttribution(name);
        Zentile.Bridge.TrackAttributionEvent(name);
    }

    /// <summary>
    /// PurchaseArea passes the class name itself as the key, so renaming such a class would make
    /// its first purchase count again.
    /// </summary>
    private void CheckpointOnce(string key, string debugLine, string id)
    {
        if (!SetFlag(key))
            return;
        LogBaseAnalytic(debugLine);
        SdkAnalytics.Checkpoint(id);
    }

    private void CheckpointAt(int[] milestones, int total, string idFormat, string operation)
    {
        // A total that jumps from 99 to 101 misses a milestone of 100. A listed 50 turns
        // Kill_{0}_humans into Kill_50_humans.
        if (!milestones.Contains(total))
            return;
        LogBaseAnalytic($"{operation}: {total}");
        SdkAnalytics.Checkpoint(string.Format(CultureInfo.InvariantCulture, idFormat, total));
    }

    /// <summary>True the first time ever.</summary>
    private static bool SetFlag(string key)
    {
        // The key's presence decides, not its value.
        if (Prefs.Current.HasKey(key))
            return false;
        Prefs.Current.SetInt(key, 1);
        return true;
    }

    /// <summary>True when the value is above every one seen before.</summary>
    private static bool RaiseMark(string key, int value, int initial)
    {
        // With 5 stored, 3 and 5 are refused, while 6 is stored and returns true.
        if (Prefs.Current.GetInt(key, initial) >= value)
            return false;
        Prefs.Current.SetInt(key, value);
        return true;
    }

    private void LogBaseAnalytic(string message)
    {
        if (Debug)
            Log.Info(this.LogFormat(message));
    }

    private void LogAttribution(string message)
    {
        if (DebugAttribution)
            Log.Info(this.LogFormat(message));
    }
}
