namespace Hollowfen.Game;

/// <summary>
/// The share chooser of this desktop: a sheet over the game with the screenshot, a button that copies the share text and one
/// that opens the folder that holds the picture. It lives across scenes, as the hub makes it only once.
/// </summary>
public sealed class SharePlugin : Component
{
    public const string SheetTemplate = "Prefab/share_sheet";

    private static SharePlugin? instance;
    private Node? sheet;
    private Routine? waiting;

    /// <summary>The open sheet, if any.</summary>
    public static Node? Sheet => instance.Exists() && instance.sheet.Exists() ? instance.sheet : null;

    /// <summary>Offers the text, and the picture when there is one. A sheet that is still open gives way to the new one.</summary>
    public static void Open(string text, string? imagePath)
    {
        if (!instance.Exists())
        {
            Log.Warning("There is no share sheet to open.");
            return;
        }

        instance.Show(text, imagePath);
    }

    protected override void Awake()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    // The share's routine runs on the hub, which goes with its scene before the routine can end.
    protected override void OnSceneUnloading() => LinkEvent.OnSceneUnloading();

    private void Show(string text, string? imagePath)
    {
        Close();

        // An advert card that came up on this very frame would lie over the sheet and stand still behind it: the sheet waits.
        if (AdCard.Current is not null)
        {
            waiting = StartRoutine(ShowAfterTheCard(text, imagePath));
            return;
        }

        sheet = Resources.Create(SheetTemplate, Node);
        sheet.Get<ShareSheet>().Fill(text, imagePath is null ? null : App.System.LoadPicture(imagePath), Close);

        // A chooser stands in front of the game, which neither moves nor takes taps until it goes.
        Scene.ShowModal(sheet);
    }

    private IEnumerable<Wait> ShowAfterTheCard(string text, string? imagePath)
    {
        while (AdCard.Current is not null)
            yield return Wait.NextFrame;
        Show(text, imagePath);
    }

    private void Close()
    {
        waiting?.Stop();
        waiting = null;
        sheet?.Destroy();
        sheet = null;
    }
}
