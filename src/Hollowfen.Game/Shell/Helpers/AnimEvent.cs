namespace Hollowfen.Game;

/// <summary>Relays a clip's numbered events to callbacks, and reports when the node's animation has ended.</summary>
public sealed class AnimEvent : Component
{
    private readonly List<Signal> event_list = [];
    private ClipPlayer? anim;
    private Animator? animator;

    /// <summary>Runs in every frame while the animation stands, unless it clears itself or the node is destroyed.</summary>
    public Action? finish_call { get; set; }

    /// <summary>Whether the node goes when its animation ends.</summary>
    public bool auto_destroy { get; set; }

    public void SetEventCallback(Action callback, int event_list_index)
    {
        while (event_list.Count <= event_list_index)
            event_list.Add(new Signal());
        event_list[event_list_index].Add(callback);
    }

    public void SetFinishCallback(Action? callback) => finish_call = callback;

    /// <summary>Called by the clips' cues.</summary>
    public void Event(int event_list_index) => event_list.ElementAtOrDefault(event_list_index)?.Raise();

    public void Finish()
    {
        Node.Destroy();
        (anim, animator) = (null, null);
    }

    protected override void Start() => (anim, animator) = (Node.TryGet<ClipPlayer>(), Node.TryGet<Animator>());

    protected override void Update()
    {
        if ((anim is null || anim.IsPlaying) && (animator is null || Utils.IsPlaying(animator)))
            return;

        Log.Guard(finish_call);
        if (auto_destroy)
            Finish();
    }
}
