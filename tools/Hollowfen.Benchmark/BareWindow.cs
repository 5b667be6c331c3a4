using Microsoft.Xna.Framework.Graphics;

namespace Hollowfen.Benchmark;

/// <summary>
/// A MonoGame window of the game's size that does nothing but draw 800 sprites of 32 pixels from one texture with SpriteBatch: what any game
/// on this machine pays, to measure the game against.
/// </summary>
internal sealed class BareWindow : Xna.Game
{
    private const int Sprites = 800;
    private const int Size = 32;

    private readonly FrameMeter meter;
    private readonly Vector2[] places = new Vector2[Sprites];
    private SpriteBatch batch = null!;
    private Texture2D texture = null!;

    public BareWindow(FrameMeter meter)
    {
        this.meter = meter;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 540,
            PreferredBackBufferHeight = 960,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.Title = "Bare window";
        IsFixedTimeStep = meter.IsPaced;
        var random = new Random(1);
        foreach (ref var place in places.AsSpan())
            place = new Vector2(random.Next(540 - Size), random.Next(960 - Size));
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        texture = new Texture2D(GraphicsDevice, Size, Size);
        var pixels = new Xna.Color[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var inside = (x - (Size / 2)) * (x - (Size / 2)) + (y - (Size / 2)) * (y - (Size / 2)) < Size * Size / 4;
                pixels[(y * Size) + x] = inside ? new Xna.Color(x * 4, y * 4, 160, 255) : Xna.Color.Transparent;
            }
        }

        texture.SetData(pixels);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (meter.IsDone)
            Exit();

        // Every sprite moves, as the game's do, so nothing can be kept from the frame before.
        for (var i = 0; i < places.Length; i++)
            places[i].X = (places[i].X + 1) % (540 - Size);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        meter.BeginFrame();
        GraphicsDevice.Clear(Xna.Color.CornflowerBlue);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var place in places)
            batch.Draw(texture, new Xna.Vector2(place.X, place.Y), Xna.Color.White);
        batch.End();
        meter.EndFrame(1);
    }

    protected override void EndRun() => meter.Report(Environment.ProcessId);

    /// <summary>Runs the window in this process, as its measurement asks.</summary>
    public static void Run(FrameMeter meter)
    {
        using var window = new BareWindow(meter);
        window.Run();
    }
}
