/*
 * Ties the framework's callbacks to the game world. LoadContent builds what needs a graphics
 * device and starts the world, Update runs the steps that are due, Draw shows the result and takes
 * captures, and EndRun shuts things down. The window layout is refreshed before the steps, and
 * both input and drawing use it. While the window is minimized, Update naps and skips steps and
 * drawing.
 */
using Hollowfen.Content;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowfen.Desktop;

/// <summary>The game's window and its loop: input in, fixed steps, picture and sound out.</summary>
internal sealed class FarmWindow : Xna.Game
{
    private const int DefaultHeight = 960;
    private const int SmallestHeight = 320;
    private const int TitleBarAllowance = 48;

    private static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(100);

    private readonly AssetIndex assets;
    private readonly PicturePack pictures;
    private readonly DesktopServices system;
    private readonly Speakers speakers;
    private readonly Func<World> createWorld;
    private readonly InputQueue input = new();
    private readonly StepPacer pacer = new();
    private readonly DrawList drawList = new();
    private readonly RunSummary summary = new();
    /// <summary>
    /// This and the next two are set in LoadContent, and nothing may use them earlier.
    /// </summary>
    private World world = null!;
    private FrameRenderer renderer = null!;
    private InputWatch inputWatch = null!;
    /// <summary>
    /// The tail of a chain of background saves; each new capture is appended to it.
    /// </summary>
    private Task savingCaptures = Task.CompletedTask;
    private WindowLayout layout;
    private bool isMinimized;

    /// <param name="createWorld">Called once the window stands, so that a machine that cannot show the game leaves the save alone.</param>
    public FarmWindow(AssetIndex assets, PicturePack pictures, DesktopServices system, Speakers speakers, Func<World> createWorld)
    {
        this.assets = assets;
        this.pictures = pictures;
        this.system = system;
        this.speakers = speakers;
        this.createWorld = createWorld;

        // An unknown display height stays null through the subtraction and becomes 960. Otherwise
        // 740 gives 692, rounded down to 688, a multiple of 16, so that the 9:16 width is whole:
        // 387.
        var height = Math.Clamp(Sdl.UsableDisplayHeight() - TitleBarAllowance ?? DefaultHeight, SmallestHeight, DefaultHeight) / 16 * 16;
        // The manager registers itself with the game, so no reference is kept.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = WidthFor(height),
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = "Hollowfen";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // The pacer keeps time, with or without the focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Whether OpenGL has come up.</summary>
    public bool HasOpened { get; private set; }

    protected override void LoadContent()
    {
        renderer = new FrameRenderer(GraphicsDevice, pictures, system.ExternalPictures);
        // Set only after the renderer stands and before the world is made, so a failure in
        // createWorld still counts as opened.
        HasOpened = true;

        Sdl.EnableScreenSaver();
        Sdl.SetMinimumSize(Window.Handle, WidthFor(SmallestHeight), SmallestHeight);
        if (assets.FindSprite("app/icon") is { } icon)
            Sdl.SetIcon(Window.Handle, pictures.ReadStraight(icon));

        inputWatch = new InputWatch(input);
        world = createWorld();
        // Needs the world, whose screen size it sets, and comes before Start so that the first
        // scene already has one.
        FitToWindow();
        world.Start(GameContent.FirstScene);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (system.IsQuitting)
        {
            Exit();
            return;
        }

        FollowMinimizing();
        if (isMinimized)
        {
            Thread.Sleep(MinimizedNap);
            // Otherwise the framework would still call Draw after this update.
            SuppressDraw();
            return;
        }

        // Done on each update, so a resized window takes effect before the next input is read.
        FitToWindow();
        // Several steps may be due at once. Quitting is checked before each, so a step that asks
        // to quit is the last.
        for (var steps = pacer.WaitForSteps(); steps > 0 && !system.IsQuitting; steps--)
        {
            var state = input.Next();
            summary.CountStep(state);
            world.Step(state);

            // A capture shows the step that asked for it, not one that has put the counters back.
            if (system.Captures.Count > 0)
                break;
        }

        speakers.Update();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        world.Draw(drawList);
        renderer.Draw(drawList, layout);
        // Captures come after the renderer has drawn, so that they show this frame. More than one
        // may be waiting.
        while (system.Captures.TryDequeue(out var path))
            SaveCapture(path);

        summary.CountFrame(renderer.DrawCalls);
        if (summary.Frames == 1)
            Log.Info("The first frame is drawn.");
    }

    protected override void EndRun()
    {
        world.Quit();
        // Saves run on pool threads, which do not keep the process alive, so closing waits for the
        // last of them.
        savingCaptures.Wait();
        speakers.Dispose();
        inputWatch.Dispose();
        renderer.Dispose();
        Log.Info($"Closed after {summary}.");
    }

    private static int WidthFor(int height) => height * 9 / 16;

    private void FitToWindow()
    {
        var surface = GraphicsDevice.PresentationParameters;
        // The back buffer's size counts here. Input, world and renderer must share one layout, or
        // clicks and picture would drift apart.
        layout = new WindowLayout(surface.BackBufferWidth, surface.BackBufferHeight);
        input.Layout = layout;
        world.ScreenSize = layout.Picture.Size;
    }

    private void FollowMinimizing()
    {
        // Acts only on a change, so pausing and flushing happen once per minimizing and not on
        // each nap.
        if (Sdl.IsMinimized(Window.Handle) == isMinimized)
            return;

        isMinimized = !isMinimized;
        world.SetPaused(isMinimized);
        if (isMinimized)
        {
            speakers.Pause();

            // No step will come to save what has just changed.
            world.Host.Preferences.Flush();
        }
    }

    private void SaveCapture(string path)
    {
        // The picture is read here, on the game's thread, because it needs the graphics device.
        // Encoding and writing follow in the background, one after another in the order of the
        // captures.
        var bitmap = renderer.Capture(layout.Picture);
        savingCaptures = savingCaptures.ContinueWith(_ => Png.Save(bitmap, path), TaskScheduler.Default);
    }
}
