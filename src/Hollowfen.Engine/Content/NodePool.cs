namespace Hollowfen.Engine;

/// <summary>
/// Copies of one template that are given back when they have done their part and handed out again, for pop-ups that come and go
/// all the time. A copy comes back as it was made: each of its nodes with its transform, activity, opacity, layer and name, its
/// components enabled or not as they were, its renderers with their order, colour, material and picture, its labels' texts, and
/// its clip players, animators and particle systems started or still as they were; the tweens and routines that it had are over
/// and the nodes put under it since are gone. What the game's own components hold is for the taker to set, as after
/// <see cref="Resources.Create"/>. Copies wait under an inactive node of the scene, and go with it.
/// </summary>
/// <param name="templatePath">The template that the copies are made from.</param>
/// <param name="mostKept">
/// How many spare copies may wait; one more that comes back is destroyed, so that a rare burst, such as a whole store sold at
/// once, does not keep its copies for as long as the scene lasts.
/// </param>
public sealed class NodePool(string templatePath, int mostKept = NodePool.MostKeptByDefault)
{
    /// <summary>Enough for every plot of the busiest farm to show its pop-up at once.</summary>
    public const int MostKeptByDefault = 64;

    private readonly Stack<Node> spare = new();
    private Node? shelf;

    /// <summary>A copy under <paramref name="parent"/>, at the template's own local position.</summary>
    public Node Take(Node? parent)
    {
        while (spare.TryPop(out var node))
        {
            if (!node.Exists())
                continue;

            node.SetParent(parent, keepWorld: false);
            node.Get<Pristine>().Restore();
            return node;
        }

        return Make(parent);
    }

    /// <summary>
    /// Makes one more spare copy, unless <paramref name="count"/> wait already, and says whether it made one. Called once a
    /// frame while a scene settles, it has the copies that its first busy moment takes ready beforehand, a frame's work at a
    /// time.
    /// </summary>
    public bool TopUp(int count)
    {
        var home = Shelf();
        if (spare.Count >= Math.Min(count, mostKept))
            return false;

        spare.Push(Make(home));
        return true;
    }

    /// <summary>Takes a copy back. One that was not taken from this pool, or one too many, is destroyed instead.</summary>
    public void Give(Node node)
    {
        if (!node.Exists())
            return;
        if (node.TryGet<Pristine>() is not { } pristine || pristine.Template != templatePath || spare.Count >= mostKept)
        {
            node.Destroy();
            return;
        }

        World.Current.Tweens.KillWithin(node);
        World.Current.Routines.StopWithin(node);
        pristine.DropNewcomers();
        node.SetParent(Shelf(), keepWorld: false);
        spare.Push(node);
    }

    private Node Make(Node? parent)
    {
        var made = Resources.Create(templatePath, parent);
        made.AddAsleep(new Pristine(made, templatePath)).Wake();
        return made;
    }

    private Node Shelf()
    {
        if (!shelf.Exists())
        {
            // The scene that held the last shelf has gone, and its copies with it.
            spare.Clear();
            shelf = new Node($"pool {templatePath}") { Active = false };
        }

        return shelf;
    }

    /// <summary>What a copy was like when it was made.</summary>
    private sealed class Pristine(Node root, string template) : Component
    {
        private readonly NodeState[] nodes = [.. root.Descendants().Prepend(root).Select(node => new NodeState(node))];
        private readonly PartState[] parts = [.. root.GetAll<Component>().Select(part => new PartState(part))];

        public string Template => template;

        /// <summary>Destroys the nodes that have been put under the copy since it was made.</summary>
        public void DropNewcomers()
        {
            foreach (var state in nodes)
            {
                var children = state.Node.Children;
                for (var i = 0; i < children.Count; i++)
                {
                    if (!IsOwn(children[i]))
                        children[i].Destroy();
                }
            }
        }

        public void Restore()
        {
            foreach (var state in nodes)
                state.Restore();
            foreach (var state in parts)
                state.Restore();
        }

        private bool IsOwn(Node node)
        {
            foreach (var state in nodes)
            {
                if (state.Node == node)
                    return true;
            }

            return false;
        }
    }

    private readonly record struct NodeState(
        Node Node, string Name, Vector2 Position, float Z, Vector2 Scale, float Angle, bool Active, float Opacity, int Layer)
    {
        public NodeState(Node node)
            : this(node, node.Name, node.LocalPosition, node.LocalZ, node.LocalScale, node.LocalAngle, node.Active, node.Opacity, node.Layer)
        {
        }

        public void Restore()
        {
            (Node.Name, Node.LocalPosition, Node.LocalZ, Node.LocalScale, Node.LocalAngle) = (Name, Position, Z, Scale, Angle);
            (Node.Active, Node.Opacity, Node.Layer) = (Active, Opacity, Layer);
        }
    }

    /// <summary>A component's state as the pool knows it; each kind keeps what it has.</summary>
    private sealed class PartState
    {
        private readonly Component part;
        private readonly bool enabled;
        private readonly int order;
        private readonly Color color;
        private readonly Material? material;
        private readonly Sprite? sprite;
        private readonly (bool X, bool Y) flip;
        private readonly Vector2? size;
        private readonly string? text;
        private readonly string? clip;
        private readonly (float Speed, double Time)[] clips = [];
        private readonly float speed;
        private readonly bool plays;

        public PartState(Component part)
        {
            (this.part, enabled) = (part, part.Enabled);
            if (part is Renderer renderer)
                (order, color, material) = (renderer.Order, renderer.Color, renderer.Material);
            switch (part)
            {
                case SpriteRenderer picture:
                    (sprite, flip, size) = (picture.Sprite, (picture.FlipX, picture.FlipY), picture.SetSize);
                    break;
                case Label label:
                    text = label.Text;
                    break;
                case ClipPlayer player:
                    clip = player.Current?.Name;
                    clips = [.. player.States.Select(state => (state.Speed, state.Time))];
                    break;
                case Animator animator:
                    (clip, speed) = (animator.State, animator.Speed);
                    break;
                case ParticleSystem particles:
                    plays = particles.IsPlaying;
                    break;
            }
        }

        public void Restore()
        {
            part.Enabled = enabled;
            if (part is Renderer renderer)
                (renderer.Order, renderer.Color, renderer.Material) = (order, color, material);
            switch (part)
            {
                case SpriteRenderer picture:
                    (picture.Sprite, picture.FlipX, picture.FlipY, picture.SetSize) = (sprite, flip.X, flip.Y, size);
                    break;
                case Label label:
                    label.Text = text!;
                    break;
                case ClipPlayer player:
                    player.Stop();
                    for (var i = 0; i < clips.Length; i++)
                        (player.States[i].Speed, player.States[i].Time) = clips[i];
                    if (clip is not null)
                        player.Play(clip);
                    break;
                case Animator animator:
                    animator.Speed = speed;
                    if (clip is not null)
                        animator.Play(clip);
                    break;
                case ParticleSystem particles:
                    particles.Reset(plays);
                    break;
            }
        }
    }
}
