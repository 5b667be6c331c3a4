namespace Hollowfen.Game;

/// <summary>The hub's side of sharing: the sheet's object, made once for the run, and the camera icon.</summary>
public sealed partial class Manager
{
    public static Template share_plugin_template => Resources.Template("Prefab/share_plugin");

    /// <summary>The camera icon's release.</summary>
    public void TouchShare(TouchEvent touch) => LinkEvent.DoTweet(this);

    private static void CreateSharePlugin()
    {
        if (!Scene.FindAll<SharePlugin>().Any())
            share_plugin_template.Create(null);
    }

    private void HookCamera()
    {
        var camera = Scene.Find("UI/camera/camera_image").Get<TouchEvent>();
        camera.ClickDown.Add(() => camera.Node.Get<ClipPlayer>().Play("press"));
        camera.ClickUp.Add(() => TouchShare(camera));
    }
}
