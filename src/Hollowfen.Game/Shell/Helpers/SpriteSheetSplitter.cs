namespace Hollowfen.Game;

/// <summary>A developer's tool: placed in a scene, it writes each of its sprites to a PNG file in the data folder.</summary>
public sealed class SpriteSheetSplitter : Component
{
    /// <summary>The baked pictures that the sprites are cut from.</summary>
    public AssetIndex? spriteSheet { get; set; }

    public Sprite?[] sprites { get; set; } = [];

    public string outputFolder { get; set; } = "ExportedSprites";

    protected override void Start()
    {
        if (spriteSheet is null || sprites.Length == 0)
        {
            Log.Error("Please assign a sprite sheet texture and sprites in the Inspector!");
            return;
        }

        var folder = Path.Combine(App.DataFolder, outputFolder);
        foreach (var sprite in sprites.OfType<Sprite>())
        {
            // Picture names hold slashes, which become folders.
            var file = Path.Combine(folder, sprite.Name + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            App.System.SavePicture(sprite, file);
        }

        Log.Info("✅ Sprites saved in: " + folder);
    }
}
