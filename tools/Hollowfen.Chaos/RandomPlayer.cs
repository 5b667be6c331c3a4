namespace Hollowfen.Chaos;

/// <summary>
/// Plays the game at random, from one seed: taps on targets and anywhere, slides, holds, the back key, waits, restarts, farm
/// switches, an advertising network that fails, and a clock that is set forward and back. After every input it checks what must
/// never happen, and it throws a <see cref="ChaosFailure"/> that names the seed and the input which repeat it.
/// </summary>
internal sealed class RandomPlayer(ChaosGame game, string farm, int seed)
{
    /// <summary>How often every panel is closed with the back key, and how often the game is counted against a new launch.</summary>
    public const int PanelCheckEvery = 200;
    public const int CensusEvery = 1000;

    private const double HalfWidth = 1.35;
    private const double HalfHeight = 2.4;

    // The advertising controller logs a refused or failed advert as an error, by design; the random player makes adverts fail.
    private static readonly string[] AdvertFailures =
    [
        "ad failed to load an ad with error : ", "Banner view failed to load an ad with error : ",
        "failed to open full screen content with error : ", "ad is not ready yet.", "The network is out of reach.",
    ];

    private readonly Random random = new(seed);
    private readonly Watch watch = new();
    private World? world;
    private long framesBefore;
    private long input;

    /// <summary>Seconds of game time played so far.</summary>
    public double Played { get; private set; }

    /// <summary>How many of the errors that a failed advert logs were seen.</summary>
    public int AdvertErrors { get; private set; }

    /// <summary>What the game held at the last count, and what a new launch of the same save held.</summary>
    public (Count Running, Count Fresh)? LastCensus { get; private set; }

    private HeadlessHost Host => game.Host;

    public void Play(long inputs)
    {
        for (input = 1; input <= inputs; input++)
        {
            Act();
            Check();
            if (input % PanelCheckEvery == 0)
                CloseEverything();
            if (input % CensusEvery == 0)
                CountAgainstANewLaunch();
        }
    }

    private void Fail(string what) =>
        throw new ChaosFailure($"{what}. Seen at input {input} of the {farm} farm with seed {seed}; repeat it with " +
            $"`dotnet run --project tools/Hollowfen.Chaos -c Release -- play --farm {farm} --seed {seed} --inputs {input}`.");

    private void Act()
    {
        int roll = random.Next(1000);
        if (roll < 300)
            TapTarget();
        else if (roll < 430)
            Host.Tap(AnyPoint());
        else if (roll < 500)
            Host.Drag(AnyPoint(), AnyPoint(), random.Next(2, 30));
        else if (roll < 540)
            Hold();
        else if (roll < 600)
            Back();
        else if (roll < 960)
            Wait(random.Next(100) switch { < 70 => random.NextDouble() * 2, < 95 => 2 + (random.NextDouble() * 8), _ => 10 + (random.NextDouble() * 110) });
        else if (roll < 975)
            TroubleTheNetwork();
        else if (roll < 985)
            Host.Clock.Now += TimeSpan.FromMinutes(Math.Exp(random.NextDouble() * Math.Log(60 * 24 * 3)));
        else if (roll < 992)
            Host.Clock.Now -= TimeSpan.FromMinutes(Math.Exp(random.NextDouble() * Math.Log(60 * 12)));
        else if (roll < 996)
            SwitchFarm();
        else
            Restart();
    }

    private void Check()
    {
        Account();
        if (Host.System.QuitRequested)
            Restart();
        AdvertErrors += Host.Errors.RemoveAll(error => AdvertFailures.Any(error.Contains));
        if (Host.Errors.Count > 0)
            Fail($"the game logged an error: {Host.Errors[0]}");
        if (!ChaosGame.InField)
            return;

        Data data = Manager.GetData();
        if (data.coin < 0)
            Fail($"the farm has {data.coin} coins");
        if (input % 20 == 0 && watch.Look(Played) is { } stuck)
            Fail(stuck);
    }

    // Game time is counted in frames, which a clock set back or forward does not touch.
    private void Account()
    {
        if (Host.World != world)
        {
            (world, framesBefore) = (Host.World, 0);
            watch.Clear();
        }

        Played += (Time.Frame - framesBefore) / (double)World.StepsPerSecond;
        framesBefore = Time.Frame;
    }

    private Vector2 AnyPoint() => new((float)((random.NextDouble() * 2) - 1) * (float)HalfWidth, (float)((random.NextDouble() * 2) - 1) * (float)HalfHeight);

    private void Wait(double seconds) => Host.Wait(seconds);

    /// <summary>Taps somewhere inside a random target that is shown, whether or not something lies on top of it.</summary>
    private void TapTarget()
    {
        var targets = Scene.FindAll<TouchEvent>().Where(IsLive).ToList();
        if (targets.Count == 0)
        {
            Host.Tap(AnyPoint());
            return;
        }

        // Mostly what a player can see and reach, with each kind of target as likely as another however many copies it has; now and
        // then anything, also what lies under another target.
        var colliders = targets.Select(touch => touch.Node.Get<BoxCollider>()).ToList();
        if (random.Next(100) < 85)
        {
            var reachable = colliders.Where(collider => Scene.HitTest(collider.WorldBounds.Center) == collider).GroupBy(collider => collider.Node.Name).ToList();
            if (reachable.Count > 0)
                colliders = [.. reachable[random.Next(reachable.Count)]];
        }

        BoxCollider target = colliders[random.Next(colliders.Count)];
        Rect bounds = target.WorldBounds;
        Host.Tap(bounds.Center + (bounds.Size * new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f) * 0.8f));
    }

    /// <summary>The back key; with nothing open it quits, so it is seldom pressed then.</summary>
    private void Back()
    {
        if (!ChaosGame.InField || Manager.events.state != Event.eState.NONE || OpenPanel() != null || random.Next(20) == 0)
            Host.TapKey(Keys.Escape);
        else
            TapTarget();
    }

    private static bool IsLive(TouchEvent target) =>
        target.IsRunning && target.Node.TryGet<BoxCollider>() is { Enabled: true };

    private void Hold()
    {
        Host.Press(AnyPoint());
        Host.Step(random.Next(10, 200));
        Host.Release();
    }

    /// <summary>Makes adverts fail to arrive or to open, or the network vanish; or makes it whole again.</summary>
    private void TroubleTheNetwork()
    {
        var format = (AdFormat)random.Next(4);
        switch (random.Next(4))
        {
            case 0:
                game.Ads.Offline = !game.Ads.Offline;
                break;
            case 1:
                if (!game.Ads.FailToLoad.Add(format))
                    game.Ads.FailToLoad.Remove(format);
                break;
            case 2:
                if (!game.Ads.FailToShow.Add(format))
                    game.Ads.FailToShow.Remove(format);
                break;
            default:
                game.Ads.Offline = false;
                game.Ads.FailToLoad.Clear();
                game.Ads.FailToShow.Clear();
                break;
        }
    }

    /// <summary>Goes to the other farm through the menu, as a player would; nothing happens where that is not open yet.</summary>
    private void SwitchFarm()
    {
        if (!ChaosGame.InField || Manager.events.state != Event.eState.NONE)
            return;

        CloseEverything();
        TapCentre(Manager.office.home.Node);
        Wait(1);
        if (Manager.office.menu.Exists() && Manager.office.menu.Node.Find("b_farm") is { } button)
            TapCentre(button);
        Wait(3);
    }

    private void TapCentre(Node node) => Host.Tap(node.Get<BoxCollider>().WorldBounds.Center);

    private void Restart()
    {
        game.Restart();
        Account();
    }

    private static string? OpenPanel()
    {
        if (AdCard.Current is not null)
            return "advert card";
        if (SharePlugin.Sheet is not null)
            return "share sheet";
        if (Manager.office.menu.Exists())
            return "office menu";
        if (ReviewManager.review_popup.Exists())
            return "review request";
        if (Manager.instance.silo.open is not null)
            return "silo";
        if (Manager.instance.sugoroku.anim.Exists())
            return "dice board";
        if (Manager.instance.hotel.hotel_inner is not null)
            return "hotel";
        return Manager.instance.store.store_inner is not null ? "store" : null;
    }

    /// <summary>
    /// Presses the back key until no panel is open; an advert card goes by itself. A story scene is left alone: there the key
    /// quits, by design.
    /// </summary>
    private void CloseEverything()
    {
        string? open = null;
        for (int press = 0; press < 12; press++)
        {
            Check();
            if (!ChaosGame.InField)
            {
                Wait(1);
                continue;
            }

            if (Manager.events.state != Event.eState.NONE || (open = OpenPanel()) == null)
                return;

            // A card ends by itself; a key let go as it ends would reach the field, where it quits.
            if (AdCard.Current is not null)
            {
                Wait(1);
                continue;
            }

            Host.TapKey(Keys.Escape);
            if (Host.System.QuitRequested)
                Fail($"the back key quit the game with the {open} open");
            Wait(1);
        }

        Fail($"the {open} did not close with twelve presses of the back key");
    }

    /// <summary>
    /// Counts nodes, tweens, routines and timers after the panels are closed and the farm has settled, and again after a new launch
    /// of the same save. What the running game holds beyond the new launch has leaked.
    /// </summary>
    private void CountAgainstANewLaunch()
    {
        CloseEverything();
        Wait(20);
        if (!ChaosGame.InField || Manager.events.state != Event.eState.NONE)
            return;

        Count running = Count.Now();
        Restart();
        Wait(20);
        Check();
        Count fresh = Count.Now();
        LastCensus = (running, fresh);
        if (running.Nodes - fresh.Nodes > Math.Max(400, fresh.Nodes / 4) || running.Tweens - fresh.Tweens > 100 ||
            running.Routines - fresh.Routines > 100 || running.Timers - fresh.Timers > 40)
            Fail($"the game holds {running}, and a new launch of the same save {fresh}");
    }

    /// <summary>What a running game holds.</summary>
    public readonly record struct Count(int Nodes, int Tweens, int Routines, int Timers)
    {
        public static Count Now()
        {
            var (nodes, tweens, routines) = World.Current.Census;
            return new(nodes, tweens, routines, Timer.self.Count);
        }

        public override string ToString() => $"{Nodes} nodes, {Tweens} tweens, {Routines} routines and {Timers} timers";
    }
}
