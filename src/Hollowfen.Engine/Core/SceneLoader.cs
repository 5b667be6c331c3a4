/*
 * Holds at most one requested scene and, once Advance finds it allowed to activate, clears out the
 * nodes that are not kept, builds the next scene under the same root and starts its components.
 */
namespace Hollowfen.Engine;

/// <summary>Replaces one scene with the next, between frames.</summary>
internal sealed class SceneLoader(World world)
{
    private SceneLoad? pending;

    public string Current { get; private set; } = "";

    public SceneLoad Request(string name) => pending = new SceneLoad(name);

    public void Advance()
    {
        if (pending is not { AllowActivation: true } load)
            return;

        // Cleared before the change, so that a request made while leaving or entering stays
        // pending for the next call.
        pending = null;
        Leave();
        Enter(load.Name);
    }

    public void Enter(string name)
    {
        Current = name;
        Log.Guard(() => TemplateBuild.Run(world.Graph.Root, world.Library.FindScene(name)));
        world.Scheduler.StartNew();
    }

    private void Leave()
    {
        world.Graph.Broadcast(component => component.NotifyLeaving());
        foreach (var node in world.Graph.Root.Children.Where(node => !node.IsKept))
            node.Destroy();
        // Destroy only queued the nodes, so the loop could walk Children undisturbed; they are
        // detached here, before the next scene is built.
        world.Graph.Bury();
        world.Tweens.KillWhere(tween => !tween.Owner.Exists());
    }
}
