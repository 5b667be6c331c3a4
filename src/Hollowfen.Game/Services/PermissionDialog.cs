namespace Hollowfen.Game;

/// <summary>
/// The system's question whether the game may post notifications, as this desktop asks it: a small sheet in front of the
/// game, which stands still until it is answered.
/// </summary>
public sealed class PermissionDialog : Component
{
    public const string Template = "Prefab/permission_dialog";

    private Action<bool> answer = _ => { };

    /// <summary>The permission asked for, as the game names it.</summary>
    public string permission { get; private set; } = "";

    public static PermissionDialog Open(Node parent, string permission, Action<bool> answer)
    {
        var dialog = Resources.Create(Template, parent).Get<PermissionDialog>();
        (dialog.permission, dialog.answer) = (permission, answer);
        Scene.ShowModal(dialog.Node);
        return dialog;
    }

    public void TouchAllow() => Answer(true);

    public void TouchRefuse() => Answer(false);

    protected override void Update()
    {
        if (Input.KeyReleased(Keys.Escape))
            Answer(false);
    }

    private void Answer(bool granted)
    {
        // Both buttons in one frame answer once.
        if (Node.IsDestroyed)
            return;

        Manager.sound.PlaySe(granted ? Sound.eSe.CLICK : Sound.eSe.CANCEL);
        answer(granted);
        Node.Destroy();
    }
}
