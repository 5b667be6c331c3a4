using System.Globalization;

namespace Hollowfen.Game;

/// <summary>
/// The daily reward for time played: seven steps of coins, each reached after more minutes of play since the day's first
/// launch. A reached step waits, with the count paused, until the player claims it. The ladder keeps keys of its own and lives
/// across farm switches.
/// </summary>
public sealed partial class CountDownRewardTime : RunSingleton<CountDownRewardTime>
{
    public const int STEP_MAX = 7;
    public const string CLAIM = "Claim!";
    public const string CLAIMED = "Claimed!";

    private const string KeyLastLogin = "LastLoginDate";
    private const string KeyOnlineTime = "OnlineTime";
    private const string KeyCurrent = "CurrentRewardIndex";
    private const string KeyClaimed = "RewardClaimed";
    private const int SaveEvery = 10;

    private Routine? tracking;


    /// <summary>Seconds of play at which each step is reached.</summary>
    public int[] rewardTimes { get; } = [10, 370, 970, 1870, 2770, 3670, 4570];

    /// <summary>The coins of each step.</summary>
    public int[] reward { get; } = [50, 100, 200, 400, 750, 1200, 2000];

    /// <summary>The step that is counted towards; <see cref="STEP_MAX"/> once all are paid.</summary>
    public int currentRewardIndex { get; private set; }

    public bool[] rewardsClaimed { get; } = new bool[STEP_MAX];

    /// <summary>Seconds of play counted today.</summary>
    public float onlineTime { get; private set; }

    public DateTime lastLoginDate { get; private set; }

    public bool isTrackingTime { get; set; } = true;

    /// <summary>A claimed step whose coins wait for its interstitial to close.</summary>
    public bool isReward { get; private set; }

    public Node go_panel { get; set; } = null!;

    public List<SpriteRenderer> coinReward { get; } = [];

    public List<Label> coinRewardText { get; } = [];

    public List<Label> timeRewardText { get; } = [];

    private bool HasCurrent => currentRewardIndex < STEP_MAX;

    /// <summary>Minutes and seconds, "06:00"; the minutes grow past 99 without a cut.</summary>
    public static string FormatTime(float seconds)
    {
        var whole = (int)MathF.Floor(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole / 60, whole % 60);
    }

    public void Open() => go_panel.Active = true;

    public void Close() => go_panel.Active = false;

    public void StartTracking()
    {
        if (tracking?.IsRunning != true)
            tracking = StartRoutine(TrackOnlineTime());
    }

    public void StopTracking()
    {
        tracking?.Stop();
        tracking = null;
    }

    /// <summary>Counts down on the current step. A claimed one keeps its own words while its coins are on their way.</summary>
    public void UpdateClaimButtonText()
    {
        if (!HasCurrent || rewardsClaimed[currentRewardIndex])
            return;

        var left = rewardTimes[currentRewardIndex] - onlineTime;
        timeRewardText[currentRewardIndex].Text = left > 0 ? FormatTime(left) : CLAIM;
    }

    /// <summary>The release of a step whose tap is armed. Only a reached, unclaimed current step pays.</summary>
    public void ClaimReward()
    {
        if (!HasCurrent)
            return;

        Log.Info("ClaimReward()");
        var step = currentRewardIndex;
        if (onlineTime >= rewardTimes[step] && !rewardsClaimed[step])
        {
            rewardsClaimed[step] = true;
            coinReward[step].Enabled = false;
            var touch = TapOf(step);
            touch.ClickUp.Add(ClaimReward);
            if (step > 0)
                TapOf(step - 1).ClickUp.Clear();

            isReward = true;
            if (AdController.current is { } ads && ads.CheckCanShowInterstitialAd("null"))
                ads.ShowInterstitialAd("null", 100);
            else
                RewardCoin();

            SaveData();
            StartTracking();
        }

        UpdateClaimButtonText();
    }

    /// <summary>
    /// Pays the current step, which must be claimed. The step moves on when its coins are credited, and is written with them, so
    /// that neither a quit nor a crash pays it twice or not at all.
    /// </summary>
    public void RewardCoin()
    {
        if (!isReward || !HasCurrent)
            return;

        var step = currentRewardIndex;
        isReward = false;
        timeRewardText[step].Text = CLAIMED;
        Reward.ManyCoins(reward[step], 10, timeRewardText[step].Node.Position, () =>
        {
            currentRewardIndex = Math.Max(currentRewardIndex, step + 1);
            WriteData();
            UpdateClaimButtonText();
        });
        Manager.instance.LoadVideo();
    }

    public void LoadData()
    {
        for (var i = 0; i < STEP_MAX; i++)
            coinRewardText[i].Text = "+" + reward[i].ToString(CultureInfo.InvariantCulture);

        if (SavedToday())
        {
            onlineTime = Prefs.GetFloat(KeyOnlineTime);
            currentRewardIndex = Math.Clamp(Prefs.GetInt(KeyCurrent), 0, STEP_MAX);
            for (var i = 0; i < STEP_MAX; i++)
                rewardsClaimed[i] = Prefs.GetInt(KeyClaimed + i.ToString(CultureInfo.InvariantCulture)) == 1;
            for (var i = 0; i < currentRewardIndex; i++)
                ShowClaimed(i);
            return;
        }

        onlineTime = 0;
        currentRewardIndex = 0;
        Array.Fill(rewardsClaimed, false);
    }

    public void SaveData()
    {
        WriteData();
        Prefs.FlushSoon();
    }

    protected override void Start()
    {
        if (!IsTheOne)
            return;

        LoadData();
        StartTracking();
        UpdateClaimButtonText();
        PayWhatWasLeftOwing();
    }


    /// <summary>A step claimed in a game that ended before its interstitial closed is paid now, once.</summary>
    private void PayWhatWasLeftOwing()
    {
        if (!HasCurrent || !rewardsClaimed[currentRewardIndex])
            return;

        coinReward[currentRewardIndex].Enabled = false;
        isReward = true;
        RewardCoin();
    }

    private IEnumerable<Wait> TrackOnlineTime()
    {
        yield return Wait.Seconds(1);
        while (isTrackingTime)
        {
            onlineTime += 1;
            UpdateClaimButtonText();
            if ((int)onlineTime % SaveEvery == 0)
                SaveData();

            if (HasCurrent && onlineTime >= rewardTimes[currentRewardIndex] && !rewardsClaimed[currentRewardIndex])
            {
                coinReward[currentRewardIndex].Enabled = false;
                TapOf(currentRewardIndex).ClickUp.Add(ClaimReward);
                StopTracking();
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }

    private void WriteData()
    {
        Prefs.SetFloat(KeyOnlineTime, onlineTime);
        Prefs.SetInt(KeyCurrent, currentRewardIndex);
        Prefs.SetString(KeyLastLogin, Clock.Now.ToString(CultureInfo.InvariantCulture));
        for (var i = 0; i < STEP_MAX; i++)
            Prefs.SetInt(KeyClaimed + i.ToString(CultureInfo.InvariantCulture), rewardsClaimed[i] ? 1 : 0);
    }

    /// <summary>Whether the saved ladder is today's. A date that cannot be read counts as another day.</summary>
    private bool SavedToday()
    {
        if (!Prefs.HasKey(KeyLastLogin))
            return false;

        var text = Prefs.GetString(KeyLastLogin);
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last))
        {
            Log.Warning($"The last login \"{text}\" cannot be read; the ladder starts over.");
            return false;
        }

        lastLoginDate = last;
        return last.Date == Clock.Now.Date;
    }

    private void ShowClaimed(int step)
    {
        coinReward[step].Enabled = false;
        timeRewardText[step].Text = CLAIMED;
    }

    private TouchEvent TapOf(int step) => coinReward[step].Node.Parent!.Get<TouchEvent>();
}
