using Hollowfen.Content;

namespace Hollowfen.Playthrough;

/// <summary>
/// A player at the headless game: it looks at what is on the screen, taps through the real hit test, presses the back key and
/// lets time pass. It never writes the save or calls the game to do its work for it.
/// </summary>
internal sealed class Player : IDisposable
{
    private static readonly StaticSnapshot Statics = new(typeof(Manager).Assembly);

    private readonly TextWriter output;
    private double reported;

    public Player(int seed, TextWriter output)
    {
        this.output = output;
        var library = GameContent.Create(AssetIndex.Load(AssetIndex.DefaultFolder));
        Host = new HeadlessHost(library, seed) { Statics = Statics };
        Host.Services.Add(new HeadlessAds());
        Launch();
    }

    public HeadlessHost Host { get; }

    /// <summary>Game time played, counted in frames, over every launch.</summary>
    public double Played { get; private set; }

    public int Restarts { get; private set; }

    public static Data Saved => Manager.GetData();

    public static Event Story => Manager.events;

    /// <summary>
    /// Taps the middle of a node's collider. While something else lies on top there, such as a visitor walking past, it waits a
    /// little and looks again; it fails when the node stays covered.
    /// </summary>
    public void Tap(Node node, double after = 0.3)
    {
        for (int looks = 0; !TryTap(node, after); looks++)
        {
            if (looks == 20)
            {
                Node? top = node.TryGet<BoxCollider>() is { } box ? Scene.HitTest(box.WorldBounds.Center)?.Node : null;
                throw new Stall($"a tap on {Describe(node)} lands on {(top is null ? "nothing" : Describe(top))}");
            }

            Wait(0.5);
        }
    }

    /// <summary>Taps a node when nothing else covers it; says whether it could.</summary>
    public bool TryTap(Node? node, double after = 0.3)
    {
        if (node is null || !node.Exists() || !node.ActiveInHierarchy || node.TryGet<BoxCollider>() is not { } box)
            return false;
        if (Scene.HitTest(box.WorldBounds.Center)?.Node != node)
            return false;
        Host.Tap(box.WorldBounds.Center);
        Wait(after);
        return true;
    }

    public void TapAt(Vector2 point, double after = 0.2)
    {
        Host.Tap(point);
        Wait(after);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Host.Drag(from, to, frames);
        Played += frames + 2;
    }

    public void Back(double after = 0.5)
    {
        Host.TapKey(Keys.Escape);
        Played += 2;
        Wait(after);
    }

    public void Wait(double seconds)
    {
        int frames = (int)Math.Round(seconds * World.StepsPerSecond);
        Host.Step(frames);
        Played += frames;
        if (Host.System.QuitRequested)
            throw new Stall("the game quit by itself");
        if (Host.Errors.Count > 0)
            throw new Stall("the game logged an error: " + Host.Errors[0]);
    }

    /// <summary>Waits until the condition holds, looking every tenth of a second.</summary>
    public bool WaitFor(Func<bool> done, double seconds)
    {
        for (double waited = 0; waited < seconds && !done(); waited += 0.1)
            Wait(0.1);
        return done();
    }

    /// <summary>Lets the wall clock run on while the game is closed, as between two sessions.</summary>
    public void Away(TimeSpan time)
    {
        Host.World.Quit();
        Host.Clock.Now += time;
        Restarts++;
        Launch();
    }

    /// <summary>Quits and starts again on the same save, as a new process would.</summary>
    public void Restart() => Away(TimeSpan.FromSeconds(5));

    /// <summary>One line of where the game stands, once every ten minutes of game time unless forced.</summary>
    public void Report(string doing, bool force = false)
    {
        if (!force && Played - reported < 60 * World.StepsPerSecond * 10)
            return;
        reported = Played;
        var data = Saved;
        var time = TimeSpan.FromSeconds(Played / World.StepsPerSecond);
        string clock = $"{(int)time.TotalHours,3}:{time:mm\\:ss}";
        output.WriteLine($"{clock}  {Data.farm_type,-6} level {data.level,2}  exp {data.exp,5}  coins {data.coin,7}  {doing}");
    }

    public void Dispose() => Host.Dispose();

    private static string Describe(Node node)
    {
        var names = new List<string>();
        for (Node? at = node; at is not null && names.Count < 4; at = at.Parent)
            names.Add(at.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private void Launch()
    {
        Host.Launch(GameContent.FirstScene);
        Host.Step();
        Played++;
    }
}
