/*
 * Runs the real game and its renderer in a window while a FrameMeter times it. Run makes the
 * scratch folder and the window; LoadContent writes the farm and starts the world; then Update
 * steps the world once and Draw renders it between the meter's two calls. The meter decides when
 * to stop: Update sees that it is done and exits, and EndRun reports the figures and takes
 * everything down. The scratch folder outlives the window, so the save and the log are closed
 * before it goes.
 */
using Hollowfen.Content;
using Hollowfen.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowfen.Benchmark;

/// <summary>
/// The busiest farm in a window, drawn by the game's own renderer, one step a frame as fast as the machine goes. The wall clock
/// keeps pace with the steps, as on the headless host, and the sound device is silent. The log goes to a file, as in the game.
/// </summary>
internal sealed class GameWindow : Xna.Game
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly FrameMeter meter;
    private readonly string folder;
    private readonly DrawList list = new();
    private readonly WindowLayout layout = new(Width, Height);
    private readonly ManualClock clock = new(DateTime.Now);
    private readonly PlayerLog log = new();
    private PicturePack pictures = null!;
    private PreferenceStore preferences = null!;
    private FrameRenderer renderer = null!;
    private World world = null!;
    private long frame;

    private GameWindow(FrameMeter meter, string folder)
    {
        this.meter = meter;
        this.folder = folder;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
        // Without vertical sync and a fixed time step, the loop runs one update for each draw and
        // waits for nothing.
        Window.Title = "Hollowfen";
        IsFixedTimeStep = false;
    }

    public static void Run(FrameMeter meter)
    {
        using var folder = new ScratchFolder();
        using var window = new GameWindow(meter, folder.Path);
        window.Run();
    }

    protected override void LoadContent()
    {
        log.Open(folder);
        var assets = AssetIndex.Load(AssetIndex.DefaultFolder);
        pictures = new PicturePack(assets);
        var system = new DesktopServices(folder, pictures);
        renderer = new FrameRenderer(GraphicsDevice, pictures, system.ExternalPictures);
        preferences = PreferenceStore.Open(folder);
        // The farm has to be in the store before the world starts on it.
        BusiestFarm.Write(preferences, clock.Now);
        var host = new Host(clock, new Random(1), new SilentAudio(), system, preferences) { Services = [new DesktopAds()] };
        world = new World(host, GameContent.Create(assets)) { ScreenSize = layout.Picture.Size };
        world.Start(GameContent.FirstScene);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (meter.IsDone)
        {
            Exit();
            return;
        }

        // Taking the difference of two rounded totals keeps the rounding from adding up. At 60
        // steps a second the steps are 166,666, 166,667 and 166,667 ticks, exactly 500,000 for
        // three.
        clock.Now += TimeSpan.FromTicks(TicksAt(frame + 1) - TicksAt(frame));
        frame++;
        world.Step(default);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        meter.BeginFrame();
        world.Draw(list);
        renderer.Draw(list, layout);
        // The count belongs to the draw just made, so it is read after the renderer has finished.
        meter.EndFrame(renderer.DrawCalls);
    }

    protected override void EndRun()
    {
        // Reported first, while the world and the pictures are still held; the renderer goes
        // before the pictures it was given.
        meter.Report(Environment.ProcessId);
        world.Quit();
        world.Dispose();
        renderer.Dispose();
        preferences.Dispose();
        pictures.Dispose();
        log.Dispose();
    }

    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / World.StepsPerSecond;
}
