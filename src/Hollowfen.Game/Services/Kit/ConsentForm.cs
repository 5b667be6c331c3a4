namespace Hollowfen.Game;

/// <summary>Tells the player, before any advert is asked for, that the adverts take nothing from them. The game waits behind it.</summary>
public sealed class ConsentForm : Component
{
    private Action? dismissed;

    public Node ok_button { get; set; } = null!;

    public static bool IsOpen => Scene.FindAll<ConsentForm>().Any(form => form.Node.Exists());

    public static void Open(Action on_dismissed)
    {
        var form = Resources.Create("Prefab/ad_consent", null).Get<ConsentForm>();
        form.dismissed = on_dismissed;
        Scene.ShowModal(form.Node);
    }

    protected override void Update()
    {
        if (!Input.PointerReleased || Scene.HitTest(Camera.Main.Pointer)?.Node != ok_button)
            return;
        Node.Destroy();
        var call = dismissed;
        dismissed = null;
        call?.Invoke();
    }
}
