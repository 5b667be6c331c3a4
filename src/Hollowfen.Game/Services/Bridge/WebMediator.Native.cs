namespace Hollowfen.Game;

// Each call reaches the phone's code by its method name, with texts for arguments, and returns before the bridge goes on.
public sealed partial class WebMediator
{
    private static NativePlugin? Activity => instance.Exists() ? instance.Node.TryGet<NativePlugin>() : null;

    private static void Call(string method, params string[] args) => Activity?.Call(method, args);

    private static string CallText(string method) => Activity?.CallText(method) ?? "";

    private static bool CallFlag(string method) => Activity?.CallFlag(method) ?? false;

    /// <summary>What the phone's code is told at start-up.</summary>
    public sealed class NativeSetting
    {
        public string log_tag { get; set; } = "";

        public string publisher_id { get; set; } = "";

        public string privacy_policy_url { get; set; } = "";

        public AdUnitID android { get; set; } = new();

        /// <summary>The other phone's units. Nothing reads them.</summary>
        public AdUnitID ios { get; set; } = new();

        /// <summary>The scene object that the answers are sent to: the hub's.</summary>
        public string object_name { get; set; } = "";
    }

    /// <summary>The identifiers of the app and of its advert units.</summary>
    public sealed class AdUnitID
    {
        public string app { get; set; } = "";

        public string banner { get; set; } = "";

        public string interstitial { get; set; } = "";

        public string video { get; set; } = "";
    }

    /// <summary>The part of the screen that may be used, in pixels.</summary>
    public sealed class ScreenInfo(float xper, float yper, float width, float height)
    {
        public float Xper { get; } = xper;

        public float Yper { get; } = yper;

        public float Width { get; } = width;

        public float Height { get; } = height;
    }
}
